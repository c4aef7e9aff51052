namespace Hearthmarch.Engine.Drawing;

/// <summary>The named material properties that drawing understands.</summary>
public static class MaterialProperty
{
    /// <summary>The number of a <see cref="Drawing.DepthTest"/>.</summary>
    public const string DepthTest = "_ZTest";

    public const string OutlineColor = "_OutlineColor";

    /// <summary>In pixels of a screen 1920 high.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    public const string StampTexture = "_BrushTex";
    public const string StampColor = "_color";

    /// <summary>The stamp's bottom left corner, in pixels from the page's bottom left.</summary>
    public const string StampCorner = "_sPos";

    public const string StampSize = "_size";
}
