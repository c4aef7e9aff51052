namespace Hearthmarch.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The scene replaces every other one.</summary>
    Single,

    /// <summary>The scene opens on top of those already loaded.</summary>
    Additive,
}
