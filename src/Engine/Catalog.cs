namespace Hearthmarch.Engine;

/// <summary>What a run can load by name, as builder functions: scenes, data assets and templates.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    readonly Dictionary<string, Func<IEnumerable<Action>>> preparations = [];
    readonly Dictionary<string, Func<object>> assets = [];
    readonly List<Action> launchSteps = [];

    /// <summary>Adds or replaces a scene; the builder gives its root objects.</summary>
    public Catalog Scene(string name, Func<IEnumerable<SceneObject>> build)
    {
        scenes[name] = build;
        return this;
    }

    /// <summary>
    /// Adds or replaces the work that a load of the scene does before its builder runs, one step a frame while the load
    /// is under way: so that the builder and the scene's first frames find the art they need made, and no one frame
    /// makes it all. A step may start work on other cores that a later step waits for. Their number, and so the frames
    /// that a load takes, must not depend on the time that they take.
    /// </summary>
    public Catalog Preparation(string name, Func<IEnumerable<Action>> steps)
    {
        preparations[name] = steps;
        return this;
    }

    /// <summary>Adds or replaces an asset, which each run builds once, when it is first loaded.</summary>
    public Catalog Asset(string name, Func<object> build)
    {
        assets[name] = build;
        return this;
    }

    /// <summary>Adds a step that each run takes before its first scene. A step that throws stops the launch.</summary>
    public Catalog OnLaunch(Action step)
    {
        launchSteps.Add(step);
        return this;
    }

    internal void Launch() => launchSteps.ForEach(step => step());

    internal Func<IEnumerable<SceneObject>> SceneBuilder(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named '{name}'.");

    internal IEnumerable<Action> PreparationOf(string name) => preparations.GetValueOrDefault(name)?.Invoke() ?? [];

    internal object? BuildAsset(string name) => assets.GetValueOrDefault(name)?.Invoke();
}
