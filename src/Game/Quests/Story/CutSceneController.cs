/*
 * Waits half a second after the start, then enables the fighters' agents and resets each for the
 * cutscene, and starts a routine that sends the farmers off at short intervals.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Game.Quests;

/// <summary>Sets the opening cutscene going: the fighters charge, and the farmers run one after another.</summary>
public sealed class CutSceneController : Component
{
    const float StartDelay = 0.5f;
    const float FarmerGap = 0.1f;

    public required IReadOnlyList<UnitBase> unitBases { get; init; }
    public required IReadOnlyList<FarmerBase> farmers { get; init; }

    /// <summary>Where each farmer runs to.</summary>
    public required IReadOnlyList<Vector3> des { get; init; }

    public void CutSceneHandle()
    {
        foreach (var unit in unitBases)
        {
            unit.Agent.Enabled = true;
            unit.ResetUnitCutScene();
        }

        StartRoutine(FarmerStart());
    }

    protected override void OnStart() => Tween.After(StartDelay, CutSceneHandle).OwnedBy(this);

    IEnumerator<Wait> FarmerStart()
    {
        // Farmers and destinations are paired by position, and the longer list's surplus is
        // ignored. With five pairs, the last farmer sets off about 0.4 seconds after the first.
        foreach (var (farmer, destination) in farmers.Zip(des))
        {
            // The agent is switched on before it is given a destination.
            farmer.Agent.Enabled = true;
            farmer.Agent.SetDestination(destination);
            farmer.SetRunning2(true);
            yield return Wait.Seconds(FarmerGap);
        }
    }
}
