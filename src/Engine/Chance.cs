namespace Hearthmarch.Engine;

/// <summary>The run's one stream of randomness, fed by its seed.</summary>
public static class Chance
{
    static readonly RunLocal<Random> Stream = new(() => new Random(Run.Current.Settings.Seed));

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Stream.Value.NextSingle();

    /// <summary>
    /// From <paramref name="from"/> up to but not including <paramref name="to"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int from, int to) => to > from ? Stream.Value.Next(from, to) : from;

    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
