using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Game.Boot;

/// <summary>The splash: the logo drops in and the bar fills, until the village takes over. It does not follow the boot.</summary>
public sealed class InitScene : Component
{
    const float DropSeconds = 1;
    const float FillSeconds = 8;

    public required Transform Logo { get; init; }

    public required Slider Slider { get; init; }

    public void AnimInitScene()
    {
        Logo.MoveLocalTo(Vector3.Zero, DropSeconds).Eased(Ease.OutBounce);
        Slider.ValueTo(1, FillSeconds).Eased(Ease.OutQuad);
    }

    protected override void OnStart() => AnimInitScene();
}
