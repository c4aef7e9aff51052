/*
 * Brings the trained soldiers of one building type out of the pool, a short interval apart.
 * SpawnMilitaryAfterUpgrade looks the type up in the data that Initialize cached and starts one
 * SpawnAfterUpgrade routine, which passes each unit on through the SetUnitSlot event. The running
 * list keeps those routines so that StopInitializeCoroutine can stop them. Until Initialize has
 * run on the current instance, a request does nothing.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;
using Hearthmarch.Toolkit.Routines;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Army;

/// <summary>Brings a barracks' trained soldiers out of its door, for the yard to find them a slot.</summary>
public sealed class MilitaryManagerSO : SingletonAsset<MilitaryManagerSO>, IDisposable
{
    const float SpawnInterval = 0.05f;

    readonly List<Routine> running = [];
    MilitariesData? militariesData;

    public override void Initialize()
    {
        base.Initialize();
        if (Instance == this)
            militariesData = DataManager.Player.MilitariesData;
    }

    public override void Dispose() => StopInitializeCoroutine();

    public void StopInitializeCoroutine()
    {
        running.ForEach(routine => routine.Stop());
        running.Clear();
    }

    public void SpawnMilitaryAfterUpgrade(BuildingType type)
    {
        // Drops finished routines first, so the list does not grow with every upgrade.
        running.RemoveAll(routine => !routine.IsRunning);
        if (militariesData?.GetMilitary(type) is { } data)
            running.Add(CoroutineRunner.Instance.RunCoroutine(SpawnAfterUpgrade(data)));
    }

    /// <summary>
    /// The pool is asked for the level less one: level 1 becomes 0.
    /// </summary>
    internal static UnitBase? GetUnit(MilitaryData data) =>
        ObjectPoolManager.Instance?.SpawnUnit(data.Type, data.CurrentLevel - 1, isEnemy: false);

    static IEnumerator<Wait> SpawnAfterUpgrade(MilitaryData data)
    {
        if (MilitaryManager.Instance?.GetMilitaryBuilding(data.Type) is not { } house)
            yield break;

        for (var i = 0; i < data.CurrentTrained; i++)
        {
            if (GetUnit(data) is { } unit)
            {
                // Stays switched off while it is moved to the door, and reaches the SetUnitSlot
                // listeners in that state.
                unit.Object.SetActive(false);
                unit.Transform.Position = house.TargetSpawn.Position;
                EventManager.TriggerEvent(GameEvents.SetUnitSlot, unit);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
