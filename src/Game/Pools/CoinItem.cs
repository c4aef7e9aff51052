namespace Hearthmarch.Game.Pools;

/// <summary>A small picture of a resource, seen flying to its counter.</summary>
public sealed class CoinItem : Component
{
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public required Image image { get; init; }

    public void SetUp(int id) => image.Sprite = sprites[id];
}
