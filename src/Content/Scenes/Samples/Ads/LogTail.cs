/*
 * Keeps the newest log lines in a queue as they are logged and writes them to a label at most once
 * a frame.
 */
using System.Collections.Concurrent;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Shows the last lines of the log, which is where the ad samples tell what happens.</summary>
sealed class LogTail(Label label, int lineCount) : Component
{
    const int LongestLine = 52;

    /// <summary>
    /// A concurrent queue and a volatile flag, so that Take may run on another thread than OnFrame.
    /// </summary>
    readonly ConcurrentQueue<string> lines = [];
    volatile bool isStale;

    protected override void OnCreate() => Run.Current.Logged += Take;

    protected override void OnDestroy() => Run.Current.Logged -= Take;

    protected override void OnFrame()
    {
        if (!isStale)
            return;
        // Cleared before the queue is read: a line that arrives during the join raises the flag
        // again and is shown in the next frame. Clearing it afterwards could lose that update.
        isStale = false;
        while (lines.Count > lineCount)
            lines.TryDequeue(out _);
        label.Text = string.Join('\n', lines);
    }

    void Take(LogEntry entry)
    {
        var line = entry.Message.ReplaceLineEndings(" ");
        // A message of 60 characters is cut to its first 49 plus three dots, which makes 52. Line
        // breaks became spaces above, so one entry counts as one line.
        lines.Enqueue(line.Length > LongestLine ? $"{line[..(LongestLine - 3)]}..." : line);
        isStale = true;
    }
}
