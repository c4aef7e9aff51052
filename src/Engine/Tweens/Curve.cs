namespace Hearthmarch.Engine.Tweens;

/// <summary>A value over time, drawn through keys in rising order of time. It holds its end values beyond them.</summary>
public sealed record Curve(params Curve.Key[] Keys)
{
    public static Curve Line(float from, float to) => new(new Key(0, from, to - from), new Key(1, to, to - from));

    public float At(float time)
    {
        if (Keys.Length == 0)
            return 0;

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (Keys[next - 1], Keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.Slope * (1 - t) - b.Slope * t);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
