using Hearthmarch.Services;

namespace Kovra.Common;

/// <summary>Tells whether there is a network connection, and waits for one.</summary>
public static class InternetManager
{
    public static bool IsInternetAvailable() => OutsideServices.IsReachable;

    public static Routine WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        if (!IsInternetAvailable())
            yield return Wait.Until(IsInternetAvailable);
        callback?.Invoke();
    }
}
