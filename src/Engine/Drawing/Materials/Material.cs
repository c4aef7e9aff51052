namespace Hearthmarch.Engine.Drawing;

/// <summary>
/// How a mesh is drawn. Copies of one mesh with one material are drawn in a single call, so share materials and tint
/// the view instead. The shared ones below must never be changed: take a <see cref="Copy"/>.
/// </summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;

    /// <summary>
    /// The ground comes first of the opaque meshes. It covers the picture, so it is most of a frame's filling, and a
    /// software rasteriser fills it while the rest is worked out instead of at the end, where the frame waits for it.
    /// </summary>
    public const int GroundQueue = OpaqueQueue - 10;

    public const int TransparentQueue = 3000;

    public static readonly Material Lit = new() { Name = nameof(Lit) };
    public static readonly Material LitGround = new() { Name = nameof(LitGround), Queue = GroundQueue };
    public static readonly Material Unlit = new() { Name = nameof(Unlit), Shading = Shading.Unlit };
    public static readonly Material Water = new() { Name = nameof(Water), Shading = Shading.Water };
    public static readonly Material LitTransparent = SeeThrough(nameof(LitTransparent), Shading.Lit, Blend.Alpha);
    public static readonly Material Transparent = SeeThrough(nameof(Transparent), Shading.Unlit, Blend.Alpha);

    Dictionary<string, float> floats = [];
    Dictionary<string, Vector4> vectors = [];
    Dictionary<string, Texture?> textures = [];

    public string Name { get; set; } = "";
    public Shading Shading { get; set; }
    public Blend Blend { get; set; }
    public Masking Masking { get; set; }
    public bool WritesDepth { get; set; } = true;
    public bool DoubleSided { get; set; }

    public DepthTest DepthTest
    {
        get => (DepthTest)floats.GetValueOrDefault(MaterialProperty.DepthTest, (float)DepthTest.LessOrEqual);
        set => SetFloat(MaterialProperty.DepthTest, (float)value);
    }

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue { get; set; } = OpaqueQueue;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertex colours, by the mesh's texture coordinates.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public bool HasProperty(string name) => floats.ContainsKey(name) || vectors.ContainsKey(name) || textures.ContainsKey(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.floats, copy.vectors, copy.textures) = (new(floats), new(vectors), new(textures));
        return copy;
    }

    static Material SeeThrough(string name, Shading shading, Blend blend) =>
        new() { Name = name, Shading = shading, Blend = blend, WritesDepth = false, Queue = TransparentQueue };
}
