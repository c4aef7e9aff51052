using Hearthmarch.Engine.Tweens;

namespace Hearthmarch.Toolkit.Animations;

/// <summary>Something that can be shown and hidden.</summary>
public interface IAnimation
{
    void Show();

    void Hide();
}

/// <summary>Shows and hides its object with a short tween in game time. By default it shows itself when it is created.</summary>
public class AnimationObject : Component, IAnimation
{
    public Ease AnimationEase { get; set; } = Ease.InOutSine;

    /// <summary>Deactivates the object when it is created; <see cref="Show"/> activates it again.</summary>
    public bool HideOnAwake { get; init; } = true;

    public bool ShowOnAwake { get; init; } = true;

    public float DelayShowOnAwake { get; init; }

    public float Duration { get; set; } = 0.385f;

    public virtual void Show() { }

    public virtual void Hide() { }

    protected override void OnCreate()
    {
        Tween.Kill(this);
        if (HideOnAwake)
            Object.SetActive(false);
        if (ShowOnAwake)
            ShowAfterDelay().Forget();
    }

    protected override void OnDisable() => Tween.Kill(this);

    protected override void OnDestroy() => Tween.Kill(this);

    /// <summary>Activates an object that hides itself when it is created.</summary>
    protected void Reveal()
    {
        if (!HideOnAwake)
            return;
        Object.SetActive(true);

        // If that was the object's first activation, it has just been created and has hidden itself again.
        if (!Object.ActiveSelf)
            Object.SetActive(true);
    }

    // A task, since a routine would stop with the hidden object.
    async Task ShowAfterDelay()
    {
        if (DelayShowOnAwake > 0)
            await Delay.Seconds(DelayShowOnAwake, cancel: Lifetime);
        Show();
    }
}
