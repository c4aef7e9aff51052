using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Village;

/// <summary>A panel's figures. While an upgrade runs each slides aside, and the next level's appears beside it.</summary>
public sealed class StatRows
{
    const float Shift = -65;
    const float LastShift = -55;

    public IReadOnlyList<StatRow> All { get; init; } = [];
    public float SlideSeconds { get; init; } = 0.2f;

    public void Show(bool withNext)
    {
        foreach (var (index, row) in All.Index())
        {
            row.NextGroup.Present(false);
            var slide = row.Current.Rect.SlideTo(!withNext ? 0 : index == All.Count - 1 ? LastShift : Shift, SlideSeconds);
            if (withNext)
                slide.OnComplete(() => row.NextGroup.Present(true));
        }
    }
}

/// <summary>One figure at the present level and at the next.</summary>
public sealed record StatRow(Label Current, Label Next, AnimationScale NextGroup)
{
    /// <summary>Writes both; <paramref name="next"/> is null at the top level.</summary>
    public void Write<T>(T? current, T? next, Func<T, object> figure) where T : class =>
        (Current.Text, Next.Text) = (current is null ? "" : $"{figure(current)}", next is null ? "" : $"{figure(next)}");

    public void WriteLevel(int level) => (Current.Text, Next.Text) = ($"LV{level}", $"LV{level + 1}");
}
