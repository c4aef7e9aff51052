/*
 * Holds a newly enabled component in a queue until StartNewcomers puts it on a roster for each
 * repeating hook its class overrides, then calls its start hook. CallAll walks one roster; a
 * started component that is enabled again joins directly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthmarch.Engine.Scenes;

/// <summary>Which enabled components are due a start, and which a call in every frame or physics step.</summary>
sealed class ComponentSchedule
{
    static readonly RunLocal<ComponentSchedule> OfRun = new(() => new ComponentSchedule());
    static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = [];
    /// <summary>
    /// The enum value indexes listeners, so these must be 0 to 2.
    /// </summary>
    static readonly Hook[] Repeating = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];

    readonly Queue<Component> newcomers = [];
    readonly Roster<Component>[] listeners = [new(), new(), new()];

    public static ComponentSchedule Current => OfRun.Value;

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            newcomers.Enqueue(component);
            return;
        }

        foreach (var hook in HooksOf(component))
            listeners[(int)hook].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in HooksOf(component))
            listeners[(int)hook].Remove(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; the second entry
            // ends here.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            // Set first, or Add would queue it again without end. Joining before the hook lets a
            // disable inside the hook take it off again.
            component.HasStarted = true;
            Add(component);
            component.Call(Hook.Start);
        }
    }

    public void CallAll(Hook hook)
    {
        var roster = listeners[(int)hook];
        // The length is fixed here, so members that join during the walk wait for the next call.
        for (int i = 0, length = roster.Tidy(); i < length; i++)
            roster[i]?.Call(hook);
    }

    // A component costs nothing per frame unless its class overrides the hook.
    static Hook[] HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), OverriddenBy);

    static Hook[] OverriddenBy(Type type) => Array.FindAll(Repeating, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
