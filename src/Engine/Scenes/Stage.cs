using System.Runtime.ExceptionServices;

namespace Hearthmarch.Engine.Scenes;

/// <summary>The loaded scenes of the run, and the way objects and scenes come onto it and leave it.</summary>
public static class Stage
{
    static readonly RunLocal<State> OfRun = new(() => new State());

    /// <summary>Raised with a scene's name as its load begins, in the frame after it is asked for.</summary>
    public static event Action<string>? SceneLoading { add => OfRun.Value.Loading += value; remove => OfRun.Value.Loading -= value; }

    /// <summary>Raised with a scene's name once its objects are awake.</summary>
    public static event Action<string>? SceneLoaded { add => OfRun.Value.Opened += value; remove => OfRun.Value.Opened -= value; }

    /// <summary>The scene of the last single load, where newly placed objects go.</summary>
    public static Scene Main => OfRun.Value.Loaded[0];

    public static IReadOnlyList<Scene> Scenes => OfRun.Value.Loaded;

    /// <summary>Every object on the stage, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree()).Where(found => !found.IsDestroyed);

    /// <summary>Whether some scene is waiting to be loaded or unloaded.</summary>
    public static bool IsBusy => OfRun.Value.Operations.Count > 0;

    internal static Scene Persistent => OfRun.Value.Persistent;

    static IEnumerable<SceneObject> Roots => Scenes.Append(Persistent).SelectMany(scene => scene.Roots);

    public static bool IsLoaded(string sceneName) => SceneNamed(sceneName) is not null;

    /// <summary>Asking again for a load that is under way gives the same operation.</summary>
    public static SceneOperation Load(string sceneName, LoadMode mode = LoadMode.Single) => Request(sceneName, mode);

    public static SceneOperation Unload(string sceneName) => Request(sceneName, null);

    /// <summary>Makes an object a root of a scene, which wakes it if it was dormant.</summary>
    public static SceneObject Place(SceneObject root, Scene? scene = null)
    {
        root.Transform.Relink(null, keepWorld: root.Transform.Parent is not null);
        (scene ?? Main).AddRoot(root);
        Activation.Refresh(root);
        return root;
    }

    /// <summary>The components of that class or interface on all active objects.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        Roots.SelectMany(root => root.AllInTree<T>(includeInactive: false));

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void BuryLater(IMortal destroyed) => OfRun.Value.Graveyard.Add(destroyed);

    internal static void BuryDestroyed() => OfRun.Value.Graveyard.BuryAll();

    internal static void Notify(Hook hook)
    {
        foreach (var component in FindAll<Component>().ToList())
            component.Call(hook);
    }

    internal static void AdvanceLoads()
    {
        if (!IsBusy)
            return;

        foreach (var operation in OfRun.Value.Operations.ToArray())
            Advance(operation);
    }

    internal static void Clear()
    {
        Close([.. Scenes]);
        Close([Persistent]);
    }

    static Scene? SceneNamed(string name) => OfRun.Value.Loaded.Find(scene => scene.Name == name);

    static SceneOperation Request(string sceneName, LoadMode? mode)
    {
        var operations = OfRun.Value.Operations;
        if (operations.FindLast(pending => pending.SceneName == sceneName) is { } last && last.Mode == mode)
            return last;

        operations.Add(new SceneOperation(sceneName, mode));
        return operations[^1];
    }

    static void Advance(SceneOperation operation)
    {
        if (operation.Mode is not null && (Prepare(operation) || BuildAhead(operation)))
            return;

        operation.Progress = SceneOperation.ReadyProgress;
        if (!operation.AllowActivation)
            return;

        OfRun.Value.Operations.Remove(operation);
        if (operation.Mode is { } mode)
            Log.Guard($"Scene '{operation.SceneName}' could not be loaded", () => Open(operation, mode));
        else if (SceneNamed(operation.SceneName) is { } scene)
            Close([scene]);
        operation.Progress = 1;
    }

    // One step a frame, the first in the frame after the request; true while steps remain after this frame's.
    static bool Prepare(SceneOperation operation)
    {
        if (operation.Preparation is null)
            OfRun.Value.Loading?.Invoke(operation.SceneName);
        var steps = operation.Preparation ??= Run.Current.Settings.Catalog.PreparationOf(operation.SceneName).GetEnumerator();
        try
        {
            if (steps.MoveNext())
            {
                steps.Current();
                operation.StepsTaken++;
                operation.Progress = SceneOperation.ReadyProgress * (1 - 1f / (1 + operation.StepsTaken));
                return true;
            }
        }
        catch (Exception exception)
        {
            // What was not made ahead is made as the scene is built.
            Log.Error($"Scene '{operation.SceneName}' could not be prepared", exception);
        }

        steps.Dispose();
        operation.Preparation = Enumerable.Empty<Action>().GetEnumerator();
        return false;
    }

    // A prepared scene's objects are made in a frame of their own, the one after its last step, and wake in the next: the
    // two together are more than one frame can hold. They are made once the load may go on, from the state they wake in.
    static bool BuildAhead(SceneOperation operation)
    {
        if (operation.StepsTaken == 0 || operation.Built is not null || !operation.AllowActivation)
            return false;

        try
        {
            SceneObject[] roots = [.. Run.Current.Settings.Catalog.SceneBuilder(operation.SceneName)()];
            operation.Built = () => roots;
        }
        catch (Exception exception)
        {
            // It fails as the scene opens, as an unprepared one would.
            var failure = ExceptionDispatchInfo.Capture(exception);
            operation.Built = () =>
            {
                failure.Throw();
                return [];
            };
        }

        return true;
    }

    static void Open(SceneOperation operation, LoadMode mode)
    {
        var sceneName = operation.SceneName;
        var build = operation.Built ?? (() => [.. Run.Current.Settings.Catalog.SceneBuilder(sceneName)()]);
        var loaded = OfRun.Value.Loaded;
        var scene = new Scene(sceneName);
        if (mode == LoadMode.Single)
        {
            Close([.. loaded]);
            loaded[0] = scene;
        }
        else
        {
            loaded.Add(scene);
        }

        var roots = build();
        foreach (var root in roots)
            scene.AddRoot(root);
        Activation.Refresh(roots);
        OfRun.Value.Opened?.Invoke(sceneName);
    }

    static void Close(Scene[] scenes)
    {
        var loaded = OfRun.Value.Loaded;
        foreach (var scene in scenes.Reverse())
            scene.DestroyRoots();
        BuryDestroyed();
        loaded.RemoveAll(scenes.Contains);
        if (loaded.Count == 0)
            loaded.Add(new Scene(""));
    }

    sealed class State
    {
        // There is always a main scene, if only an unnamed one.
        public List<Scene> Loaded { get; } = [new Scene("")];

        public Scene Persistent { get; } = new("Persistent");

        public List<SceneOperation> Operations { get; } = [];

        public Graveyard Graveyard { get; } = new();

        public Action<string>? Opened { get; set; }

        public Action<string>? Loading { get; set; }
    }
}
