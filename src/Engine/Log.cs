namespace Hearthmarch.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The run's log. Failures are reported here instead of being thrown.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string what, Exception cause) => Error($"{what}: {cause}");

    /// <summary>Runs a callback; if it throws, logs that and lets the caller go on.</summary>
    public static void Guard(string what, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(what, exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Run.CurrentOrNull is { } run)
            run.Write(new LogEntry(level, message));
        else if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
