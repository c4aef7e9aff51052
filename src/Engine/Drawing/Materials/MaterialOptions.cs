namespace Hearthmarch.Engine.Drawing;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    /// <summary>Sun, sky and shadows.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Lit, with ripples that drift across it.</summary>
    Water,

    /// <summary>A flat colour, swollen along the normals by a width in screen space.</summary>
    Outline,

    /// <summary>For <see cref="Blit"/>: a tinted brush texture over a square of the source.</summary>
    Stamp,
}

/// <summary>How a surface mixes with what is behind it. <see cref="Hidden"/> draws no colour at all.</summary>
public enum Blend { Opaque, Alpha, Additive, Hidden }

/// <summary>Where a surface shows, by its depth against what is already drawn.</summary>
public enum DepthTest { LessOrEqual = 4, Greater = 5, Always = 8 }

/// <summary>A surface can mark the pixels that it covers, and a later one can keep off marked pixels.</summary>
public enum Masking { None, Mark, AvoidMarked }
