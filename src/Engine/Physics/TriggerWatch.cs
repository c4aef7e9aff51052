/*
 * Turns overlaps into enter, stay and exit calls by comparing this step's pairs of trigger and
 * visitor with the last step's. Step, which joins the physics phase on the first use of Current,
 * gathers the pairs from the grid, then tells exits before enters and stays. Tell passes each one
 * to the listeners on the trigger's object.
 */
namespace Hearthmarch.Engine.Physics;

/// <summary>Finds out in each physics step which visitors stand in which triggers, and tells the listeners.</summary>
sealed class TriggerWatch
{
    static readonly RunLocal<TriggerWatch> OfRun = new(() => new TriggerWatch());

    readonly List<Collider> touched = [];
    List<Visit> before = [];
    List<Visit> now = [];

    TriggerWatch() => FrameLoop.Add(FramePhase.Physics, Step);

    public static TriggerWatch Current => OfRun.Value;

    public List<Collider> Visitors { get; } = [];

    static void Tell(Visit visit, Action<ITriggerListener, Collider> news)
    {
        var components = visit.Trigger.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Caught per component, so that one failing hook does not keep the news from the rest.
            try
            {
                if (components[i] is ITriggerListener listener && !components[i].IsDestroyed)
                    news(listener, visit.Visitor);
            }
            catch (Exception exception)
            {
                Log.Error($"A trigger hook of {components[i]} failed", exception);
            }
        }
    }

    void Step()
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var visitor in Visitors)
        {
            ColliderGrid.Current.Overlapping(visitor.Volume, LayerMask.All, touched);
            foreach (var collider in touched)
            {
                if (collider.IsTrigger && collider.Object != visitor.Object)
                    now.Add(new Visit(collider, visitor));
            }
        }

        foreach (var visit in before)
        {
            if (!now.Contains(visit))
                Tell(visit, static (listener, visitor) => listener.OnVisitorExit(visitor));
        }

        foreach (var visit in now)
        {
            // A new pair hears only enter; its stay calls begin a step later, and are skipped if
            // an earlier hook switched the trigger off.
            if (!before.Contains(visit))
                Tell(visit, static (listener, visitor) => listener.OnVisitorEnter(visitor));
            else if (visit.Trigger.IsActiveAndEnabled)
                Tell(visit, static (listener, visitor) => listener.OnVisitorStay(visitor));
        }
    }

    readonly record struct Visit(Collider Trigger, Collider Visitor);
}
