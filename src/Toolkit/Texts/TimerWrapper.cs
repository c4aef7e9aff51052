namespace Hearthmarch.Toolkit.Texts;

/// <summary>The clock texts of timer labels, and the time left on a wall-clock timer.</summary>
public static class TimerWrapper
{
    public enum FormattedType { DD_HH_MM_SS, DD_HH_MM, DD_HH, HH_MM_SS, HH_MM, HH, MM_SS, MM, SS }

    /// <summary>Fields of two digits or more, joined by colons. Leading hours take in the days; leading minutes do not.</summary>
    public static string FormattedTime(int totalSeconds, FormattedType type)
    {
        var time = TimeSpan.FromSeconds(totalSeconds);
        var totalHours = (int)time.TotalHours;
        return type switch
        {
            FormattedType.DD_HH_MM_SS => $"{time.Days:D2}:{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
            FormattedType.DD_HH_MM => $"{time.Days:D2}:{time.Hours:D2}:{time.Minutes:D2}",
            FormattedType.DD_HH => $"{time.Days:D2}:{time.Hours:D2}",
            FormattedType.HH_MM_SS => $"{totalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
            FormattedType.HH_MM => $"{totalHours:D2}:{time.Minutes:D2}",
            FormattedType.HH => $"{totalHours:D2}",
            FormattedType.MM_SS => $"{time.Minutes:D2}:{time.Seconds:D2}",
            FormattedType.MM => $"{time.Minutes:D2}",
            FormattedType.SS => $"{time.Seconds:D2}",
            _ => "Invalid Format",
        };
    }

    /// <summary>The whole seconds left, never below 0, of a timer that started at the given UTC ticks.</summary>
    public static int GetRemainingTime(long startTimeTicks, int duration)
    {
        var elapsed = (GameTime.UtcNow.Ticks - startTimeTicks) / TimeSpan.TicksPerSecond;
        return (int)Math.Clamp(duration - elapsed, 0, int.MaxValue);
    }
}
