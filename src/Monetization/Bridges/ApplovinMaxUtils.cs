/*
 * Sends ad requests out through static methods, which reach the plugin by way of PluginCalls.Call,
 * and hears the outcome as notices. Receive hands each notice to TryTake, which updates the loaded
 * flag or the retry table and raises the matching event. Notices are meant for the listener that
 * Initiate places in the scene under the plugin's listener name, so call it before creating an ad.
 * A native ad that fails to load is asked for again after a wait.
 */
using System.Globalization;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services.Plugins;
using Hearthmarch.Toolkit.Routines;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.Bridges;

/// <summary>
/// Drives the medium rectangle and the native ads that the mediation plugin draws over the game. Places are in pixels
/// from the screen's top left. The texts that an event carries are the plugin's, passed on unread.
/// </summary>
public sealed class ApplovinMaxUtils : PluginListener
{
    static readonly InstanceSlot<ApplovinMaxUtils> Slot = new();
    /// <summary>
    /// Static, so that MrecLoaded can be read before there is a listener. CreateMrec and a failure
    /// notice clear it; a loaded notice sets it.
    /// </summary>
    static readonly RunLocal<bool> IsMrecLoaded = new();

    /// <summary>
    /// One back-off per ad unit id, kept from failure to failure and dropped once that id loads, so
    /// that a later failure starts from a new one.
    /// </summary>
    readonly Dictionary<string, BackOff> retryAttemps = [];

    public event Action? OnMrecLoaded;

    public event Action? OnMrecLoadFailed;

    public event Action<double, string, string>? OnMrecPaid;

    public event Action<string, string>? OnNativeLoaded;

    public event Action<string>? OnNativeLoadFailed;

    public event Action<double, string, string>? OnNativePaid;

    public static bool MrecLoaded => IsMrecLoaded.Value;

    static Plugin Plugin => AdPlugins.Mediation;

    /// <summary>The one listener, made on the first call.</summary>
    public static ApplovinMaxUtils Initiate() => Slot.Value ??= Place(Plugin, new ApplovinMaxUtils());

    public static void CreateMrec(string adUnitId) => CreateMrec(adUnitId, Screen.Dpi > 0 ? Screen.Density : 1);

    public static void CreateMrec(string adUnitId, float scaleFactor)
    {
        IsMrecLoaded.Value = false;
        Plugin.Call("createMrec", adUnitId, scaleFactor);
    }

    public static void ShowMrec() => Plugin.Call("showMrec");

    public static void HideMrec() => Plugin.Call("hideMrec");

    /// <summary>
    /// The plugin takes top before left, the reverse of the parameters here; both are ints, so a
    /// swap would compile unnoticed. The casts cut fractions: 10.9 becomes 10.
    /// </summary>
    public static void UpdateMrec(float width, float height, float left, float top) =>
        Plugin.Call("updateMrec", (int)width, (int)height, (int)top, (int)left);

    public static void UpdateMrecScale(float scale) => Plugin.Call("updateMrecScale", scale);

    public static void CreateNative(string adUnitId) => Plugin.Call("createNativeAd", adUnitId);

    /// <summary>After that much real time.</summary>
    public static void CreateNativeDelayed(string adUnitId, float delayed) =>
        Initiate().DelayCall(delayed, () => CreateNative(adUnitId));

    public static void UpdateNative(string adUnitId, float x, float y, float w, float h) =>
        Plugin.PlaceNative(adUnitId, x, y, w, h);

    public static void SetNativeVisible(string adUnitId, bool visible) => Plugin.SetNativeVisible(adUnitId, visible);

    protected override bool TryTake(string method, string message)
    {
        switch (method, message.Split(AdPlugins.FieldSeparator))
        {
            case ("NotifyMrecLoaded", _):
                IsMrecLoaded.Value = true;
                OnMrecLoaded?.Invoke();
                return true;
            case ("NotifyMrecLoadFailed", _):
                IsMrecLoaded.Value = false;
                OnMrecLoadFailed?.Invoke();
                return true;
            case ("NotifyMrecPaid", var fields):
                return TryRaisePaid(OnMrecPaid, fields);
            // Needs a non-empty id and a second field; further fields are ignored. With less, the
            // notice falls to the default case, where the base returns false and Receive logs it.
            case ("NotifyNativeLoaded", [var adUnitId and not "", var detail, ..]):
                retryAttemps.Remove(adUnitId);
                OnNativeLoaded?.Invoke(adUnitId, detail);
                return true;
            // The whole message is the id here, not its first field.
            case ("NotifyNativeLoadFailed", _) when message != "":
                RetryNative(message);
                OnNativeLoadFailed?.Invoke(message);
                return true;
            case ("NotifyNativePaid", var fields):
                return TryRaisePaid(OnNativePaid, fields);
            default:
                return base.TryTake(method, message);
        }
    }

    static bool TryRaisePaid(Action<double, string, string>? paid, string[] fields)
    {
        // The invariant culture reads "0.02" alike under any device locale; NaN and infinity parse
        // but are refused. With no subscriber the notice still counts as taken.
        if (fields is not [var amount, var first, var second, ..]
            || !double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue)
            || !double.IsFinite(revenue))
            return false;
        paid?.Invoke(revenue, first, second);
        return true;
    }

    void RetryNative(string adUnitId)
    {
        retryAttemps.TryAdd(adUnitId, new BackOff());
        var backOff = retryAttemps[adUnitId];
        CreateNativeDelayed(adUnitId, backOff.Seconds);
        Log.Warning($"native ad load failed: {adUnitId}, reload in: {backOff.Seconds}");
        // Comes last, so that the wait scheduled and the wait logged are the same, and this
        // failure bears only on the next one.
        backOff.Fail();
    }
}
