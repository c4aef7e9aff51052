namespace Hearthmarch.Game.Army;

/// <summary>The two weapon sets of a hybrid unit: one for close quarters and one for farther off.</summary>
public sealed class HybridArms(Transform meleeWeapon, Transform spawnPoint)
{
    const float FarFrom = 1;
    const float FarRange = 3;

    public bool isRangedMode { get; private set; } = true;

    /// <summary>Takes up the set that suits the distance to the unit's target, and its range with it.</summary>
    public void Choose(UnitBase unit, float closeRange)
    {
        isRangedMode = unit.GetDistanceToTarget() > FarFrom;
        meleeWeapon.Object.SetActive(!isRangedMode);
        spawnPoint.Object.SetActive(isRangedMode);
        unit.Agent.StoppingDistance = unit.CurrentStat.AttackRange = isRangedMode ? FarRange : closeRange;
    }
}
