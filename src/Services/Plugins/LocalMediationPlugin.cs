/*
 * Matches plugin calls by method name and argument types, and passes what it does not know to the
 * base class, which places and shows native views. Loads report their result before the view is
 * filled, so a loaded notice precedes the paid notice that the first impression sends. Calls that
 * move or scale the rectangle meet in PlaceMrec, which keeps the last frame and scale.
 */
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Services.Plugins;

/// <summary>
/// Stands in for the mediation service's plugin: one medium rectangle, and native ads by unit id. Its paid notices hold
/// the revenue, the unit id and the network's name.
/// </summary>
sealed class LocalMediationPlugin : LocalAdPlugin
{
    readonly BannerDisplay mrec = NewView();
    string mrecUnitId = "";
    Rect? mrecFrame;
    float mrecScale = 1;

    public LocalMediationPlugin(AdStock stock) : base(AdPlugins.Mediation, stock) =>
        mrec.Impression += () => NotifyPaid("NotifyMrecPaid", mrecUnitId);

    public override bool TryCall(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            // The patterns match exact types: an int in place of the float falls through to the
            // base class, which returns false. The float's value is not used.
            case ("createMrec", [string unitId, float]):
                mrecUnitId = unitId;
                Load(mrec, unitId, loaded => Notify(loaded ? "NotifyMrecLoaded" : "NotifyMrecLoadFailed"));
                return true;
            case ("showMrec" or "hideMrec", []):
                mrec.SetShown(method == "showMrec");
                return true;
            case ("updateMrec", [int width, int height, int top, int left]):
                PlaceMrec(FrameOf(left, top, width, height), mrecScale);
                return true;
            case ("updateMrecScale", [float scale]):
                PlaceMrec(mrecFrame, scale);
                return true;
            case ("createNativeAd", [string unitId]):
                // The unit id doubles as the view's key, so later position and visibility calls
                // must pass it as their key.
                Load(NativeView(unitId), unitId, loaded => NotifyNativeLoad(unitId, loaded));
                return true;
            default:
                return base.TryCall(method, arguments);
        }
    }

    protected override void OnNativeImpression(string key) => NotifyPaid("NotifyNativePaid", key);

    /// <summary>
    /// Stores the frame unscaled, so scales replace each other instead of compounding: 0.5 followed
    /// by 0.8 gives 0.8 of the frame, not 0.4.
    /// </summary>
    void PlaceMrec(Rect? frame, float scale)
    {
        (mrecFrame, mrecScale) = (frame, scale);
        // Until updateMrec has given a frame, the standard size in pixels at the middle of the
        // screen serves. Scaling keeps the centre, so a 300 by 250 frame at 0.5 becomes 150 by 125
        // around the same point.
        var unscaled = frame ?? Rect.Around(Screen.Size / 2, IMediation.MrecSize * Screen.Density);
        mrec.Frame = Rect.Around(unscaled.Center, unscaled.Size * scale);
    }

    void NotifyNativeLoad(string unitId, bool loaded)
    {
        if (loaded)
            Notify("NotifyNativeLoaded", unitId, AdStock.NetworkName);
        else
            Notify("NotifyNativeLoadFailed", unitId);
    }

    void NotifyPaid(string method, string unitId) => Notify(method, AdStock.BannerRevenue, unitId, AdStock.NetworkName);
}
