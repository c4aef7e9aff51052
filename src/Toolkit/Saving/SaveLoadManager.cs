using Velmo.Common;
using Velmo.SharedAssets.Game_Events;

namespace Velmo.SaveLoad;

/// <summary>Reads the persisted shared variables and lists back from the key-value store, once, when it starts.</summary>
public sealed class SaveLoadManager : PersistentSingleton<SaveLoadManager>
{
    /// <summary>Raised when every value is in place, and not at all when one fails to load.</summary>
    public GameEvent? EventDataLoaded { get; init; }
    public VariablesSettings? VariablesSettings { get; init; }
    public CollectionsSettings? CollectionsSettings { get; init; }

    protected override void OnStart()
    {
        LoadAllData();
        EventDataLoaded?.Raise();
    }

    void LoadAllData()
    {
        foreach (var variable in VariablesSettings?.Variables ?? [])
        {
            if (variable is { SaveLoadAllow: true })
                variable.Load();
        }

        foreach (var collection in CollectionsSettings?.Collections ?? [])
        {
            if (collection is { SaveLoadAllow: true })
                collection.Load();
        }
    }
}
