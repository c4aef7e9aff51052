namespace Hearthmarch.Engine.Scenes;

/// <summary>Whether a scene replaces those that are loaded or joins them.</summary>
public enum LoadMode
{
    /// <summary>The scene replaces every other one.</summary>
    Single,

    /// <summary>The scene opens on top of those already loaded.</summary>
    Additive,
}
