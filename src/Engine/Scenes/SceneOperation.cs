namespace Hearthmarch.Engine.Scenes;

/// <summary>A load or unload of a scene. It is carried out at the start of a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where the progress of a held-back load stops.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneOperation(string sceneName, LoadMode? mode) => (SceneName, Mode) = (sceneName, mode);

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false the load is held back at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Null for an unload.</summary>
    internal LoadMode? Mode { get; }

    /// <summary>The steps of the scene's preparation still to take, once they have been asked for.</summary>
    internal IEnumerator<Action>? Preparation { get; set; }

    internal int StepsTaken { get; set; }

    /// <summary>Gives the scene's objects, once they have been made ahead of its opening.</summary>
    internal Func<SceneObject[]>? Built { get; set; }
}
