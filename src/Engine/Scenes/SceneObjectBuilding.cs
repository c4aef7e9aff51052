/*
 * Each call changes the object at once and, except for AddChild, returns that same object, so
 * calls chain and a later At, Turned or Scaled replaces an earlier one.
 */
namespace Hearthmarch.Engine.Scenes;

/// <summary>Chained calls with which a builder describes a tree of objects.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        /// <summary>Adds children, which keep their local places.</summary>
        public SceneObject With(params IEnumerable<SceneObject> children)
        {
            // The local place now counts from the new parent: a child at (1, 0, 0) under an
            // unturned, unscaled root at (5, 0, 0) lands at (6, 0, 0).
            foreach (var child in children)
                child.Transform.SetParent(self.Transform, keepWorld: false);
            return self;
        }

        /// <summary>Adds a child and gives the child.</summary>
        public SceneObject AddChild(SceneObject child)
        {
            self.With(child);
            return child;
        }

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject Turned(float yaw, float pitch = 0, float roll = 0)
        {
            // Yaw comes first in this method but second in Euler, so Turned(90) becomes Euler(0,
            // 90, 0).
            self.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.Transform.LocalScale = new Vector3(scale);
            return self;
        }

        public SceneObject Inactive()
        {
            // Objects below keep their own switches, but stay inactive while this one is off.
            self.SetActive(false);
            return self;
        }
    }
}
