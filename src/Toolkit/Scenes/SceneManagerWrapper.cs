namespace Hearthmarch.Toolkit.Scenes;

/// <summary>The way game code opens and closes scenes. Each task completes when the engine has finished.</summary>
public static class SceneManagerWrapper
{
    static readonly RunLocal<Dictionary<string, object?>> SceneData = new(() => []);

    /// <summary>Replaces every loaded scene.</summary>
    public static Task Load(string sceneName, object? data = null) => LoadScene(sceneName, LoadMode.Single, data);

    /// <summary>Opens a scene on top of the loaded ones.</summary>
    public static Task Add(string sceneName, object? data = null) => LoadScene(sceneName, LoadMode.Additive, data);

    public static async Task Close(string sceneName)
    {
        if (!Stage.IsLoaded(sceneName))
        {
            Log.Warning($"Scene {sceneName} is not loaded.");
            return;
        }
        var before = SceneData.Value.GetValueOrDefault(sceneName);
        await Finish(Stage.Unload(sceneName));

        // The scene may have been asked for again, with new data, since it went.
        if (SceneData.Value.GetValueOrDefault(sceneName) == before)
            SceneData.Value.Remove(sceneName);
    }

    /// <summary>Readies a scene but holds it back until <see cref="AllowSceneActivation"/>; null if it is loaded.</summary>
    public static async Task<SceneOperation?> LoadWithProgress(
        string sceneName, Action<float>? onProgress = null, Action? onSceneReady = null, LoadMode mode = LoadMode.Single)
    {
        if (WarnIfLoaded(sceneName))
            return null;
        var operation = Stage.Load(sceneName, mode);
        operation.AllowActivation = false;
        do
        {
            await Delay.Frame();
            onProgress?.Invoke(operation.Progress);
        }
        while (operation.Progress < SceneOperation.ReadyProgress);
        onSceneReady?.Invoke();
        return operation;
    }

    public static void AllowSceneActivation(SceneOperation? asyncOperation) => asyncOperation?.AllowActivation = true;

    /// <summary>The value that the scene was opened with. Ask <see cref="HasData"/> first.</summary>
    public static T GetData<T>(string sceneName) => SceneData.Value.GetValueOrDefault(sceneName) is T data
        ? data
        : throw new NullReferenceException($"No data found for scene: {sceneName}");

    public static bool HasData(string sceneName) => SceneData.Value.GetValueOrDefault(sceneName) is not null;

    static Task LoadScene(string sceneName, LoadMode mode, object? data)
    {
        if (WarnIfLoaded(sceneName))
            return Task.CompletedTask;
        SceneData.Value[sceneName] = data;
        return Finish(Stage.Load(sceneName, mode));
    }

    static Task Finish(SceneOperation operation) => Delay.Until(() => operation.IsDone);

    static bool WarnIfLoaded(string sceneName)
    {
        var isLoaded = Stage.IsLoaded(sceneName);
        if (isLoaded)
            Log.Warning($"Scene {sceneName} is already loaded.");
        return isLoaded;
    }
}
