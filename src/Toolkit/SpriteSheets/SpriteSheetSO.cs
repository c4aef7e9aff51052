namespace Tavin.Animation;

/// <summary>The frames of an animation, in playing order.</summary>
public sealed class SpriteSheetSO : DataAsset
{
    public Sprite[] ListSprites { get; set; } = [];

    public Sprite[] ReverseList => [.. Enumerable.Reverse(ListSprites)];
}
