namespace Hearthmarch.Engine.Widgets;

/// <summary>What a widget inherits on the way down from its canvas: where it is drawn, how faded, how clipped.</summary>
readonly record struct Placement
{
    /// <summary>From the widget's own space to screen pixels, or on a world-space canvas to the world.</summary>
    public Matrix4x4 Matrix { get; private init; }

    public Canvas? Root { get; private init; }

    public float Alpha { get; private init; }

    public bool BlocksPointer { get; private init; }

    /// <summary>A canvas on the way down is switched off.</summary>
    public bool IsHidden { get; private init; }

    public Rect? Clip { get; private init; }

    public bool InWorld { get; private init; }

    /// <summary>How many screen pixels one unit of the widget covers.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var unit = new Vector3(Matrix.M21, Matrix.M22, Matrix.M23).Length();
            if (!InWorld)
                return unit;
            var view = View;
            var depth = Math.Max(view.WorldToScreen(Matrix.Translation).Z, view.Lens.Near);
            return unit * view.ScreenSize.Y / (2 * view.Lens.HalfHeightAt(depth));
        }
    }

    public Viewpoint View => Root?.ViewingCamera?.View ?? Viewpoint.Default;

    public static Placement Of(Transform transform)
    {
        if (transform.Parent is { } parent && parent.Object.GetAbove<Canvas>() is not null)
            return Of(parent).Enter(transform);

        var canvas = transform.Object.Get<Canvas>();
        var inWorld = canvas is { Mode: CanvasMode.World };
        var matrix = canvas is null || inWorld
            ? transform.LocalToWorld
            : Matrix4x4.CreateScale(canvas.ScaleFactor) * Matrix4x4.CreateTranslation(new(Screen.Size / 2, 0));
        var root = new Placement { Matrix = matrix, Root = canvas, InWorld = inWorld, Alpha = 1, BlocksPointer = true };
        return root.Under(transform);
    }

    // Screen canvases are placed from local values alone, so they stay steady however the camera moves.
    public Placement Enter(Transform child)
    {
        if (InWorld)
            return (this with { Matrix = child.LocalToWorld }).Under(child);

        var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        local.Translation = child.LocalPosition;
        var matrix = local * Matrix;
        if (matrix.M43 != 0)
            matrix.Translation = new(OntoPlane(matrix.Translation), 0);
        return (this with { Matrix = matrix }).Under(child);
    }

    /// <summary>A local point as the batch takes it.</summary>
    public Vector3 ToSurface(Vector2 local)
    {
        var point = Vector3.Transform(new Vector3(local, 0), Matrix);
        return InWorld ? point : point with { Z = 0 };
    }

    public Vector2 ToScreen(Vector2 local) => (InWorld ? View.WorldToScreen(ToSurface(local)) : ToSurface(local)).AsVector2();

    public Rect ToScreen(Rect local)
    {
        var (a, b) = (ToScreen(local.Min), ToScreen(local.Max));
        var (c, d) = (ToScreen(new Vector2(local.X, local.Top)), ToScreen(new Vector2(local.Right, local.Y)));
        return Rect.FromCorners(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public Vector2? FromScreen(Vector2 pixel)
    {
        var (origin, direction) = (new Vector3(pixel, 0), Vector3.UnitZ);
        if (InWorld)
        {
            var view = View;
            origin = view.ScreenToWorld(new(pixel, 0));
            direction = view.ScreenToWorld(new(pixel, view.Lens.Far)) - origin;
        }

        // Solves origin + t * direction = corner + x * right + y * up, which asks nothing of the widget's Z scale.
        var (right, up) = (Matrix.X.AsVector3(), Matrix.Y.AsVector3());
        var offset = origin - Matrix.Translation;
        var normal = Vector3.Cross(right, up);
        var facing = Vector3.Dot(normal, direction);
        if (facing == 0 || (InWorld && Vector3.Dot(normal, offset) / facing > 0))
            return null;
        var (x, y) = (Vector3.Cross(offset, up), Vector3.Cross(right, offset));
        return new Vector2(Vector3.Dot(x, direction), Vector3.Dot(y, direction)) / facing;
    }

    /// <summary>Whether any of a local area may be on the screen and inside the clipping.</summary>
    public bool Shows(Rect local)
    {
        if (!InWorld)
            return Clip is not { } clip || clip.Overlaps(ToScreen(local));
        var center = ToSurface(local.Center);
        return View.Sees(center, Vector3.Distance(center, ToSurface(local.Max)));
    }

    // A widget that was sent to a point off its canvas's plane shows where that point is seen, at its usual size.
    Vector2 OntoPlane(Vector3 point)
    {
        if (Root?.ViewingCamera?.View.Lens is not { IsOrthographic: false } lens)
            return point.AsVector2();
        var middle = Screen.Size / 2;
        var planeDepth = middle.Y / lens.HalfHeightAt(1);
        return middle + (point.AsVector2() - middle) * (planeDepth / Math.Max(planeDepth + point.Z, 1));
    }

    Placement Under(Transform transform)
    {
        var result = this;
        var components = transform.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            result = components[i] switch
            {
                Canvas { Enabled: false } => result with { IsHidden = true },
                Canvas { OverrideSorting: true } when result.Clip == Clip => result with { Clip = null },
                CanvasGroup { Enabled: true } group => result.In(group),
                ClipArea { Enabled: true } area => result.ClippedTo(ToScreen(area.Rect.Bounds)),
                _ => result,
            };
        }

        return result;
    }

    Placement In(CanvasGroup group) =>
        this with { Alpha = Alpha * group.Alpha, BlocksPointer = BlocksPointer && group.BlocksPointer };

    Placement ClippedTo(Rect area) => this with { Clip = Clip?.Intersect(area) ?? area };
}
