using Hearthmarch.Services.Ads;

namespace Hearthmarch.Services.Plugins;

/// <summary>What the two stand-in plugins share: native ad views, each placed and shown by its key.</summary>
abstract class LocalAdPlugin(Plugin identity, AdStock stock)
{
    readonly Dictionary<string, BannerDisplay> nativeViews = [];

    public Plugin Identity => identity;

    /// <summary>False when there is no such method for these arguments.</summary>
    public virtual bool TryCall(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("updateNativeAdPosition", [string key, int top, int left, int width, int height]):
                NativeView(key).Frame = FrameOf(left, top, width, height);
                return true;
            case ("setNativeAdVisible", [string key, bool visible]):
                NativeView(key).SetShown(visible);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A plugin measures from the top of the screen, the game from the bottom.</summary>
    protected static Rect FrameOf(int left, int top, int width, int height) =>
        new(left, Screen.Height - top - height, width, height);

    protected static BannerDisplay NewView() => new(IMediation.MrecSize) { Position = AdPosition.Centered };

    protected BannerDisplay NativeView(string key)
    {
        if (!nativeViews.TryGetValue(key, out var view))
        {
            nativeViews[key] = view = NewView();
            view.Impression += () => OnNativeImpression(key);
        }
        return view;
    }

    protected void Load(BannerDisplay view, string unitId, Action<bool> ended) =>
        stock.Request(null, unitId).GiveOnMainThread(succeeded =>
        {
            ended(succeeded);
            if (succeeded)
                view.Fill(isCollapsible: false);
        });

    protected void Notify(string method, params object[] fields) =>
        LocalPluginBridge.Notify(identity, method, string.Join(AdPlugins.FieldSeparator, fields));

    protected virtual void OnNativeImpression(string key) { }
}
