/*
 * Path finding and the movement of agents are tested on a square field of 80 by 80. Lay bakes the
 * field and its obstacles into walkable ground and must come before agents are placed or Walkable
 * is asked. AgentAt warps an agent to its start, and the Driver then steps the game while the
 * tests watch positions, paths and distances. Agents ignore one another unless a test turns Avoids
 * on.
 */
using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Tests.Engine.Navigation;

public sealed class NavigationTests : DrivenTest
{
    [Fact]
    public void Agents_cross_a_cluttered_field_without_detours_and_never_leave_the_ground()
    {
        static float Side() => Chance.Range(0.3f, 3);
        Lay([.. Enumerable.Range(0, 90).Select(_ => Box(RandomPlace().OnMap(), new(Side(), Side())))]);
        var trips = Enumerable.Range(0, 200)
            .Select(_ => (Agent: AgentAt(RandomPlace()), Goal: Walkable.Nearest(RandomPlace())!.Value))
            .Where(trip => Walkable.HasCompletePath(trip.Agent.Transform.Position, trip.Goal)).ToList();
        // The straight distances have to be summed before the agents move, since they are measured
        // from where the agents stand.
        var straight = trips.Sum(trip => Vector3.Distance(trip.Agent.Transform.Position, trip.Goal));
        trips.ForEach(trip => trip.Agent.SetDestination(trip.Goal));

        var walked = 0f;
        Driver.Until(atMostSeconds: 40, condition: () =>
        {
            // The condition runs along with the steps, so speed times frame time adds up to the
            // distance walked.
            walked += trips.Sum(trip => trip.Agent.Velocity.Length()) * GameTime.Delta;
            Assert.All(trips, trip => Assert.NotNull(Walkable.Nearest(trip.Agent.Transform.Position, 0.01f)));
            return trips.All(trip => !trip.Agent.HasPath);
        });

        Assert.All(trips, trip => Assert.InRange(Vector3.Distance(trip.Agent.Transform.Position, trip.Goal), 0, 0.01f));
        Assert.InRange(walked / straight, 1, 1.25f);
    }

    [Fact]
    public void A_wall_across_the_field_leaves_no_complete_path()
    {
        // The wall reaches from -50 to 50, past the field's edges at 40, so there is no way round
        // its ends.
        Lay(Box(default, new(50, 1)));

        Assert.True(Walkable.HasCompletePath(new(-30, 0, -5), new(30, 0, -30)));
        Assert.False(Walkable.HasCompletePath(new(0, 0, -5), new(0, 0, 5)));
        // The goal at -60 lies outside the field, so the path cannot be complete even without a
        // wall between.
        Assert.False(Walkable.HasCompletePath(new(0, 0, -5), new(0, 0, -60)));
        // The wall's half depth of 1 and the margin of 0.5 put the nearest ground 1.5 away, beyond
        // the search distance of 1.
        Assert.Null(Walkable.Nearest(default, 1));
    }

    [Fact]
    public void A_short_move_by_hand_slides_round_a_post_and_a_long_one_lands_on_the_nearest_ground()
    {
        Lay(Box(default, new(2, 1)));
        var agent = AgentAt(new(0, 0, -3));

        for (var frame = 0; frame < 120; frame++)
        {
            // Position is set by hand, with no destination, so it is the step that corrects it.
            // After 31 moves the agent would be at z = 0.1, but the post's edge at -1 and the
            // margin of 0.5 hold it at -1.5. The sideways 0.04 carries it past the corner at x =
            // 2.5 after some 60 frames.
            agent.Transform.Position += new Vector3(0.04f, 0, 0.1f);
            Driver.Step();
            if (frame == 30)
                Assert.Equal(-1.5f, agent.Transform.Position.Z, 0.01f);
        }

        Assert.True(agent.Transform.Position.Z > 2);
        agent.Transform.Position = new Vector3(10, 0, 500);
        Driver.Step();
        // The field ends at 40 and the margin takes 0.5 off, so 39.5 is the last ground towards z
        // = 500.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(10, 0, 39.5f)), 0, 0.01f);
    }

    [Fact]
    public void Two_who_meet_head_on_get_past_each_other_and_two_on_one_spot_part()
    {
        Lay();
        NavAgent[] agents = [AgentAt(new(0, 0, -5)), AgentAt(new(0, 0, 5)), AgentAt(new(9, 0, 9)), AgentAt(new(9, 0, 9))];
        Array.ForEach(agents, agent => agent.Avoids = true);
        // The first two swap places along one line, so neither can arrive without giving way. The
        // other two have no destination and must move apart from the same point on their own.
        agents[0].SetDestination(new(0, 0, 5));
        agents[1].SetDestination(new(0, 0, -5));

        var closest = float.MaxValue;
        Driver.Until(atMostSeconds: 4, condition: () =>
        {
            closest = MathF.Min(closest, Vector3.Distance(agents[0].Transform.Position, agents[1].Transform.Position));
            return !agents[0].HasPath && !agents[1].HasPath;
        });

        Assert.True(closest > 0.4f, $"They came within {closest}.");
        Assert.Equal(0.8f, Vector3.Distance(agents[2].Transform.Position, agents[3].Transform.Position), 0.02f);
    }

    static Vector3 RandomPlace() => new(Chance.Range(-40f, 40), 0, Chance.Range(-40f, 40));

    /// <summary>
    /// Corners run counterclockwise from the one with the lowest x and y. The second argument is
    /// half the size, so new(40) makes the field 80 wide.
    /// </summary>
    static Vector2[] Box(Vector2 centre, Vector2 half) =>
        [centre - half, centre + half with { Y = -half.Y }, centre + half, centre + half with { X = -half.X }];

    /// <summary>
    /// The last argument is the margin kept clear of edges and obstacles.
    /// </summary>
    void Lay(params Vector2[][] obstacles) =>
        Driver.Place(new NavSurface(WalkableArea.Bake(Box(default, new(40)), obstacles, 0.5f)));

    NavAgent AgentAt(Vector3 place)
    {
        var agent = Driver.Place(new NavAgent { Speed = 5, Avoids = false });
        agent.Warp(place);
        return agent;
    }
}
