namespace Hearthmarch.Content.Models.Kit;

/// <summary>Making art ahead of need.</summary>
public static class Warming
{
    /// <summary>Starts on another core. If it fails, the failure is thrown to whoever asks for the value.</summary>
    public static void Warm<T>(this Lazy<T> art) => _ = Task.Run(() => art.Value);
}
