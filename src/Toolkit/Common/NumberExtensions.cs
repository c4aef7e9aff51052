namespace Hearthmarch.Toolkit.Common;

/// <summary>Shares and bounds of numbers. A value that is not a number gives way to the bound.</summary>
public static class NumberExtensions
{
    /// <summary>As a fraction: 0.5 for one of two, and 0 of nothing.</summary>
    public static float PercentageOf(this int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    public static T AtLeast<T>(this T value, T min) where T : INumber<T> => value > min ? value : min;

    public static T AtMost<T>(this T value, T max) where T : INumber<T> => value < max ? value : max;
}
