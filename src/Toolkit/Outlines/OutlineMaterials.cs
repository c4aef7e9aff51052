namespace Hearthmarch.Toolkit.Outlines;

/// <summary>The materials of which every outline takes its own copies.</summary>
static class OutlineMaterials
{
    // After everything that could hide the meshes, and every mask before any fill.
    const int MaskQueue = Material.TransparentQueue + 100;
    const int FillQueue = MaskQueue + 10;

    public static readonly Material Mask = new()
    {
        Name = "Materials/OutlineMask",
        Shading = Shading.Unlit,
        Blend = Blend.Hidden,
        Masking = Masking.Mark,
        WritesDepth = false,
        Queue = MaskQueue,
    };

    public static readonly Material NormalFill = Fill("Materials/Outline_NormalMesh");
    public static readonly Material SkinnedFill = Fill("Materials/Outline_SkinnedMesh");

    static Material Fill(string name) => new()
    {
        Name = name,
        Shading = Shading.Outline,
        Blend = Blend.Alpha,
        Masking = Masking.AvoidMarked,
        WritesDepth = false,
        DoubleSided = true,
        Queue = FillQueue,
    };
}
