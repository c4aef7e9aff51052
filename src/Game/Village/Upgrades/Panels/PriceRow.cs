using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>A price, one box for each entry. Entries beyond the boxes are not shown.</summary>
public sealed class PriceRow
{
    const float AloneX = -100;
    const float PairedX = -220;

    public required SceneObject Group { get; init; }
    public required IReadOnlyList<PriceBox> Boxes { get; init; }
    public required Func<ResourceType, Sprite> IconOf { get; init; }
    public Color ColorRed { get; init; } = new(1, 0, 0, 1);

    /// <summary>When set, the first box slides aside for a second entry; otherwise a layout places the boxes.</summary>
    public float? SlideSeconds { get; init; }

    /// <param name="lacking">The resources whose amounts turn red.</param>
    public void Show(Cost price, IReadOnlyList<ResourceType> lacking)
    {
        var entries = price.ResourceCosts;
        foreach (var (index, box) in Boxes.Index())
        {
            box.Box.SetActive(index < entries.Count);
            if (index >= entries.Count)
                continue;

            box.Icon.Sprite = IconOf(entries[index].ResourceType);
            box.Amount.Text = $"{entries[index].Amount}";
            box.Amount.Color = lacking.Contains(entries[index].ResourceType) ? ColorRed : Color.White;
        }

        if (SlideSeconds is { } seconds)
            Boxes[0].Box.Rect.SlideTo(entries.Count < 2 ? AloneX : PairedX, seconds);
    }
}

/// <summary>One entry of a <see cref="PriceRow"/>.</summary>
public sealed record PriceBox(SceneObject Box, Image Icon, Label Amount);
