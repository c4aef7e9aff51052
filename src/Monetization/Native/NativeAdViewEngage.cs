using Hearthmarch.Engine.Audio;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.Native;

/// <summary>A full-screen overlay of native ads that can be closed after a countdown. It stops game time and all sound.</summary>
public sealed class NativeAdViewEngage : SGTMB<NativeAdViewEngage>
{
    const float ShortestCountdown = 0.0001f;
    const float HeadStart = 0.5f;
    const float GapAboveBanner = 10;

    (float TimeScale, bool IsAudioPaused)? interrupted;
    Action? actionClosed;
    float time;
    bool finished;

    /// <summary>The real time until it can be closed.</summary>
    public float Duration { get; init; } = 5;

    public required CanvasScaler CanvasScaler { get; init; }

    public required AnchoredRect Panel { get; init; }

    public required Label TextCoutdown { get; init; }

    public required Image ImageFilled { get; init; }

    public required Button ButtonClose { get; init; }

    public required IReadOnlyList<NativeAdView> NativeAdViews { get; init; }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public static float CalculateScreenToCanvasScale(CanvasScaler scaler) => scaler.Scale;

    public static bool IsEditor() => false;

    public void Initiate()
    {
        ButtonClose.Clicked -= Close;
        ButtonClose.Clicked += Close;
    }

    public void LoadAd()
    {
        foreach (var view in NativeAdViews)
            view.LoadAd();
    }

    public int GetLoadedAdCount() => NativeAdViews.Count(view => view.IsAdLoaded);

    /// <summary>Calls back when the overlay is closed, or at once when no ad is loaded.</summary>
    public void Show(Action? actionClosed)
    {
        if (GetLoadedAdCount() == 0)
        {
            Log.Warning("no ad loaded, close engage ads now");
            actionClosed?.Invoke();
            return;
        }
        Object.SetActive(true);
        (time, TextCoutdown.Text, ImageFilled.FillAmount) = (Duration + HeadStart, $"{Duration}", 1);
        SetFinished(Duration <= ShortestCountdown);
        this.actionClosed = actionClosed;
        var bannerHeight = Banners.GetAdaptiveBannerHeightInPixels() / CalculateScreenToCanvasScale(CanvasScaler);
        Panel.AnchoredPosition = new(0, bannerHeight + GapAboveBanner);
        ShowAd();
    }

    public void Close()
    {
        HideAd();
        Object.SetActive(false);
        actionClosed?.Invoke();
    }

    public void CountdownFinish() => SetFinished(true);

    public void ShowAd()
    {
        // Shown twice over, it must not take its own stopped time for the game's.
        interrupted ??= (GameTime.Scale, Speakers.IsPaused);
        (GameTime.Scale, Speakers.IsPaused) = (0, true);
    }

    public void HideAd()
    {
        if (interrupted is { } before)
            (GameTime.Scale, Speakers.IsPaused) = before;
        interrupted = null;
        LoadAd();
    }

    protected override void OnFrame()
    {
        if (finished)
            return;
        time -= GameTime.RealDelta;
        if (time < 0)
            CountdownFinish();
        else if (time < Duration)
            (TextCoutdown.Text, ImageFilled.FillAmount) = ($"{CountdownCloseButton.SecondsShownFor(time)}", time / Duration);
    }

    void SetFinished(bool isFinished)
    {
        finished = isFinished;
        TextCoutdown.Object.SetActive(!isFinished);
        ImageFilled.Object.SetActive(!isFinished);
        ButtonClose.Object.SetActive(isFinished);
    }
}
