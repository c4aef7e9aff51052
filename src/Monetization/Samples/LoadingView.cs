using Hearthmarch.Monetization.Ads;
using Hearthmarch.Toolkit.Routines;

namespace Hearthmarch.Monetization.Samples;

/// <summary>A curtain over the screen; its object is active while it shows.</summary>
public sealed class LoadingView : Component
{
    const float StartSeconds = 0.75f;

    public Action? OnClose { get; set; }

    /// <summary>Whether it was last opened for the start.</summary>
    public bool StartLoading { get; private set; }

    public static bool IsEditor() => false;

    /// <summary>Shows the curtain for a moment, and hides the banner until somebody shows it again.</summary>
    public void OpenAsStartLoading()
    {
        StartLoading = true;
        Object.SetActive(true);
        AdsManager.Instance.Banners.SetBannerVisibility(false);
        this.DelayCall(StartSeconds, Close, ignoreTimeScale: false);
    }

    public void Open()
    {
        StartLoading = false;
        Object.SetActive(true);
    }

    public void Close()
    {
        Object.SetActive(false);
        OnClose?.Invoke();
    }

    public bool IsShowing() => Object.ActiveSelf;
}
