using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Widgets;

/// <summary>A graphic with all that it inherits.</summary>
readonly record struct PlacedGraphic(Graphic Graphic, Placement Placement);

/// <summary>The run's enabled canvases: keeps them fitted to the screen and lists their graphics from back to front.</summary>
sealed class CanvasStack : IDrawable
{
    // Over the other flat things in the world.
    const int AfterSprites = 1000;

    static readonly RunLocal<CanvasStack> Instance = new(() => new CanvasStack());

    readonly Roster<Canvas> canvases = new();
    readonly List<Sheet> sheets = [];
    readonly List<PlacedGraphic> graphics = [];

    CanvasStack()
    {
        FrameLoop.Add(FramePhase.Layout, FitAll);
        Picture.Add(this);
    }

    public static CanvasStack Current => Instance.Value;

    public int DrawOrder => AfterSprites;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Draw(DrawList list)
    {
        foreach (ref readonly var placed in BackToFront())
        {
            var (graphic, placement) = placed;
            if (placement.Alpha * graphic.Alpha > 0 && placement.Shows(graphic.Extent))
                graphic.Paint(new Painter(list, in placement));
        }
    }

    /// <summary>Every enabled graphic; good until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> BackToFront()
    {
        sheets.Clear();
        for (int place = 0, count = canvases.Tidy(); place < count; place++)
        {
            if (canvases[place] is { } canvas && (canvas.OverrideSorting || canvas.Root == canvas))
                sheets.Add(new Sheet(canvas, place));
        }

        sheets.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        graphics.Clear();
        foreach (var sheet in sheets)
            Collect(sheet.Canvas.Transform, Placement.Of(sheet.Canvas.Transform));
        return CollectionsMarshal.AsSpan(graphics);
    }

    void FitAll()
    {
        for (int place = 0, count = canvases.Tidy(); place < count; place++)
            canvases[place]?.Fit();
    }

    void Collect(Transform node, in Placement placement)
    {
        if (placement.IsHidden)
            return;

        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                graphics.Add(new(graphic, placement));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Object.IsActive && child.Object.Get<Canvas>() is not { OverrideSorting: true })
                Collect(child, placement.Enter(child));
        }
    }

    /// <summary>A canvas that is sorted on its own. Of two equals, the one enabled later lies on top.</summary>
    readonly struct Sheet(Canvas canvas, int place)
    {
        public Canvas Canvas { get; } = canvas;

        // Order comes before mode, so that a button in the world can take the pointer from a screen-wide joystick.
        public (bool Overlay, bool Layer, int Order, int Mode, float Nearness, int Place) Rank { get; } = (
            canvas.Root.Mode == CanvasMode.Overlay,
            canvas.SortingLayer == Canvas.InterfaceLayer,
            canvas.SortingOrder,
            (int)canvas.Root.Mode,
            NearnessOf(canvas),
            place);

        static float NearnessOf(Canvas canvas) => canvas.Root.Mode == CanvasMode.World && canvas.ViewingCamera is { } camera
            ? -Vector3.Dot(canvas.Transform.Position, camera.Transform.Forward)
            : 0;
    }
}
