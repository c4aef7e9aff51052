namespace Hearthmarch.Engine.Navigation;

/// <summary>
/// Walks its object to a destination. While enabled it also keeps the object on walkable ground when that is moved by
/// hand: a short move slides along walls, a long one lands on the nearest walkable point.
/// </summary>
public sealed class NavAgent : Component
{
    const float LongestSlide = 3;
    const float Arrived = 1e-3f;

    readonly Route route = new();
    Spot? spot;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second that it turns toward where it walks; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.4f;

    /// <summary>Whether it steers round, and is pushed apart from, other agents that avoid.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>While it avoids, it shoves nobody who stands: it steps round him, or waits when there is no gap.</summary>
    public bool Queues { get; set; }

    /// <summary>In the last frame it queued, with somebody standing in its way on either hand.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Holds the agent where it is without forgetting its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Enabled and standing on walkable ground.</summary>
    public bool IsOnGround => CatchUp() is not null;

    /// <summary>True from setting a destination until the very end of the path, or a reset.</summary>
    public bool HasPath => !route.IsEmpty;

    public float RemainingDistance => route.LengthFrom(Transform.Position.OnMap());

    /// <summary>How it wanted to move in the last frame.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>How it really moved in the last frame, by its own steps and by pushes.</summary>
    public Vector3 Velocity { get; private set; }

    internal Vector2 Point => spot?.Point ?? default;

    /// <summary>Heads for the walkable point nearest to a destination; false when the agent is not on the ground.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (CatchUp() is not { } from || Walkable.SpotNear(destination, float.MaxValue) is not { } to)
            return false;

        route.Plan(from, to);
        return true;
    }

    public void ResetPath()
    {
        route.Clear();
        DesiredVelocity = default;
    }

    /// <summary>Puts the object on the walkable point nearest to a place, whatever lies between.</summary>
    public void Warp(Vector3 place)
    {
        Transform.Position = place;
        LeaveGround();
        CatchUp();
    }

    protected override void OnEnable() => Crowd.Current.Agents.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Agents.Remove(this);
        LeaveGround();
    }

    /// <summary>Works out <see cref="DesiredVelocity"/> for a frame of that length.</summary>
    internal void Steer(float seconds)
    {
        DesiredVelocity = default;
        if (spot is not { } from || IsStopped || route.IsEmpty)
            return;

        var way = route.NextCorner(from) - from.Point;
        var distance = way.Length();
        if (route.IsOnLastLeg && distance <= Arrived)
            route.Clear();

        // Stopping a hair inside the distance lets a caller compare with it either way round.
        var left = route.IsOnLastLeg ? distance - MathF.Max(StoppingDistance - 2 * Arrived, 0) : distance;
        if (left > Arrived)
            DesiredVelocity = (way / distance * MathF.Min(Speed, left / seconds)).OnGround();
    }

    /// <summary>Turns this frame's step along those who stand ahead, given the way to the nearest on each hand.</summary>
    internal void GiveWay(Vector2 left, Vector2 right)
    {
        IsWaiting = left != default && right != default;
        if (IsWaiting)
            DesiredVelocity = default;
        else if (left != default || right != default)
            DesiredVelocity = new Vector2(left.Y - right.Y, right.X - left.X).OnGround() * DesiredVelocity.Length();
    }

    internal void Move(Vector2 push, float seconds)
    {
        var step = DesiredVelocity.OnMap() * seconds + push;
        Velocity = default;
        if (spot is not { } from || step == default)
            return;

        Stand(from.Slide(from.Point + step));
        Velocity = ((Point - from.Point) / seconds).OnGround();
        if (TurnSpeed > 0 && DesiredVelocity != default)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(DesiredVelocity), TurnSpeed * seconds);
    }

    /// <summary>Takes account of any move by hand, and gives where the agent stands.</summary>
    Spot? CatchUp()
    {
        if (!IsActiveAndEnabled)
            return null;

        var position = Transform.Position;
        var moved = spot is { } last ? Vector2.Distance(last.Point, position.OnMap()) : float.MaxValue;
        if (moved > LongestSlide)
            Stand(Walkable.SpotNear(position, float.MaxValue));
        else if (moved > Patch.Tolerance)
            Stand(spot?.Slide(position.OnMap()));
        return spot;
    }

    void Stand(Spot? place)
    {
        spot = place;
        if (place is not null)
            Transform.Position = Point.OnGround();
    }

    void LeaveGround()
    {
        (spot, IsWaiting) = (null, false);
        Velocity = default;
        ResetPath();
    }
}
