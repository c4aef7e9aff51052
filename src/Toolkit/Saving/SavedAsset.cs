using Kovra.Common;

namespace Kovra.BinaryData;

/// <summary>
/// Holds a record tree for the whole run. It saves it when the app leaves the foreground or quits, and after every
/// <see cref="SavePeriod"/> of play in between, so that a crash or a killed process loses little.
/// </summary>
public abstract class SavedAsset<TSelf, TData>(string defaultFileName) : DataAsset
    where TSelf : SavedAsset<TSelf, TData>, new()
    where TData : BinaryData, new()
{
    public const string FileNameSO = "Data manager";

    /// <summary>The most seconds of play, in real time, between two saves.</summary>
    public const float SavePeriod = 5 * 60;

    static readonly RunLocal<TSelf?> Loaded = new();

    // Every save takes its record on the game's thread and writes it off that thread, so no two writes of the file meet.
    readonly WriteQueue writes = new();
    double playedSinceSave;

    /// <summary>The first use loads the file, or creates it.</summary>
    public static TSelf Instance => Loaded.Value ?? Setup();

    public string DataFileName { get; init; } = defaultFileName;

    public TData LocalData { get; private set; } = new();

    public static TSelf Setup()
    {
        var asset = LoadSource.LoadObject<TSelf>(FileNameSO) ?? new TSelf();
        asset.LocalData = asset.Load();
        DDOL.Instance.OnApplicationPauseE += asset.OnPause;
        DDOL.Instance.OnApplicationQuitE += asset.SaveLocalData;
        DDOL.Instance.OnUpdateE += asset.CountPlay;
        return Loaded.Value = asset;
    }

    /// <summary>
    /// Writes the tree, after any write still under way, and returns once it is on the disk: what follows a quit or a
    /// trip to the background may well be the end of the process. A failure is logged and leaves the last save whole.
    /// </summary>
    public void SaveLocalData()
    {
        TakeRecord();
        FinishWrites();
    }

    /// <summary>Returns once every save begun so far is on the disk.</summary>
    public void FinishWrites() => writes.Finish();

    protected virtual TData Load() => BinaryDataManager.LoadData<TData>(DataFileName);

    /// <summary>The last chance to copy live state into the tree.</summary>
    protected virtual void BeforeSave() { }

    // The record is the tree as it stands in this frame; the disk can take it while the next frames are played.
    void TakeRecord()
    {
        Log.Info("Save data");
        playedSinceSave = 0;
        Log.Guard("Gathering state for the save failed", BeforeSave);

        var failure = $"Saving {DataFileName} failed";
        string text;
        try
        {
            text = JsonTool.SerializeObject(LocalData);
        }
        catch (Exception error)
        {
            Log.Error(failure, error);
            return;
        }

        var path = BinaryDataManager.PathFile(DataFileName);
        writes.Add(failure, () => BinaryDataManager.WriteText(text, path));
    }

    // Play is counted in real time, whatever the time scale, and in the foreground only: leaving it saved, and nothing
    // changes while the game is away. A frame counts no longer than the game lets one be, so the first after a minimised
    // spell, which spans all of it, is no leap.
    void CountPlay()
    {
        if (Run.Current.IsPaused)
            return;

        playedSinceSave += GameTime.RealDelta;
        if (playedSinceSave >= SavePeriod)
            TakeRecord();
    }

    void OnPause(bool paused)
    {
        Log.Info($"local data {paused}");
        if (paused)
            SaveLocalData();
    }
}
