using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Decides which ground the shadow map covers, and how little of it must be drawn again in a frame.</summary>
public sealed class ShadowPlanner
{
    /// <summary>Room around the view, as a part of its length, that the camera crosses before the map moves.</summary>
    const float Slack = 0.25f;

    const float FarthestShadow = 140;
    const float SideStep = 8;

    readonly List<ShadowCaster> drawn = [];
    readonly HashSet<ShadowCaster> unmatched = [];
    readonly List<Rect> stale = [];

    /// <summary>The square of ground under the map; its Y is the world's Z.</summary>
    public Rect Area { get; private set; }

    /// <summary>The pieces of ground whose shadows are out of date in this frame; none when the map still holds.</summary>
    public IReadOnlyList<Rect> Plan(in Viewpoint view, ReadOnlySpan<ShadowCaster> casters, int texels)
    {
        var seen = GroundInSight(view);
        var side = MathF.Ceiling(MathF.Max(seen.Width, seen.Height) * (1 + 2 * Slack) / SideStep) * SideStep;
        GatherChanges(CollectionsMarshal.AsSpan(drawn), casters);
        if (!Area.Contains(seen.Min) || !Area.Contains(seen.Max) || Area.Width > side * (1 + Slack))
        {
            // Moving by whole texels keeps the edges of shadows from crawling.
            var texel = side / texels;
            Area = Rect.Around(Vector2.Round(seen.Center / texel) * texel, new(side));
            stale.Clear();
            stale.Add(Area);
        }

        drawn.Clear();
        drawn.AddRange(casters);
        return stale;
    }

    static Rect GroundInSight(in Viewpoint view)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
        {
            var near = view.ScreenToWorld(new(corner * view.ScreenSize, 0));
            var far = view.ScreenToWorld(new(corner * view.ScreenSize, FarthestShadow));
            var hit = far.Y < 0 && near.Y > 0 ? Vector3.Lerp(near, far, near.Y / (near.Y - far.Y)) : far;
            (min, max) = (Vector2.Min(min, new(hit.X, hit.Z)), Vector2.Max(max, new(hit.X, hit.Z)));
        }

        // Tall things at the edge of the picture look up their shade beyond the ground in sight.
        return Rect.FromCorners(min, max).Inflate(2);
    }

    void GatherChanges(ReadOnlySpan<ShadowCaster> before, ReadOnlySpan<ShadowCaster> after)
    {
        stale.Clear();
        if (before.SequenceEqual(after))
            return;

        unmatched.Clear();
        foreach (ref readonly var caster in before)
            unmatched.Add(caster);

        foreach (ref readonly var caster in after)
        {
            if (!unmatched.Remove(caster))
                Include(caster);
        }

        foreach (var caster in unmatched)
            Include(caster);
    }

    // Shadows that touch are joined; those apart stay apart, so that the ground between them is not drawn again.
    void Include(in ShadowCaster caster)
    {
        var shadow = Sun.ShadowOf(caster).Intersect(Area);
        if (shadow.IsEmpty)
            return;

        for (var i = stale.Count - 1; i >= 0; i--)
        {
            if (!stale[i].Overlaps(shadow))
                continue;

            shadow = Rect.FromCorners(Vector2.Min(stale[i].Min, shadow.Min), Vector2.Max(stale[i].Max, shadow.Max));
            stale.RemoveAt(i);

            // Grown, it may now reach one that it had passed.
            i = stale.Count;
        }

        stale.Add(shadow);
    }
}
