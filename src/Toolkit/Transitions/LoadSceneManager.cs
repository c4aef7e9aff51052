using Hearthmarch.Toolkit.Singletons;

namespace Kovra.Common;

/// <summary>Replaces the loaded scenes under a transition animation, and announces each step of the way.</summary>
public sealed class LoadSceneManager : Component
{
    public const string TemplateName = "Load scene canvas";

    const float HalfWay = 0.5f;

    static readonly InstanceSlot<LoadSceneManager> Slot = new();
    static readonly RunLocal<Action?> Exiting = new();
    static readonly RunLocal<Action?> Loading = new();
    static readonly RunLocal<Action<string>?> Done = new();
    static readonly RunLocal<Action<string>?> Ready = new();

    readonly List<AnimLoadSceneBase> listAnim = [];
    AnimLoadSceneBase? animDefault;

    public enum LoadType { Default, LoadSceneAnim }

    /// <summary>Just before a load of this manager replaces the current scene.</summary>
    public static event Action? BeforeExitScene { add => Exiting.Value += value; remove => Exiting.Value -= value; }

    /// <summary>Once in an animated load, when it passes half way.</summary>
    public static event Action? OnLoadingScene { add => Loading.Value += value; remove => Loading.Value -= value; }

    /// <summary>After any scene has loaded, whoever asked for it, once the manager exists.</summary>
    public static event Action<string>? OnLoadSceneDone { add => Done.Value += value; remove => Done.Value -= value; }

    /// <summary>After a transition animation has ended.</summary>
    public static event Action<string>? OnSceneReady { add => Ready.Value += value; remove => Ready.Value -= value; }

    public static LoadSceneManager Instance => Slot.Value ??= Setup();

    /// <summary>The scene that the last animated load left.</summary>
    public string LastScene { get; private set; } = "";

    public string CurrentScene => Stage.Main.Name;

    /// <summary>Does nothing; reaching it through <see cref="Instance"/> brings the manager into being.</summary>
    public void Preload() { }

    /// <summary>A default load plays no animation and does not call <paramref name="onDone"/>.</summary>
    public void LoadScene(string sceneName, Template? animTemplate, Action? onDone, LoadType loadSceneType)
    {
        FreeRAM();
        if (loadSceneType == LoadType.Default)
        {
            LoadSceneDefault(sceneName);
        }
        else if (loadSceneType == LoadType.LoadSceneAnim)
        {
            var anim = animTemplate is null ? animDefault : GetAnim(animTemplate);
            if (anim is null)
                Begin();
            else
                anim.BeforeLoad(sceneName, Begin);

            void Begin() => StartRoutine(LoadSceneAnimIE(sceneName, anim, onDone));
        }
    }

    public void RemoveAllAnimObj()
    {
        listAnim.ForEach(anim => anim.Object.Destroy());
        listAnim.Clear();
    }

    static LoadSceneManager Setup()
    {
        var manager = LoadSceneSettings.SpawnOverlay<LoadSceneManager>(TemplateName);
        manager.SettingCanvas();
        if (LoadSceneSettings.Load().LoadSceneAnimDefault is { } template && BuildAnim(template) is { } anim)
            manager.animDefault = manager.SpawnAnim(anim);
        Stage.SceneLoaded += sceneName =>
        {
            Instance.SettingCanvas();
            Done.Value?.Invoke(sceneName);
        };
        return manager;
    }

    static void FreeRAM() => GC.Collect();

    static SceneOperation LoadSceneDefault(string sceneName)
    {
        Exiting.Value?.Invoke();
        return Stage.Load(sceneName);
    }

    static AnimLoadSceneBase? BuildAnim(Template template)
    {
        var anim = template.Build().Get<AnimLoadSceneBase>();
        if (anim is null)
            Log.Error($"Cannot spawn anim {template.Name}");
        return anim;
    }

    void SettingCanvas() => LoadSceneSettings.Load().ApplyTo(Object.Require<Canvas>());

    AnimLoadSceneBase SpawnAnim(AnimLoadSceneBase dormant)
    {
        Object.AddChild(dormant.Object);
        dormant.SetupDefault();
        return dormant;
    }

    // Templates of the same animation class share one spawned animation.
    AnimLoadSceneBase? GetAnim(Template template)
    {
        if (BuildAnim(template) is not { } wanted)
            return null;
        if (listAnim.Find(anim => anim.GetType() == wanted.GetType()) is { } spawned)
            return spawned;
        listAnim.Add(SpawnAnim(wanted));
        return wanted;
    }

    IEnumerator<Wait> LoadSceneAnimIE(string sceneName, AnimLoadSceneBase? anim, Action? onDone)
    {
        anim?.StartLoad(sceneName);
        var leaving = CurrentScene;
        var load = LoadSceneDefault(sceneName);
        LastScene = leaving;

        // Held back until half way has been announced, since a free load is over in a single frame.
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            anim?.UpdateLoad(load.Progress);
            if (!load.AllowActivation && load.Progress > HalfWay)
            {
                load.AllowActivation = true;
                Loading.Value?.Invoke();
            }
            yield return Wait.NextFrame;
        }

        onDone?.Invoke();
        if (anim is null)
            AnnounceReady();
        else
            anim.EndLoad(sceneName, AnnounceReady);

        void AnnounceReady() => Ready.Value?.Invoke(sceneName);
    }
}
