/*
 * Slides the camera in a straight line over the valley, timing each stepped and drawn frame, then
 * sorts the times to report the median and a near-worst frame.
 */
using Hearthmarch.Content;
using Hearthmarch.Playtest.Shots;
using Hearthmarch.Playtest.Shots.Sets;

namespace Hearthmarch.Playtest.Bench;

/// <summary>A camera that travels the built valley at a walk, so that new land and new shadows keep coming into view.</summary>
sealed class StrollBench : IBenchmark
{
    const int Frames = 700;
    const float CameraDistance = 42;

    static readonly Vector3 Start = new(-3, 0, -45);
    static readonly Vector3 End = new(-3, 0, 25);

    public string Name => "stroll";

    public void Measure(Meter meter)
    {
        using var driver = new Driver(new DriverSettings { Catalog = GameCatalog.Create() });
        Stage.Place(WorldShots.Valley(built: true));
        Studio.Aim(Start, CameraDistance);
        // The result is dropped: these frames only get the costs of the first view out of the way.
        meter.Drawn(driver);

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            // Without the cast, integer division would hold the camera at Start. Each frame moves
            // it 70 / 700 = 0.1 units.
            Studio.Aim(Vector3.Lerp(Start, End, (float)frame / Frames), CameraDistance);
            times[frame] = Meter.MillisecondsOf(() => meter.StepAndDraw(driver));
        }

        Array.Sort(times);
        meter.Report("frame_ms", times[Frames / 2]);
        // Index 693 of 700, so the six slowest frames lie above it.
        meter.Report("slow_frame_ms", times[Frames * 99 / 100]);
    }
}
