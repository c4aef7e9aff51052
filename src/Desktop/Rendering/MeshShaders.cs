using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Picks the cheapest variant of the mesh shader for a batch, and sets it up for the batch's material.</summary>
sealed class MeshShaders(GL gl)
{
    const float OutlineScreenHeight = 1920;

    readonly Dictionary<Variant, ShaderProgram> programs = [];

    [Flags]
    enum Variant { Skinned = 1, Lit = 2, Shadowed = 4, Textured = 8, Water = 16, Outline = 32 }

    public ShaderProgram Use(MeshBatch batch, in FrameSetting frame)
    {
        var material = batch.Material;
        var variant = Choose(batch, frame.ShadowArea != null);
        if (!programs.TryGetValue(variant, out var program))
            program = programs[variant] = new(gl, "mesh", Defines(variant));

        var color = material.Color;
        program.Use();
        program.Set("toClip", frame.ToClip);
        program.Set("toSun", Sun.Direction);
        program.Set("shadowArea", frame.ShadowArea ?? default);
        program.Set("seconds", frame.Seconds);
        program.Set("tiling", new Rect(material.TextureScale, material.TextureOffset));
        if (material.Shading == Shading.Outline)
        {
            var reach = 2 * material.GetFloat(MaterialProperty.OutlineWidth) / OutlineScreenHeight;
            program.Set("outlineReach", new Vector3(reach / frame.Aspect, reach, frame.Aspect));
            color = material.GetColor(MaterialProperty.OutlineColor);
        }

        program.Set("materialColor", color.ToVector4());
        return program;
    }

    /// <summary>Batches of one kind are drawn by the same shader.</summary>
    public static int Kind(MeshBatch batch, bool shadows) => (int)Choose(batch, shadows);

    static Variant Choose(MeshBatch batch, bool shadows)
    {
        // Figures are most of a battle's triangles and few of its pixels: they go without the shadow lookup.
        var lit = shadows && !batch.IsSkinned ? Variant.Lit | Variant.Shadowed : Variant.Lit;
        var shading = batch.Material.Shading switch
        {
            Shading.Lit => lit,
            Shading.Water => lit | Variant.Water,
            Shading.Outline => Variant.Outline,
            _ => default,
        };
        return shading | (batch.IsSkinned ? Variant.Skinned : 0) | (batch.Material.Texture != null ? Variant.Textured : 0);
    }

    static IEnumerable<string> Defines(Variant variant) =>
        Enum.GetValues<Variant>().Where(flag => variant.HasFlag(flag)).Select(flag => flag.ToString().ToUpperInvariant());
}
