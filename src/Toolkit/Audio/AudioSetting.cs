namespace Kovra.Audio;

/// <summary>How far sounds carry, and what a change of scene silences.</summary>
public sealed class AudioSetting : DataAsset
{
    public const string AssetName = "Audio setting";

    public bool IsStopSoundOnLoadScene { get; init; } = true;

    public bool IsStopMusicOnLoadScene { get; init; } = true;

    public required int MinDistance { get; init; }

    public required int MaxDistance { get; init; }

    /// <summary>Creates the player ahead of the first sound.</summary>
    public void Preload() => AudioPlayer.Instance.Preload();
}
