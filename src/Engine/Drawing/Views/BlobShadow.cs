namespace Hearthmarch.Engine.Drawing;

/// <summary>The soft disc on the ground under something that moves.</summary>
public sealed class BlobShadow : View
{
    /// <summary>Clear of paths and plots, which lie a little above the grass.</summary>
    const float Height = 0.07f;

    const int Texels = 32;
    const float SoftRim = 0.55f;

    static readonly Color Shade = Color.Hex("#10243A");
    static readonly Sprite Disc = new(Texture.Paint(Texels, Texels, uv =>
        Color.White.WithAlpha(Maths.Clamp01((1 - (uv * 2 - Vector2.One).Length()) / SoftRim))));

    public float Radius { get; set; } = 0.6f;

    /// <summary>How many times longer than wide it is, along the object's forward: more than 1 for a horse.</summary>
    public float Stretch { get; set; } = 1;

    public float Opacity { get; set; } = 0.34f;

    public override void Draw(DrawList list)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var center = toWorld.Translation with { Y = Height };
        var right = toWorld.X.AsVector3().Flat() * Radius;
        var ahead = new Vector3(-right.Z, 0, right.X) * Stretch;
        if (list.View.Sees(center, (right + ahead).Length()))
            list.Ground.Add(Disc, center, right, ahead, Shade.WithAlpha(Opacity));
    }
}
