using Hearthmarch.Engine.Tweens;
using Hearthmarch.Toolkit.Singletons;

namespace Kovra.Common;

/// <summary>A full-screen image that fades in and out again, so that a caller can change what lies behind it.</summary>
public sealed class FlashScene : Component
{
    public const string TemplateName = "Flash scene";

    static readonly InstanceSlot<FlashScene> Slot = new();
    static readonly RunLocal<Action?> LoadComplete = new();

    /// <summary>Raised after every flash has faded out.</summary>
    public static event Action? OnLoadComplete { add => LoadComplete.Value += value; remove => LoadComplete.Value -= value; }

    public static FlashScene Instance => Slot.Value ??= Setup();

    public required Image Image { get; init; }

    /// <param name="time">The game time of each half of the flash.</param>
    /// <param name="onFadeIn">Runs while the screen is fully covered.</param>
    /// <param name="onComplete">Runs when the flash has faded out.</param>
    public void PlayFlash(float time, Action? onFadeIn = null, Action? onComplete = null)
    {
        Image.Object.SetActive(true);
        Fade(0, 1, Ease.OutSine, () =>
        {
            onFadeIn?.Invoke();
            Fade(1, 0, Ease.InSine, () =>
            {
                onComplete?.Invoke();
                LoadComplete.Value?.Invoke();
                Image.Object.SetActive(false);
            });
        });

        void Fade(float from, float to, Ease ease, Action then) =>
            TweenPresetManager.Instance.TweenChangeAlphaImage(Image, to, time, start: from).Eased(ease).OnComplete(then);
    }

    static FlashScene Setup()
    {
        var flash = LoadSceneSettings.SpawnOverlay<FlashScene>(TemplateName);
        var (settings, canvas) = (LoadSceneSettings.Load(), flash.Object.Require<Canvas>());
        settings.ApplyTo(canvas);
        flash.Image.Object.SetActive(false);
        Master.ChangeAlpha(flash.Image, 0);
        LoadSceneManager.OnLoadSceneDone += _ => settings.ApplyTo(canvas);
        return flash;
    }
}
