namespace Velmo.SharedAssets;

/// <summary>Names a scene and its place among the game's scenes.</summary>
public sealed class SceneInfo
{
    const int NotListed = -1;

    public string SceneName { get; init; } = "";

    public int SceneIndex { get; set; } = NotListed;

    public bool IsSceneEnabled { get; set; }

    public bool IsSceneInBuildSettings => SceneIndex != NotListed;
}
