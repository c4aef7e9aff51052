using Hearthmarch.Engine.Storage;
using Hearthmarch.Game.Events;
using Kovra.BinaryData;

namespace Hearthmarch.Game.Data;

/// <summary>The owner of the player's progress and of its save file.</summary>
public sealed class DataManager() : SavedAsset<DataManager, LocalData>(SaveFileName)
{
    public const string SaveFileName = "data.velmo";
    const int MostNotesLogged = 50;

    /// <summary>Short for <c>Instance.LocalData</c>.</summary>
    public static LocalData Player => Instance.LocalData;

    /// <summary>What a loaded save is held to; without them, it is taken as it is.</summary>
    public SaveLimits? Limits { get; init; }

    /// <exception cref="LaunchException">The file cannot be opened, and is left untouched; or no save can be written.</exception>
    protected override LocalData Load()
    {
        var path = BinaryDataManager.PathFile(DataFileName);
        LocalData? save;
        try
        {
            save = ReadOrSetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Your saved game at {path} cannot be opened: {error.Message}", error);
        }

        try
        {
            return save is null ? BinaryDataManager.SetupDefaultData<LocalData>(DataFileName) : Mended(save, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Your game cannot be saved at {path}: {error.Message}", error);
        }
    }

    protected override void BeforeSave() => EventManager.TriggerEvent(GameEvents.SaveData);

    LocalData? ReadOrSetAside(string path)
    {
        try
        {
            return BinaryDataManager.ReadData<LocalData>(DataFileName);
        }
        catch (InvalidDataException damage)
        {
            var aside = AtomicFile.SetAside(path);
            Log.Warning($"{path} was moved to {aside}. {damage.Message}");
            Run.Current.Settings.TellPlayer?.Invoke(
                $"Your saved game is damaged, so a new game begins. The old file is kept at {aside}");
            return null;
        }
    }

    // The file as it was read is kept, as a damaged one is, and the mended save takes its place at once.
    LocalData Mended(LocalData save, string path)
    {
        if (Limits is null || SaveMender.Mend(save, Limits) is not [_, ..] notes)
            return save;

        var kept = AtomicFile.KeepCopy(path);
        // A file can hold a great many bad entries; the first of them tell what went wrong.
        foreach (var note in notes.Take(MostNotesLogged))
            Log.Warning($"{path}: {note}");
        BinaryDataManager.SaveData(save, DataFileName);
        Log.Warning($"{path} was mended in {notes.Count} places; the file as it was is kept at {kept}");
        Run.Current.Settings.TellPlayer?.Invoke(
            $"Some of your saved game made no sense, so it was mended. The file as it was is kept at {kept}");
        return save;
    }
}
