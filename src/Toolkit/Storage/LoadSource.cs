namespace Kovra.Common;

/// <summary>Reaches the game's built-in assets and templates by their fixed names.</summary>
public static class LoadSource
{
    /// <summary>The asset of that name and type, or null: the caller decides what a missing one means.</summary>
    public static T? LoadObject<T>(string path) where T : class => Assets.Load<T>(path);

    /// <summary>A row of sprites, for tables that hold several rows.</summary>
    public sealed record SpriteArr(Sprite[] Sprites);
}
