namespace Hearthmarch.Engine.Widgets;

/// <summary>Finds what lies under a screen pixel: widgets first, then the pointer areas of the world.</summary>
public static class HitTest
{
    const int ProbesPerSide = 5;
    const int Probes = ProbesPerSide * ProbesPerSide;

    /// <summary>The object that a press there would land on.</summary>
    public static SceneObject? Top(Vector2 pixel) => Top(CanvasStack.Current.BackToFront(), pixel);

    /// <summary>Every object that catches the pointer there, the nearest first.</summary>
    public static List<SceneObject> All(Vector2 pixel)
    {
        List<SceneObject> hits = [];
        foreach (ref readonly var placed in CanvasStack.Current.BackToFront())
        {
            if (Catches(placed, pixel))
                hits.Insert(0, placed.Graphic.Object);
        }

        if (PointerArea.Nearest(pixel) is { } area)
            hits.Add(area);
        return hits;
    }

    /// <summary>The object that hears this kind of event when the pointer lands on <paramref name="hit"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit) where T : IPointerHandler
    {
        for (; hit is not null; hit = hit.Transform.Parent?.Object)
        {
            for (var i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is { IsActiveAndEnabled: true } and T { TakesPointer: true })
                    return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// A pixel at which a finger reaches the widget's handler of that kind: its middle if possible, else the nearest free one
    /// of a few spread over it. Null when it is covered, clipped or off the screen.
    /// </summary>
    public static Vector2? Reach<T>(AnchoredRect widget) where T : IPointerHandler
    {
        var graphics = CanvasStack.Current.BackToFront();
        var area = widget.ScreenBounds.Intersect(new Rect(Vector2.Zero, Screen.Size));
        var handler = HandlerOf<T>(widget.Object);
        Vector2? best = null;
        for (var probe = 0; probe < Probes && !area.IsEmpty; probe++)
        {
            // Counting from the middle probe spares nearly all the others.
            var (row, column) = Math.DivRem((probe + Probes / 2) % Probes, ProbesPerSide);
            var pixel = area.PointAt(new Vector2(column + 0.5f, row + 0.5f) / ProbesPerSide);
            if (best is { } found && Vector2.Distance(found, area.Center) <= Vector2.Distance(pixel, area.Center))
                continue;
            if (handler is not null && HandlerOf<T>(Top(graphics, pixel)) == handler)
                best = pixel;
        }

        return best;
    }

    static SceneObject? Top(ReadOnlySpan<PlacedGraphic> graphics, Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            return null;

        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (Catches(graphics[i], pixel))
                return graphics[i].Graphic.Object;
        }

        return PointerArea.Nearest(pixel);
    }

    static bool Catches(in PlacedGraphic placed, Vector2 pixel) =>
        placed is { Graphic.CatchesPointer: true, Placement.BlocksPointer: true }
        && placed.Placement.Clip?.Contains(pixel) != false
        && placed.Placement.FromScreen(pixel) is { } local
        && placed.Graphic.Covers(local);
}
