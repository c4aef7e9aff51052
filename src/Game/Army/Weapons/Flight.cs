namespace Hearthmarch.Game.Army;

/// <summary>The way of one shot from release to aim point: it gathers speed, slows again, and arcs unless it is short.</summary>
readonly record struct Flight(Vector3 StartPos, Vector3 TargetPos, float Height, float Speed)
{
    const float ShortestArc = 3;

    public float Time => Distance / Speed;

    float Distance { get; } = Vector3.Distance(StartPos, TargetPos);

    public Vector3 At(float elapsedTime)
    {
        var u = elapsedTime / Time;
        var share = u * u * (3 - 2 * u);
        var lift = Distance < ShortestArc ? 0 : Height - 4 * Height * (share - 0.5f) * (share - 0.5f);
        return Maths.Lerp(StartPos, TargetPos, share) + lift * Vector3.UnitY;
    }
}
