namespace Hearthmarch.Engine.Widgets;

/// <summary>Where a canvas lies. Later modes are drawn over earlier ones.</summary>
public enum CanvasMode
{
    /// <summary>In the world, wherever its transform puts it.</summary>
    World,

    /// <summary>Over the whole screen, on a plane in front of the camera.</summary>
    Camera,

    /// <summary>Over the whole screen; the world positions of its widgets are screen pixels.</summary>
    Overlay,
}

/// <summary>
/// The root of a tree of widgets. One inside another follows the outer one, and can only hide its branch or give it a
/// sorting of its own.
/// </summary>
public sealed class Canvas : Component
{
    public const string DefaultLayer = "Default";
    public const string InterfaceLayer = "UI";

    public CanvasMode Mode { get; set => Change(ref field, value); } = CanvasMode.Camera;

    /// <summary>The camera of a camera-space canvas; the main camera while there is none.</summary>
    public Camera? Camera { get => field.IfAlive(); set => Change(ref field, value); }

    public float PlaneDistance { get; set => Change(ref field, value); } = 2;

    /// <summary><see cref="InterfaceLayer"/> is drawn over every other layer.</summary>
    public string SortingLayer { get; set; } = InterfaceLayer;

    /// <summary>Within a layer, higher orders are drawn later and hear the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Sorts an inner canvas by its own layer and order, and frees it from the clipping above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>A world-space canvas shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>A world-space canvas keeps itself parallel to the screen.</summary>
    public bool FacesCamera { get; set; }

    public Canvas Root => Transform.Parent?.Object.GetAbove<Canvas>()?.Root ?? this;

    /// <summary>The camera through which the widgets' world positions are seen; none for an overlay.</summary>
    public Camera? ViewingCamera => Root is { Mode: not CanvasMode.Overlay } root ? root.Camera ?? Camera.Main : null;

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public float ScaleFactor => Root.Object.Get<CanvasScaler>()?.Scale ?? Screen.Size.X / CanvasScaler.DesignSize.X;

    /// <summary>Spreads a screen canvas over the screen, in front of its camera.</summary>
    internal void Fit()
    {
        if (FacesCamera && ViewingCamera is { } viewer)
            Transform.Rotation = viewer.Transform.Rotation;
        if (Mode == CanvasMode.World || Root != this)
            return;

        var (rect, scale) = (this.Rect, ScaleFactor);
        rect.Pivot = new(0.5f);
        rect.Size = Screen.Size / scale;
        var (position, rotation) = (new Vector3(Screen.Size / 2, 0), Quaternion.Identity);
        if (ViewingCamera is { } camera)
        {
            var view = camera.View;
            (position, rotation) = (view.Position + view.Forward * PlaneDistance, camera.Transform.Rotation);
            scale *= 2 * view.Lens.HalfHeightAt(PlaneDistance) / Screen.Size.Y;
        }

        (rect.Position, rect.Rotation) = (position, rotation);
        rect.LocalScale = new Vector3(scale) / Vector3.Max(rect.Parent?.WorldScale ?? Vector3.One, new(1e-6f));
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        CanvasStack.Current.Add(this);
        Fit();
    }

    protected override void OnDisable() => CanvasStack.Current.Remove(this);

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsActiveAndEnabled)
            Fit();
    }
}
