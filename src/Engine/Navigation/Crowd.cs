namespace Hearthmarch.Engine.Navigation;

/// <summary>Steps all agents once a frame, keeping those that avoid out of each other's way.</summary>
sealed class Crowd
{
    /// <summary>The share of an overlap that each of two agents gives way in a second.</summary>
    const float Yielding = 10;

    /// <summary>How strongly a walker veers round one who stands in its way, against how strongly it backs off.</summary>
    const float Veering = 1.5f;

    /// <summary>How near a queueing walker comes to one who stands.</summary>
    const float QueueGap = 0.12f;

    /// <summary>The wider gap that sets a waiting one off again, so that he does not start and stop by turns.</summary>
    const float ReleaseGap = 0.4f;

    /// <summary>The cosine within which somebody counts as ahead.</summary>
    const float Ahead = 0.25f;

    static readonly RunLocal<Crowd> OfRun = new(() => new Crowd());

    Body[] bodies = [];

    Crowd() => FrameLoop.Add(FramePhase.Agents, Step);

    public static Crowd Current => OfRun.Value;

    public Roster<NavAgent> Agents { get; } = new();

    /// <summary>A push away from the other, and to the side if the other is ahead, so that two who meet get past.</summary>
    static Vector2 Escape(Vector2 away, Vector2 heading)
    {
        var ahead = -Vector2.Dot(away, heading);
        if (ahead <= 0)
            return away;

        var side = new Vector2(heading.Y, -heading.X);
        return away + (Vector2.Dot(away, side) < 0 ? -side : side) * ahead * Veering;
    }

    void Step()
    {
        var seconds = GameTime.Delta;
        var length = Agents.Tidy();
        if (bodies.Length < length)
            bodies = new Body[2 * length];

        var count = 0;
        for (var i = 0; i < length; i++)
        {
            if (Agents[i] is not { IsOnGround: true } agent || seconds == 0)
                continue;

            agent.Steer(seconds);
            if (agent.Avoids)
                bodies[count++] = new Body(agent);
            else
                agent.Move(default, seconds);
        }

        var crowd = bodies.AsSpan(0, count);
        PushApart(crowd, MathF.Min(Yielding * seconds, 0.5f));
        foreach (ref var body in crowd)
        {
            body.Agent.GiveWay(body.BarredLeft, body.BarredRight);
            body.Agent.Move(body.Push.Limited(body.Radius), seconds);
        }
    }

    // Sorted along x, each body need only be held against the few that start before it ends.
    static void PushApart(Span<Body> crowd, float share)
    {
        crowd.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        for (var i = 0; i < crowd.Length; i++)
        {
            ref var one = ref crowd[i];
            for (var j = i + 1; j < crowd.Length && crowd[j].Left < one.Point.X + one.Radius + ReleaseGap; j++)
            {
                ref var other = ref crowd[j];
                var (offset, room) = (one.Point - other.Point, one.Radius + other.Radius);
                if (offset.LengthSquared() >= (room + ReleaseGap) * (room + ReleaseGap))
                    continue;

                var distance = offset.Length();
                var away = distance > Patch.Tolerance ? offset / distance : new Vector2(MathF.Cos(i + j), MathF.Sin(i + j));
                one.Meet(other, away, distance - room, share);
                other.Meet(one, -away, distance - room, share);
            }
        }
    }

    struct Body(NavAgent agent)
    {
        public readonly NavAgent Agent = agent;
        public readonly Vector2 Point = agent.Point;
        public readonly Vector2 Heading = agent.DesiredVelocity.OnMap().Normalized();
        public readonly float Radius = agent.Radius;
        public readonly float Left = agent.Point.X - agent.Radius;
        public Vector2 Push;

        /// <summary>The way to somebody who stands ahead on that hand; zero when it is free.</summary>
        public Vector2 BarredLeft, BarredRight;

        /// <param name="gap">The room between the two; below zero when they overlap.</param>
        public void Meet(in Body other, Vector2 away, float gap, float share)
        {
            if (gap < 0)
                Push -= (Agent.Queues ? away : Escape(away, Heading)) * gap * share;
            if (!Agent.Queues || gap > (Agent.IsWaiting ? ReleaseGap : QueueGap) || Vector2.Dot(-away, Heading) < Ahead)
                return;

            // One who waits holds up only those going his way, or two crowds could wait for each other forever.
            if (other.Heading != default && !(other.Agent.IsWaiting && Vector2.Dot(Heading, other.Heading) > Ahead))
                return;

            if (Heading.X * away.Y < Heading.Y * away.X)
                BarredLeft = -away;
            else
                BarredRight = -away;
        }
    }
}
