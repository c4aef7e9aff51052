using Velmo.SharedAssets;
using Velmo.UI;

namespace Hearthmarch.Monetization.Loading;

/// <summary>Loads the next scene in the background, and switches to it when it is told to.</summary>
public sealed class SceneLoading : Component
{
    SceneOperation? asyncOperation;

    public string? SceneToLoad { get; init; }

    public required Progress Progress { get; init; }

    /// <summary>The scene is loaded and waits for <see cref="ShowScene"/>.</summary>
    public CallbackList? OnSceneReady { get; init; }

    public CallbackList? OnSceneShowed { get; init; }

    public IEnumerator<Wait> LoadSceneAsync(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            yield break;
        Progress.Value = 0;
        var load = asyncOperation = Stage.Load(sceneName);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
            Progress.Value = load.Progress;
            if (load.Progress >= SceneOperation.ReadyProgress)
            {
                OnSceneReady?.Invoke();
                yield break;
            }
        }
    }

    public void ShowScene()
    {
        OnSceneShowed?.Invoke();
        asyncOperation?.AllowActivation = true;
    }

    protected override void OnStart() => StartRoutine(LoadSceneAsync(SceneToLoad));
}
