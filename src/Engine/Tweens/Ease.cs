namespace Hearthmarch.Engine.Tweens;

/// <summary>How a tween's progress is bent. Each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress <= 0 || progress >= 1)
            return Maths.Clamp01(progress);

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? In(family, 2 * progress) / 2 : 1 - In(family, 2 - 2 * progress) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three hops, each half as long as the one before.
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakAt, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - peakAt) * (time - peakAt);
    }
}
