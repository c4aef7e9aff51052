namespace Kovra.Common;

/// <summary>An animation that covers a load of the <see cref="LoadSceneManager"/>.</summary>
public abstract class AnimLoadSceneBase : Component
{
    /// <summary>Runs before the load, which waits for <paramref name="onComplete"/>.</summary>
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();

    public abstract void StartLoad(string sceneName);

    /// <summary>Once a frame, with the progress from 0 to 1.</summary>
    public virtual void UpdateLoad(float progress) { }

    /// <summary>The scene has loaded; call <paramref name="onComplete"/> when the animation has finished.</summary>
    public abstract void EndLoad(string sceneName, Action onComplete);

    public void SetupDefault() => Object.SetActive(false);
}
