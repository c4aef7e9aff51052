using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthmarch.Engine.Storage;

/// <summary>Values under string keys, kept in one JSON file that is rewritten at the end of a frame that changed it.</summary>
public sealed class KeyValueStore
{
    // A float variable may hold any float, and what it holds is stored: "NaN" and the infinities as their names.
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
    static readonly RunLocal<KeyValueStore> VariableStore = new(() => new KeyValueStore("variables.json"));
    static readonly RunLocal<KeyValueStore> PreferenceStore = new(() => new KeyValueStore("preferences.json"));

    readonly string path;
    readonly Dictionary<string, JsonElement> values;
    bool hasChanges;

    // A file that is there but cannot be read is not written over, so that its values wait for a launch that can read it.
    bool isOutOfReach;

    KeyValueStore(string fileName)
    {
        path = Path.Combine(Run.Current.Settings.DataFolder, fileName);
        values = Read();
        FrameLoop.Add(FramePhase.End, Flush);
        Run.Current.PauseChanged += _ => Flush();
        Run.Current.Ended += Flush;
    }

    /// <summary>Where persisted data-asset variables and collections live.</summary>
    public static KeyValueStore Variables => VariableStore.Value;

    /// <summary>Where caches and other small settings live.</summary>
    public static KeyValueStore Preferences => PreferenceStore.Value;

    /// <summary>The stored value; the fallback when there is none, or one of another type.</summary>
    public T Load<T>(string key, T fallback)
    {
        try
        {
            return values.TryGetValue(key, out var stored) ? stored.Deserialize<T>(Json) ?? fallback : fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"The stored value of '{key}' is no {typeof(T).Name}.");
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, Json);
        hasChanges |= !values.TryGetValue(key, out var stored) || !JsonElement.DeepEquals(stored, element);
        values[key] = element;
    }

    Dictionary<string, JsonElement> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path))
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {AtomicFile.SetAside(path)}.");
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isOutOfReach = true;
            Log.Warning($"{path} cannot be read, so it is left as it is and this launch keeps its values to itself: {error.Message}");
            return [];
        }
    }

    void Flush()
    {
        if (!hasChanges || isOutOfReach)
            return;

        hasChanges = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Json));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be written: {exception.Message}");
        }
    }
}
