namespace Tavin.Animation;

/// <summary>Demo: loops one sheet on an image and on a sprite, until the space key is struck.</summary>
public sealed class TestAnimationSheet : Component
{
    const float Fps = 25;

    Routine? imageCorou;
    Routine? spriteRendCorou;

    public required Image Image { get; init; }

    public required SpriteView SpriteRend { get; init; }

    public required SpriteSheetSO TextureSheet { get; init; }

    protected override void OnStart()
    {
        imageCorou = AnimationSheetManager.PlayAnimationFPS(
            Image,
            TextureSheet.ListSprites,
            Fps,
            isLoop: true,
            this,
            onRun: frame => Log.Info($"frame: {frame}"),
            onComplete: () => Log.Info("On done"));
        spriteRendCorou = AnimationSheetManager.PlayAnimationFPS(SpriteRend, TextureSheet.ListSprites, Fps, isLoop: true, this);
    }

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Space))
            return;

        AnimationSheetManager.StopAnimation(imageCorou);
        AnimationSheetManager.StopAnimation(spriteRendCorou);
    }
}
