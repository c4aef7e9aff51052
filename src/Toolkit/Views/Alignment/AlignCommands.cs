namespace Velmo.UI.Alignment;

/// <summary>The same gap between the children as before the first and after the last.</summary>
public sealed class AlignAround : TAlign
{
    protected override (float, float, float) Share(float free, int count)
    {
        var gap = free / (count + 1);
        return (gap, gap, gap);
    }
}

/// <summary>A fixed gap, with the whole in the middle.</summary>
public sealed class AlignCenter : TAlign
{
    public float Spacing { get; init; }

    protected override (float, float, float) Share(float free, int count)
    {
        var margin = (free - Spacing * (count - 1)) / 2;
        return (Spacing, margin, margin);
    }
}

/// <summary>The same gap between the children, and half of it at either end.</summary>
public sealed class AlignEvenly : TAlign
{
    protected override (float, float, float) Share(float free, int count) => (free / count, free / count / 2, free / count / 2);
}

/// <summary>Fixed room at the ends, and the rest between the children.</summary>
public sealed class AlignSpaceBetween : TAlign
{
    public float PaddingTop { get; init; }

    public float PaddingBottom { get; init; }

    protected override (float, float, float) Share(float free, int count) =>
        (count < 2 ? 0 : (free - PaddingTop - PaddingBottom) / (count - 1), PaddingTop, PaddingBottom);
}
