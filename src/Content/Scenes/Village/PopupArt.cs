using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Paints the popups' pictures ahead of time on another core, so that none stalls as it first opens.</summary>
static class PopupArt
{
    static readonly Lazy<List<Sprite>> Painted = new(() => [.. Skin(), .. Buildings(), .. Army(), .. Hero()]);

    public static void Prepare() => Painted.Warm();

    static IEnumerable<Sprite> Skin() => new[] { typeof(Panels), typeof(Icons) }
        .SelectMany(pictures => pictures.GetProperties())
        .Select(picture => picture.GetValue(null))
        .OfType<Sprite>()
        .Concat(Enum.GetValues<Hue>().SelectMany(hue => new[]
        {
            Panels.Button(hue), Panels.RoundButton(hue), Panels.Ribbon(hue), Panels.Plate(hue), Panels.Niche(hue),
        }));

    static IEnumerable<Sprite> Buildings() => ValleyPlan.Buildings.Select(plot => BuildingModels.Portrait(plot.Type, plot.Id));

    static IEnumerable<Sprite> Hero() => Enumerable.Range(0, Heroes.Tiers).Select(HeroUpgradeScene.PictureOf);

    static IEnumerable<Sprite> Army() => Enumerable.Range(1, Soldiers.Levels)
        .SelectMany(level => Soldiers.Lines.Select(line => Portraits.Of(Soldiers.Of(line, level, Side.Ours))));
}
