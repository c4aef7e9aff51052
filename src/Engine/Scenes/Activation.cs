namespace Hearthmarch.Engine.Scenes;

/// <summary>Carries a change of activity down a tree: first the flags, then every creation, then the enabling.</summary>
static class Activation
{
    // One shared stack, since a hook may switch other objects and pooled objects are switched all the time.
    static readonly RunLocal<List<Component>> Affected = new(() => []);

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        // Dormant trees can be built with no run under way.
        if (Run.CurrentOrNull is null)
            return;

        var affected = Affected.Value;
        var first = affected.Count;
        foreach (var root in roots)
            Collect(root, affected);

        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].CreateIfDue();
        for (var i = first; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, end - first);
    }

    static void Collect(SceneObject sceneObject, List<Component> affected)
    {
        if (!sceneObject.UpdateActive())
            return;

        for (var i = 0; i < sceneObject.Components.Count; i++)
            affected.Add(sceneObject.Components[i]);
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].Object, affected);
    }
}
