using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Paints the popups' pictures ahead of time on another core, so that none stalls as it first opens.</summary>
static class PopupArt
{
    static readonly Lazy<List<Sprite>> Painted = new(() => [.. Skin(), .. Buildings(), .. Hero()]);

    /// <summary>Call as the village is built, while the launch still covers the window.</summary>
    public static void Prepare()
    {
        // The upgrade popup's builder is long, and its code would otherwise be compiled as the first popup springs open.
        // Its objects stay dormant and are let go: what stays is the compiled code and whatever art it asked for.
        _ = UpgradeScene.Build().ToList();

        // And the code that its controller and panels run as they wake, which differs from one building to the next.
        _ = Task.Run(() => CodeAhead.Compile(CodeAhead.TypesIn(typeof(UpgradeBuildingController).Assembly, "Hearthmarch.Game.Village")));

        // Only the soldiers that the player has now: the other levels' pictures would lie in memory for hours unseen.
        var army = DataManager.Player.MilitariesData.Units.ConvertAll(barracks => (barracks.Line, barracks.CurrentLevel));
        new Lazy<object>(() => (Painted.Value, army.ConvertAll(each => LineLore.PictureOf(each.Line, each.CurrentLevel)))).Warm();
    }

    static IEnumerable<Sprite> Skin() => new[] { typeof(Panels), typeof(Icons) }
        .SelectMany(pictures => pictures.GetProperties())
        .Select(picture => picture.GetValue(null))
        .OfType<Sprite>()
        .Concat(Enum.GetValues<Hue>().SelectMany(hue => new[] { Panels.Button(hue), Panels.Plate(hue), Panels.Niche(hue) }))
        .Concat(new[] { Hue.Red, Hue.Green, Hue.Blue, Hue.Grey }.Select(Panels.RoundButton))
        .Concat(new[] { Hue.Gold, Hue.Grey, Hue.White }.Select(Panels.Knob))
        .Concat(new[] { Hue.Orange, Hue.Brown }.Select(Panels.Tab))
        .Concat([Panels.Ribbon(Hue.Blue), Panels.Fill(Hue.Green), Panels.Fill(Hue.Blue)]);

    static IEnumerable<Sprite> Buildings() => ValleyPlan.Buildings.Select(plot => BuildingModels.Portrait(plot.Type, plot.Id));

    static IEnumerable<Sprite> Hero() => Enumerable.Range(0, Heroes.Tiers).Select(HeroUpgradeScene.PictureOf);
}
