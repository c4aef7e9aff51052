namespace Hearthmarch.Engine.Widgets;

/// <summary>Sizes a screen canvas's units so that a layout made for one resolution suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen that the interface is laid out for; a canvas without a scaler keeps to its width.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Vector2 ReferenceResolution { get; set; } = DesignSize;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set; }

    /// <summary>Screen pixels to one unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(Match));
        }
    }
}
