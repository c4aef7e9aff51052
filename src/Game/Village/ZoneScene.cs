using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Village;

/// <summary>
/// A scene that a zone opens over the village. Opening and closing take their turns, so a close that comes while the
/// scene is still loading is not lost.
/// </summary>
sealed class ZoneScene(string sceneName)
{
    public Task LastChange { get; private set; } = Task.CompletedTask;

    public Task Open() => LastChange = After(LastChange, () => SceneManagerWrapper.Add(sceneName));

    /// <summary>Closes the scene, unless it has closed itself.</summary>
    public Task Close() => LastChange = After(
        LastChange, () => Stage.IsLoaded(sceneName) ? SceneManagerWrapper.Close(sceneName) : Task.CompletedTask);

    static async Task After(Task earlier, Func<Task> change)
    {
        await earlier;
        await change();
    }
}
