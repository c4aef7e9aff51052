using Kovra.Common;

namespace Kovra.BinaryData;

/// <summary>Holds a record tree for the whole run, and saves it when the app leaves the foreground or quits.</summary>
public abstract class SavedAsset<TSelf, TData>(string defaultFileName) : DataAsset
    where TSelf : SavedAsset<TSelf, TData>, new()
    where TData : BinaryData, new()
{
    public const string FileNameSO = "Data manager";

    static readonly RunLocal<TSelf?> Loaded = new();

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
        return Loaded.Value = asset;
    }

    /// <summary>Writes the tree. A failure is logged and leaves the last save whole.</summary>
    public void SaveLocalData()
    {
        Log.Info("Save data");
        Log.Guard("Gathering state for the save failed", BeforeSave);
        Log.Guard($"Saving {DataFileName} failed", () => BinaryDataManager.SaveData(LocalData, DataFileName));
    }

    protected virtual TData Load() => BinaryDataManager.LoadData<TData>(DataFileName);

    /// <summary>The last chance to copy live state into the tree.</summary>
    protected virtual void BeforeSave() { }

    void OnPause(bool paused)
    {
        Log.Info($"local data {paused}");
        if (paused)
            SaveLocalData();
    }
}
