namespace Hearthmarch.Game.Army;

/// <summary>The places round a unit for those who attack it. While all are taken, searches pass it over.</summary>
public sealed class AttackerPlaces
{
    public int maxAttackers { get; set; } = 4;

    public int AttackerCount { get; private set; }

    public bool HasRoom => AttackerCount < maxAttackers;

    public void RegisterAttacker() => AttackerCount++;

    public void UnregisterAttacker() => AttackerCount = Math.Max(AttackerCount - 1, 0);

    public void Clear() => AttackerCount = 0;
}
