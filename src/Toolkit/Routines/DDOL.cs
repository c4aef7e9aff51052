using Hearthmarch.Toolkit.Singletons;

namespace Kovra.Common;

/// <summary>The root object that outlives every scene. It passes the app's notifications on as plain events.</summary>
public sealed class DDOL : Component
{
    static readonly InstanceSlot<DDOL> Slot = new();

    /// <summary>The app went to the background (true) or came back.</summary>
    public event Action<bool>? OnApplicationPauseE;

    public event Action? OnApplicationQuitE;

    public event Action? OnUpdateE;

    public static DDOL Instance => Slot.Value ?? Create();

    public static void Setup() => Instance.Preload();

    /// <summary>Does nothing; reaching it through <see cref="Instance"/> brings the host into being.</summary>
    public void Preload() { }

    protected override void OnAppPause(bool paused) => OnApplicationPauseE?.Invoke(paused);

    protected override void OnAppQuit() => OnApplicationQuitE?.Invoke();

    protected override void OnFrame() => OnUpdateE?.Invoke();

    static DDOL Create()
    {
        var host = Slot.Create(nameof(DDOL));
        host.Object.KeepAcrossScenes();
        return host;
    }
}
