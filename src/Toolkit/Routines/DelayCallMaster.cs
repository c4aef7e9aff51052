namespace Kovra.Common;

/// <summary>Routines that wait and then call, for a host component to start. They count game time by default.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? onComplete, bool isUsingUnscaleTime = false)
    {
        yield return Wait.Seconds(time, ClockOf(isUsingUnscaleTime));
        onComplete?.Invoke();
    }

    /// <summary>Calls at once and then at every interval, without end, passing 0, 1, 2 and so on.</summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int>? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, int.MaxValue, action, isUsingUnscaleTime);

    /// <summary>Calls at once and then at every interval, without end.</summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action? action, bool isUsingUnscaleTime = false) =>
        RepeatCall(timeRate, _ => action?.Invoke(), isUsingUnscaleTime);

    /// <summary>Calls so many times, the first at once, and ends one interval after the last.</summary>
    public static IEnumerator<Wait> RepeatCall(
        float timeRate, int callTimes, Action<int>? action, bool isUsingUnscaleTime = false)
    {
        for (var call = 0; call < callTimes; call++)
        {
            action?.Invoke(call);
            yield return Wait.Seconds(timeRate, ClockOf(isUsingUnscaleTime));
        }
    }

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame = 1)
    {
        if (frame > 0)
            yield return Wait.Frames(frame);
        action?.Invoke();
    }

    internal static Clock ClockOf(bool isUsingUnscaleTime) => isUsingUnscaleTime ? Clock.Real : Clock.Game;
}
