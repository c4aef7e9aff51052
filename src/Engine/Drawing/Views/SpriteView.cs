namespace Hearthmarch.Engine.Drawing;

/// <summary>Shows a sprite in the world, in its object's XY plane or turned to the camera.</summary>
public sealed class SpriteView : View
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that sits on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public SpritePlacing Placing { get; set; }
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        ref readonly var toWorld = ref Transform.LocalToWorld;
        var (right, up) = (toWorld.X.AsVector3() * Size.X, toWorld.Y.AsVector3() * Size.Y);
        if (Placing == SpritePlacing.FacingCamera)
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        else if (Placing == SpritePlacing.OnGround)
            up = toWorld.Z.AsVector3() * Size.Y;

        var center = toWorld.Translation + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        if (list.View.Sees(center, (right + up).Length() / 2))
            (Placing == SpritePlacing.OnGround ? list.Ground : list.World)
                .Add(Sprite, center, right / 2, up / 2, Color, Blend, OnTop);
    }
}

/// <summary>Which way a sprite in the world is turned.</summary>
public enum SpritePlacing
{
    /// <summary>In its object's XY plane.</summary>
    Upright,
    FacingCamera,

    /// <summary>In its object's XZ plane, under all other sprites.</summary>
    OnGround,
}
