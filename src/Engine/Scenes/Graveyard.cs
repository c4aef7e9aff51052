/*
 * Queues what was destroyed until BuryAll runs the destroy hooks and unlinks each one from its
 * tree, including whatever those hooks add to the queue.
 */
namespace Hearthmarch.Engine.Scenes;

/// <summary>Destroyed objects and components, kept in their trees until the end of the frame.</summary>
sealed class Graveyard
{
    readonly Queue<IMortal> waiting = [];

    public void Add(IMortal destroyed) => waiting.Enqueue(destroyed);

    public void BuryAll()
    {
        while (waiting.TryDequeue(out var destroyed))
        {
            if (destroyed is Component component)
            {
                component.Bury();
                component.Object.Detach(component);
            }
            else if (destroyed is SceneObject sceneObject)
            {
                // Copied first, since a destroy hook may change the tree; a part buried before is
                // not told again.
                foreach (var part in sceneObject.Tree().SelectMany(found => found.Components).ToList())
                    part.Bury();
                sceneObject.Transform.Relink(null, keepWorld: false);
            }
        }
    }
}
