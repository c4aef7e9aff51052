using System.Diagnostics;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Desktop;

/// <summary>Reads input, steps and draws, frame after frame, and sleeps away the time that is left of each.</summary>
sealed class GameLoop(GameWindow window, Run run, QuitSignals signals)
{
    /// <summary>How often a minimised game looks up to see whether it should quit or come back.</summary>
    static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(100);

    readonly WindowEvents events = new(window, run);
    readonly DrawList list = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame;
    TimeSpan nextFrame;

    public void RunToEnd()
    {
        while (!run.IsOver && !signals.Received && !events.CloseAsked)
        {
            if (events.IsMinimised)
            {
                Thread.Sleep(Doze);
            }
            else
            {
                Frame();
                Rest();
            }

            events.Pump();
        }

        run.Quit();
    }

    void Frame()
    {
        var now = clock.Elapsed;
        Screen.Size = window.Letterbox.Picture.Size;
        run.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        if (run.IsOver)
            return;

        Picture.Compose(list);
        window.Present(list);
    }

    // Frames are due on a fixed beat, so that a sleep that runs over does not lower the rate. A late frame restarts the beat.
    // A frame drawn in time is shown at once. A late one is shown as the next is presented, so that it fills while the
    // next is stepped: a graphics card would do so by itself, but a software rasteriser waits to be shown.
    void Rest()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(run.TargetFrameRate, 1));
        if (nextFrame > clock.Elapsed)
            window.Flip();

        var left = nextFrame - clock.Elapsed;
        if (left > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        else
            nextFrame = clock.Elapsed;
    }
}
