using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Village;

/// <summary>A test that plays the real village, from a save of its own.</summary>
public abstract class VillageTest : IDisposable
{
    Driver? driver;

    protected Driver Driver => driver ?? throw new InvalidOperationException("Start the game first.");

    /// <summary>A bare village on the last quest, where no tutorial interferes.</summary>
    protected static PreparedSave Settled => new PreparedSave().Quest(52);

    public void Dispose()
    {
        driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PreparedSave save) => driver = RealGame.Launch(save);

    /// <summary>As <see cref="Start(PreparedSave)"/>, with a stream of chance of its own.</summary>
    protected void Start(PreparedSave save, int seed) => driver = new Driver(RealGame.Settings(save) with { Seed = seed }).UntilVillage();

    /// <summary>Launches the game and steps nothing: the boot is the test's to follow.</summary>
    protected void Launch(PreparedSave save) => driver = new Driver(RealGame.Settings(save));

    protected static BuildingData Building(int id) => DataManager.Player.BuildingsData.GetBuildingDataById(id)!;

    protected static int LevelOf(int id) => Building(id).UpgradePathData.CurrentLevel;

    protected static int Owned(ResourceType type) => Cost.GetResourceAmount(type);

    /// <summary>The payloads of an event, from now on.</summary>
    protected static List<T> Heard<T>(GameEvents id)
    {
        List<T> payloads = [];
        EventManager.RegisterEvent<T>(id, payloads.Add);
        return payloads;
    }
}
