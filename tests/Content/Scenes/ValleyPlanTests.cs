/*
 * Checks the valley's layout as plain geometry, without running a scene. Places where people or
 * animals stand must be clear of obstacles, trigger zones must lie apart, and work spots must
 * serve one node. Plots and Offers gather the plan's positions for the first two checks, so a spot
 * added to those lists in the plan is covered too.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using static Hearthmarch.Content.Scenes.Village.MapPoints;

namespace Hearthmarch.Tests.Content.Scenes;

public sealed class ValleyPlanTests
{
    const float BodyRadius = 0.5f;
    const float FarmersReach = 1;

    static readonly Plot[] Plots = [.. ValleyPlan.Buildings, ValleyPlan.Sword, ValleyPlan.TrainingGround, ValleyPlan.Gate];

    static readonly Vector3[] Offers =
    [
        .. ValleyPlan.SpeedPickupSpots,
        .. ValleyPlan.HarvestPickupSpots,
        .. Enumerable.Range(0, 5).SelectMany(cargo => ValleyPlan.CartSpots((ResourceType)cargo)),
    ];

    [Fact]
    public void Every_place_where_somebody_has_to_stand_is_open_ground()
    {
        Vector3[] places =
        [
            ValleyPlan.Start, ValleyPlan.Square, ValleyPlan.Revival, ValleyPlan.GateReturn, ValleyPlan.CaveLookout,
            .. Spots((-3, -10), (-3, -15), (-6, -23.5f)),
            .. Plots.Select(plot => plot.Zone),
            .. ValleyPlan.Buildings.Where(plot => plot.Id is >= 6 and <= 9).Select(plot => plot.WorkPoint),
            .. ValleyPlan.Nodes.SelectMany(node => node.WorkSpots.Select(spot => node.Place + spot)),
            .. ValleyPlan.SheepHomes, .. ValleyPlan.DeerHomes, .. ValleyPlan.BearHomes, .. Offers,
        ];

        Assert.All(places, place =>
        {
            Assert.True(Outlines.Contains(ValleyGround.Outline, place.OnMap()));
            Assert.DoesNotContain(ValleyGround.Blockers, blocker => Outlines.Contains(blocker, place.OnMap()));
            // Contains alone would accept a place right beside a wall. Repeating the first corner
            // closes the loop, so that the side from the last corner back to the first is measured
            // as well.
            Assert.All(ValleyGround.Blockers.Append(ValleyGround.Outline), edge =>
                Assert.True(Outlines.Distance([.. edge, edge[0]], place.OnMap()) > BodyRadius));
        });
    }

    [Fact]
    public void The_hero_never_stands_in_two_zones_at_once()
    {
        Vector3[] zones = [.. Plots.Select(plot => plot.Zone), .. Offers, ValleyPlan.GateReturn];

        // Each zone is at distance 0 from itself, so the single match is the zone itself. A second
        // match is a neighbour nearer than two radii and a body's width of 0.5.
        Assert.All(zones, zone =>
            Assert.Single(zones, other => Vector3.Distance(zone, other) < 2 * Plot.ZoneRadius + BodyRadius));
    }

    /// <summary>
    /// The reach is the node's radius plus 1. A spot too far from its own node gives an empty list,
    /// and one near a neighbour gives two entries.
    /// </summary>
    [Fact]
    public void A_farmer_on_a_work_spot_reaches_its_node_and_no_other() => Assert.All(ValleyPlan.Nodes, node =>
        Assert.All(node.WorkSpots, spot => Assert.Equal(
            [node],
            ValleyPlan.Nodes.Where(other => Vector3.Distance(node.Place + spot, other.Place) < other.Radius + FarmersReach))));
}
