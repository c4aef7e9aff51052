namespace Hearthmarch.Toolkit.Common;

/// <summary>The least and greatest of doubles, by plain comparison. Of no values, both are 0.</summary>
public static class MathfExtension
{
    public static double Min(double a, double b) => a < b ? a : b;

    public static double Max(double a, double b) => a > b ? a : b;

    public static double Min(params double[] values) => values.DefaultIfEmpty().Aggregate((least, next) => Min(next, least));

    public static double Max(params double[] values) =>
        values.DefaultIfEmpty().Aggregate((greatest, next) => Max(next, greatest));
}
