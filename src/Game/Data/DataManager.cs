using Hearthmarch.Engine.Storage;
using Hearthmarch.Game.Events;
using Kovra.BinaryData;

namespace Hearthmarch.Game.Data;

/// <summary>The owner of the player's progress and of its save file.</summary>
public sealed class DataManager() : SavedAsset<DataManager, LocalData>(SaveFileName)
{
    public const string SaveFileName = "data.velmo";

    /// <summary>Short for <c>Instance.LocalData</c>.</summary>
    public static LocalData Player => Instance.LocalData;

    /// <exception cref="LaunchException">The file cannot be opened; it is left untouched.</exception>
    protected override LocalData Load()
    {
        var path = BinaryDataManager.PathFile(DataFileName);
        try
        {
            return LoadOrStartOver(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Your saved game at {path} cannot be opened: {error.Message}", error);
        }
    }

    protected override void BeforeSave() => EventManager.TriggerEvent(GameEvents.SaveData);

    LocalData LoadOrStartOver(string path)
    {
        try
        {
            return base.Load();
        }
        catch (InvalidDataException damage)
        {
            var aside = AtomicFile.SetAside(path);
            Log.Warning($"{path} was moved to {aside}. {damage.Message}");
            Run.Current.Settings.TellPlayer?.Invoke(
                $"Your saved game is damaged, so a new game begins. The old file is kept at {aside}");
            return BinaryDataManager.SetupDefaultData<LocalData>(DataFileName);
        }
    }
}
