using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;
using Hearthmarch.Toolkit.Routines;

namespace Hearthmarch.Game.Army;

/// <summary>Brings a barracks' trained soldiers out of its door, for the yard to find them a slot.</summary>
public sealed class MilitaryManagerSO : DataAsset, IDisposable
{
    const float SpawnInterval = 0.05f;

    static readonly RunLocal<MilitaryManagerSO?> Shared = new();

    readonly List<Routine> running = [];
    MilitariesData? militariesData;

    public static MilitaryManagerSO? Instance => Shared.Value;

    /// <summary>Becomes the shared instance, unless there is another.</summary>
    public void Initialize()
    {
        if ((Shared.Value ??= this) == this)
            militariesData = DataManager.Player.MilitariesData;
    }

    public void ResetInstance()
    {
        Dispose();
        Shared.Value = null;
    }

    public void Dispose() => StopInitializeCoroutine();

    public void StopInitializeCoroutine()
    {
        running.ForEach(routine => routine.Stop());
        running.Clear();
    }

    public void SpawnMilitaryAfterUpgrade(BuildingType type)
    {
        running.RemoveAll(routine => !routine.IsRunning);
        if (militariesData?.GetMilitary(type) is { } data)
            running.Add(CoroutineRunner.Instance.RunCoroutine(SpawnAfterUpgrade(data)));
    }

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
                unit.Object.SetActive(false);
                unit.Transform.Position = house.TargetSpawn.Position;
                EventManager.TriggerEvent(GameEvents.SetUnitSlot, unit);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(SpawnInterval);
        }
    }
}
