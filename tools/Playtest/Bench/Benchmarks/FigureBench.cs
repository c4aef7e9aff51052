/*
 * Builds two lots of art under the clock, then sets 336 level-1 soldiers running and measures the
 * driver's frames twice, with the posing callback added between the two. The gap between step_ms
 * and step_and_pose_ms is therefore the cost of posing.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Playtest.Bench;

/// <summary>What it costs to make the figures, and to animate and pose a full battle of them.</summary>
sealed class FigureBench : IBenchmark
{
    const int Crowd = 336;

    public string Name => "figures";

    public void Measure(Meter meter)
    {
        meter.Report("village_art_ms", Meter.MillisecondsOf(() =>
            _ = (Heroes.OnFoot(), Villagers.Farmers, Animals.Sheep, Animals.Deer, Animals.Bear)));
        meter.Report("portrait_ms", Meter.MillisecondsOf(() => Portraits.Of(Heroes.OnFoot())));

        using var driver = new Driver();
        var lines = Soldiers.Lines;
        // The remainder deals the lines out in turn: with 4 lines, soldiers 0, 4 and 8 would share
        // one.
        Figure[] crowd = [.. Enumerable.Range(0, Crowd).Select(i => Soldiers.Of(lines[i % lines.Count], 1, Side.Ours).Build())];
        foreach (var figure in crowd)
        {
            Stage.Place(figure.Object);
            figure.Animator.Play(nameof(AnimState.Run));
        }

        var stepped = Meter.Headless(driver);
        // Must come after the first measurement, or the plain steps would pay for posing too.
        FrameLoop.Add(FramePhase.Drawing, () => Array.ForEach(crowd, static figure => figure.Animator.ComputePose()));
        var posed = Meter.Headless(driver);
        meter.Report("step_ms", stepped.Milliseconds);
        meter.Report("step_and_pose_ms", posed.Milliseconds);
        meter.Report("frame_kb", posed.Kilobytes);
    }
}
