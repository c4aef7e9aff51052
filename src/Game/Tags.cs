namespace Hearthmarch.Game;

/// <summary>The object tags that the rules look for.</summary>
public static class Tags
{
    /// <summary>The village hero.</summary>
    public const string Player = "Player";

    /// <summary>Stops shots. Its collider lies on <see cref="Layers.Wall"/>.</summary>
    public const string Wall = "Wall";
}
