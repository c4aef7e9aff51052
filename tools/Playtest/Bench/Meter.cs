using System.Diagnostics;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Playtest.Bench;

/// <summary>
/// What frames cost: the median time, the mean garbage, and the median time that the game's thread spends handing the
/// picture over to be filled.
/// </summary>
public readonly record struct FrameCost(double Milliseconds, double Kilobytes, double HandOverMilliseconds);

/// <summary>Times frames of a driven game, and prints the figures under one benchmark's name.</summary>
public sealed class Meter(GameWindow window, string benchmark)
{
    const int WarmUpFrames = 30;

    readonly DrawList list = new();

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Frames that are stepped but not drawn.</summary>
    public static FrameCost Headless(Driver driver, int frames = 300) => Measure(
        () =>
        {
            driver.Step();
            return 0;
        },
        frames);

    /// <summary>Whole frames: stepped, drawn into the 540 by 960 window and shown.</summary>
    public FrameCost Drawn(Driver driver, int frames = 120) => Measure(() => StepAndDraw(driver), frames);

    /// <summary>The milliseconds of the longest of the next whole frames.</summary>
    public double SlowestOf(Driver driver, int frames) =>
        Enumerable.Range(0, frames).Max(_ => MillisecondsOf(() => StepAndDraw(driver)));

    /// <summary>
    /// One whole frame, shown as the game shows it: at once if it came within the game's beat, or else as the next
    /// is presented. Gives the milliseconds of the hand-over.
    /// </summary>
    public double StepAndDraw(Driver driver)
    {
        var start = Stopwatch.GetTimestamp();
        driver.Step();
        Picture.Compose(list);

        // Present would show a late frame first; shown here, it leaves the hand-over timed on its own.
        window.Flip();
        var handOver = Stopwatch.GetTimestamp();
        window.Present(list);
        var handedOver = Stopwatch.GetElapsedTime(handOver).TotalMilliseconds;
        if (Stopwatch.GetElapsedTime(start).TotalSeconds < 1.0 / driver.Run.TargetFrameRate)
            window.Flip();
        return handedOver;
    }

    public void Report(string figure, double value) => Console.WriteLine($"{benchmark}_{figure} {value:F2}");

    // Each frame gives the milliseconds of its hand-over.
    static FrameCost Measure(Func<double> frame, int frames)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[frames];
        var handOvers = new double[frames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            handOvers[i] = frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new(Median(times), bytes / 1024.0 / frames, Median(handOvers));
    }

    static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
