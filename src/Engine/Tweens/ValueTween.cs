namespace Hearthmarch.Engine.Tweens;

/// <summary>A tween that reads a start value when it begins and shows each share of the way from there.</summary>
sealed class ValueTween<T>(object? target, float duration, Func<T> readStart, Action<T, float> show) : Tween(target, duration)
{
    T start = default!;

    protected override void Begin() => start = readStart();

    protected override void Show(float share) => show(start, share);
}
