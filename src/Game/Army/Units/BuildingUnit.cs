using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Army;

/// <summary>Stands still, takes damage, and is simply gone when destroyed.</summary>
public sealed class BuildingUnit : UnitBase
{
    public override void ResetUnit()
    {
        InitDefault();
        SetupBaseStats();
    }

    public override void StartFireProjectile() { }

    protected override void OnCreate()
    {
        Agent.Enabled = false;
        ResetUnit();
    }

    protected override void SetupBaseStats()
    {
        UseStats(ConfiguredStats);
        UnitClass = ConfigSO?.MainClass ?? UnitClass;
    }

    protected override void MoveHandle(Vector3 destination) { }

    protected override void FollowTargetHandle() { }

    protected override void AttackHandle() { }

    protected override void Die()
    {
        // The payload is typed as a building, so the battle's handler for fallen soldiers does not hear it.
        EventManager.TriggerEvent(GameEvents.UnitDie, this);
        Object.SetActive(false);
    }
}
