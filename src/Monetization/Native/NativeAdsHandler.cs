using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;

namespace Hearthmarch.Monetization.Native;

/// <summary>One request for a native ad, and what has become of it.</summary>
public sealed class NativeAdsHandler
{
    public string Placement { get; set; } = "";

    public float RefreshInterval { get; init; }

    public Action? OnLoadSucceeded { get; set; }

    public Action? OnImpression { get; set; }

    public AdmobIdChain? IdChain { get; private set; }

    /// <summary>Where a load runs its delayed routines.</summary>
    public Component? Host { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool ImpressionRecorded { get; private set; }

    public void Initiate(AdmobIdChain idChain, Component host)
    {
        (IdChain, Host) = (idChain, host);
        OutsideServices.AdNetwork.ExecuteOnMainThread(Load);
    }

    /// <summary>
    /// Empty on purpose: no native ad is asked for, so views keep their fallback content. A load would ask for the chain's
    /// current id and route the network's notices to the handlers below.
    /// </summary>
    public void Load() { }

    public IEnumerator<Wait> LoadDelayed(float delayed)
    {
        Dispose();
        yield return Wait.Seconds(delayed);
    }

    /// <summary>Forgets the ad.</summary>
    public void Dispose() => (IsLoaded, ImpressionRecorded) = (false, false);

    public void OnNativeAdLoaded()
    {
        IsLoaded = true;
        OnLoadSucceeded?.Invoke();
    }

    public void OnNativeAdImpression(object? sender, EventArgs args)
    {
        Log.Info("native impression");
        ImpressionRecorded = true;
        OnImpression?.Invoke();
    }

    public void OnNativeAdClicked(object? sender, EventArgs args) => Log.Info("native clicked");

    public void OnNativeAdClose(object? sender, EventArgs args) => Log.Info("native closed");

    public void OnNativeAdOpen(object? sender, EventArgs args) => Log.Info("native open");
}
