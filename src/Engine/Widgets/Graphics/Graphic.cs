namespace Hearthmarch.Engine.Widgets;

/// <summary>Something that shows in a widget's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the pointer, however transparent, and hands it to the nearest control at or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The local area outside which it draws nothing.</summary>
    internal virtual Rect Extent => this.Rect.Bounds;

    internal abstract void Paint(in Painter painter);

    internal virtual bool Covers(Vector2 localPoint) => this.Rect.Bounds.Contains(localPoint);
}
