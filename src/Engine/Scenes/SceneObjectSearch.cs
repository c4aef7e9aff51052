namespace Hearthmarch.Engine.Scenes;

/// <summary>Look-ups up and down a tree of objects. They walk the tree, so keep them out of per-frame code.</summary>
public static class SceneObjectSearch
{
    extension(SceneObject self)
    {
        /// <summary>The object and everything below it, parents first.</summary>
        public IEnumerable<SceneObject> Tree(bool includeInactive = true)
        {
            Stack<SceneObject> open = new([self]);
            while (open.TryPop(out var next))
            {
                if (!includeInactive && !next.ActiveSelf)
                    continue;

                yield return next;
                var children = next.Transform.Children;
                for (var i = children.Count - 1; i >= 0; i--)
                    open.Push(children[i].Object);
            }
        }

        /// <summary>The first object of that name in the tree, or null.</summary>
        public SceneObject? Find(string name) => self.Tree().FirstOrDefault(found => found.Name == name);

        /// <summary>A component that the builder is known to have added.</summary>
        public T Require<T>() where T : class =>
            self.Get<T>() ?? throw new InvalidOperationException($"'{self.Path}' has no {typeof(T).Name}.");

        public IEnumerable<T> AllInTree<T>(bool includeInactive = true) where T : class => self.Tree(includeInactive)
            .SelectMany(found => found.Components)
            .Where(component => !component.IsDestroyed)
            .OfType<T>();

        public T? GetInTree<T>(bool includeInactive = true) where T : class =>
            self.AllInTree<T>(includeInactive).FirstOrDefault();

        /// <summary>The nearest such component on this object or above it, or null.</summary>
        public T? GetAbove<T>() where T : class => self.Get<T>() ?? self.Transform.Parent?.Object.GetAbove<T>();
    }
}
