/*
 * Times the making of the valley, then moves the camera up it and times how long each view takes
 * to compose. Look fills the shared draw list and Triangles counts what is in it, so a count
 * belongs to the Look just before it.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Playtest.Shots;
using Hearthmarch.Playtest.Shots.Sets;

namespace Hearthmarch.Playtest.Bench;

/// <summary>What the world's art costs to make, and how much of it is in view.</summary>
sealed class SceneryBench : IBenchmark
{
    const float WalkStep = 0.25f;

    readonly DrawList list = new();

    public string Name => "scenery";

    public void Measure(Meter meter)
    {
        using var driver = new Driver(new DriverSettings());
        meter.Report("models_ms", Meter.MillisecondsOf(() => Stage.Place(WorldShots.Valley(built: true))));
        meter.Report("first_view_ms", Look(ValleyPlan.Start, WorldShots.VillageDistance));

        var (slowest, most) = (0.0, 0);
        for (var z = ValleyPlan.Start.Z; z < ValleyPlan.Buildings[^1].Place.Z; z += WalkStep)
        {
            slowest = Math.Max(slowest, Look(new(0, 0, z), WorldShots.VillageDistance));
            most = Math.Max(most, Triangles());
            // Composes into the meter's own list, so the one counted here is left alone.
            meter.StepAndDraw(driver);
        }

        meter.Report("slowest_step_ms", slowest);
        meter.Report("most_triangles", most);

        // The valley stays on the stage, so the battlefield goes far to the side of the walked
        // line at x = 0.
        Vector3 away = new(1000, 0, 0);
        Stage.Place(Battlefields.Of(1).At(away));
        meter.Report("field_first_view_ms", Look(away, WorldShots.BattleDistance));
        meter.Report("field_triangles", Triangles());
    }

    double Look(Vector3 target, float distance)
    {
        Studio.Aim(target, distance);
        return Meter.MillisecondsOf(() => Picture.Compose(list));
    }

    /// <summary>
    /// A batch draws one mesh Count times: 10 copies of a 200-triangle mesh add 2000.
    /// </summary>
    int Triangles() => list.Meshes.Batches.ToArray().Sum(batch => batch.Count * batch.Mesh.TriangleCount);
}
