namespace Tavin.Animation;

/// <summary>Where frames are shown: an image or a sprite in the world, either of which converts to this.</summary>
public readonly record struct SpriteTarget(Action<Sprite> Show)
{
    public static implicit operator SpriteTarget(Image image) => new(sprite => image.Sprite = sprite);

    public static implicit operator SpriteTarget(SpriteView view) => new(sprite => view.Sprite = sprite);
}
