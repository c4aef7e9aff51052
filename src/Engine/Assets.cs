namespace Hearthmarch.Engine;

/// <summary>The run's copies of the catalog's assets.</summary>
public static class Assets
{
    static readonly RunLocal<Dictionary<string, object?>> Loaded = new(() => []);

    /// <summary>The asset of that name and type, the same one for the whole run; null when there is none.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!Loaded.Value.TryGetValue(name, out var asset))
        {
            Loaded.Value[name] = asset = Run.Current.Settings.Catalog.BuildAsset(name);
            if (asset is DataAsset { Name: "" } unnamed)
                unnamed.Name = name;
        }

        return asset as T;
    }
}
