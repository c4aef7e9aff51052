using Tavin.Animation;

namespace Hearthmarch.Game.Tutorial;

/// <summary>A hand that taps at one point, over and over.</summary>
public sealed class TutClickAnim : Component
{
    const float SecondsPerTap = 0.8f;

    Routine? play;

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>On a child, so that hiding it leaves this object running.</summary>
    public required Image Image { get; init; }

    public void StartAnim(Vector3 worldPoint)
    {
        StopAnim();
        Transform.Position = worldPoint;
        Image.Object.SetActive(true);
        play = AnimationSheetManager.PlayAnimationTime(Image, Sprites, SecondsPerTap, isLoop: true, this);
    }

    public void StopAnim()
    {
        AnimationSheetManager.StopAnimation(play);
        Image.Object.SetActive(false);
    }
}
