namespace Hearthmarch.Engine.Drawing;

/// <summary>A component that is in the picture while it is enabled.</summary>
public abstract class View : Component, IDrawable
{
    /// <summary>Among flat shapes in the world, a higher order lies on top.</summary>
    public int DrawOrder { get; init; }

    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Picture.Add(this);

    protected override void OnDisable() => Picture.Remove(this);
}
