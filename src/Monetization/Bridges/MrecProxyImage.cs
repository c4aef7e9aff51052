using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Monetization.Bridges;

/// <summary>An unseen image over which the plugin's medium rectangle shows. It is placed once each time it is enabled.</summary>
public sealed class MrecProxyImage : Component
{
    public required Canvas Canvas { get; init; }

    public static Vector2 GetMrecSizeInPx() => IMediation.MrecSize * OutsideServices.Mediation.ScreenDensity;

    public static float ScreenToCanvasScale(CanvasScaler scaler) => scaler.Scale;

    /// <summary>Centres the ad on this image, and scales it to fit inside.</summary>
    public void ReplicateSizeAndPosition()
    {
        var (rect, ad) = (this.Rect, GetMrecSizeInPx());
        var size = rect.Size * rect.LocalScale.AsVector2() * (Screen.Width / Canvas.Rect.Width);
        var pivotOnScreen = Canvas.ViewingCamera?.View.WorldToScreen(rect.Position) ?? rect.Position;
        var centre = pivotOnScreen.AsVector2() + size * (new Vector2(0.5f) - rect.Pivot);
        var frame = Rect.Around(centre, ad);
        AdsManager.Instance.UpdateMrecPositionAndSize(ad.X, ad.Y, frame.X, Screen.Height - frame.Top);
        AdsManager.Instance.UpdateMrecScale(MathF.Min(size.X / ad.X, size.Y / ad.Y));
    }

    protected override void OnCreate() => Object.Require<Image>().Color = Color.Clear;

    protected override void OnEnable()
    {
        AdsManager.Instance.ShowMrec();
        ReplicateSizeAndPosition();
    }

    // Not through the ad manager, which may be gone by now and would be made anew.
    protected override void OnDisable() => ApplovinMaxUtils.HideMrec();
}
