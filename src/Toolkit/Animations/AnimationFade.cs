using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>Fades the canvas group on its object in and out. The group takes touches only once it has faded in.</summary>
public sealed class AnimationFade : AnimationObject
{
    public float StartValue { get; set; }

    public float EndValue { get; set; } = 1;

    public override void Show()
    {
        Reveal();
        if (Object.Get<CanvasGroup>() is { } group)
            Fade(group, StartValue, EndValue).OnComplete(() => group.BlocksPointer = true);
    }

    /// <summary>Fades out; the object stays active.</summary>
    public override void Hide()
    {
        if (Object.IsActive && Object.Get<CanvasGroup>() is { } group)
            Fade(group, EndValue, StartValue);
    }

    Tween Fade(CanvasGroup group, float from, float to)
    {
        Tween.Kill(group);
        (group.BlocksPointer, group.Alpha) = (false, from);
        return group.FadeTo(to, Duration).Eased(AnimationEase);
    }
}
