using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>
/// Fades the canvas group on its object in and out. From the moment it shows, the group stops every touch, so nothing
/// beneath it answers one; its own controls answer only once it has faded in.
/// </summary>
public sealed class AnimationFade : AnimationObject
{
    public float StartValue { get; set; }

    public float EndValue { get; set; } = 1;

    public override void Show()
    {
        Reveal();
        if (Object.Get<CanvasGroup>() is not { } group)
            return;
        Fade(group, StartValue, EndValue).OnComplete(() => group.Interactable = true);
        (group.BlocksPointer, group.Interactable) = (true, false);
    }

    /// <summary>Fades out, letting touches through at once; the object stays active.</summary>
    public override void Hide()
    {
        if (!Object.IsActive || Object.Get<CanvasGroup>() is not { } group)
            return;
        Fade(group, EndValue, StartValue);
        (group.BlocksPointer, group.Interactable) = (false, true);
    }

    Tween Fade(CanvasGroup group, float from, float to)
    {
        Tween.Kill(group);
        group.Alpha = from;
        return group.FadeTo(to, Duration).Eased(AnimationEase);
    }
}
