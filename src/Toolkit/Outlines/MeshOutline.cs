namespace Hearthmarch.Toolkit.Outlines;

/// <summary>
/// Outlines meshes while it is enabled. A mask marks the pixels that the meshes cover, and a swollen fill then colours
/// only what lies outside the marks.
/// </summary>
/// <typeparam name="TMode">The subclass's own enumeration of the five modes.</typeparam>
public abstract class MeshOutline<TMode>(Material fillTemplate) : Component where TMode : struct, Enum
{
    /// <summary>By mode: where the mask marks, where the fill shows, and whether the fill is swollen.</summary>
    static readonly (DepthTest Mask, DepthTest Fill, bool Swells)[] Passes =
    [
        (DepthTest.Always, DepthTest.Always, true),
        (DepthTest.Always, DepthTest.LessOrEqual, true),
        (DepthTest.Always, DepthTest.Greater, true),
        (DepthTest.LessOrEqual, DepthTest.Always, true),
        (DepthTest.LessOrEqual, DepthTest.Greater, false),
    ];

    readonly Material outlineMaskMaterial = Instance(OutlineMaterials.Mask, "OutlineMask (Instance)");
    readonly Material outlineFillMaterial = Instance(fillTemplate, "OutlineFill (Instance)");

    public TMode OutlineMode { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>In pixels of a screen 1920 high.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    protected abstract IReadOnlyList<MeshView> Views { get; }

    protected abstract Mesh Smoothed(Mesh source);

    protected override void OnEnable()
    {
        foreach (var view in Views)
            view.Materials.AddRange(outlineMaskMaterial, outlineFillMaterial);
        ApplyMaterialProperties();
    }

    protected override void OnStart()
    {
        foreach (var view in Views)
            view.Mesh = Smoothed(view.Mesh);
    }

    protected override void OnDisable()
    {
        foreach (var view in Views)
        {
            view.Materials.Remove(outlineMaskMaterial);
            view.Materials.Remove(outlineFillMaterial);
        }
    }

    static Material Instance(Material template, string name)
    {
        var instance = template.Copy();
        instance.Name = name;
        return instance;
    }

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        ApplyMaterialProperties();
    }

    void ApplyMaterialProperties()
    {
        outlineFillMaterial.SetColor(MaterialProperty.OutlineColor, OutlineColor);
        if (!Enum.IsDefined(OutlineMode))
            return;

        var (mask, fill, swells) = Passes[Convert.ToInt32(OutlineMode)];
        outlineMaskMaterial.DepthTest = mask;
        outlineFillMaterial.DepthTest = fill;
        outlineFillMaterial.SetFloat(MaterialProperty.OutlineWidth, swells ? OutlineWidth : 0);
    }
}
