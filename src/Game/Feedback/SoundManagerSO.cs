/*
 * Holds the game's clips in lists and turns a request, such as a music number or a line with a
 * sound id, into a clip for AudioPlayer. Music and interface sounds go to PlayMusic, while sounds
 * with a place in the world go through PlayAt. Animal and combat requests first get a stretch of a
 * list from SoundRanges, and Pick draws one clip from it. Initialize sets the shared catalogue,
 * and the Instance getter calls it when none is set. Callers ask by position, so the order of the
 * clips in each list decides what is heard.
 */
using Hearthmarch.Engine.Audio;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Kovra.Audio;

namespace Hearthmarch.Game.Feedback;

/// <summary>Every clip of the game by index, and the only way in which the rules play sound.</summary>
public sealed class SoundManagerSO : DataAsset
{
    public const string AssetName = "Sound catalogue";

    /// <summary>
    /// These places in CombatSounds come right after the last stretch in SoundRanges.Combat,
    /// 40..42, which ends at clip 41. The list needs at least 44 clips for both jingles, and a clip
    /// inserted before them shifts them too.
    /// </summary>
    const int DefeatJingle = 42;
    const int VictoryJingle = 43;

    static readonly RunLocal<SoundManagerSO?> Shared = new();

    /// <summary>A scene that is opened without the boot scene gets the game's own catalogue.</summary>
    public static SoundManagerSO Instance
    {
        get
        {
            // Initialize stores the loaded catalogue in Shared.Value, where the return below finds
            // it. If the load yields null, nothing is stored and the getter throws.
            if (Shared.Value is null)
                Assets.Load<SoundManagerSO>(AssetName)?.Initialize();
            return Shared.Value ?? throw new InvalidOperationException("No sound catalogue has been initialised.");
        }
        set => Shared.Value = value;
    }

    public IReadOnlyList<SoundClip> BgMusics { get; init; } = [];
    public IReadOnlyList<SoundClip> FarmSounds { get; init; } = [];
    public IReadOnlyList<SoundClip> BattleMusics { get; init; } = [];
    public IReadOnlyList<SoundClip> CombatSounds { get; init; } = [];
    public IReadOnlyList<SoundClip> SoundResources { get; init; } = [];
    public IReadOnlyList<SoundClip> Bears { get; init; } = [];
    public IReadOnlyList<SoundClip> Sheeps { get; init; } = [];
    public IReadOnlyList<SoundClip> Deers { get; init; } = [];
    public required SoundClip Building { get; init; }
    public IReadOnlyList<SoundClip> UiSound { get; init; } = [];

    /// <summary>Each clip once, those that are needed soonest first.</summary>
    public IEnumerable<SoundClip> AllClips =>
        new[] { UiSound, BgMusics, FarmSounds, SoundResources, [Building], CombatSounds, BattleMusics, Sheeps, Deers, Bears }
            .SelectMany(clips => clips)
            .Distinct();

    /// <summary>Makes this the shared catalogue, unless there is one, and applies the player's saved switches.</summary>
    public void Initialize()
    {
        // A later call also leaves the volumes alone, so a switch changed since then has to go
        // through DisableMusic or DisableSound.
        if (Shared.Value is not null)
            return;

        Instance = this;
        var saved = DataManager.Player.SettingData;
        DisableMusic(!saved.IsOnMusic);
        DisableSound(!saved.IsOnSound);
        Speakers.Prepare(AllClips);
    }

    public void PlayBgMusic(int id) => AudioPlayer.Instance.PlayMusic(GetBGMusic(id), loop: true, stopAllMusic: true);

    public void PlayBattleMusic(int id) => AudioPlayer.Instance.PlayMusic(GetBattleMusic(id), loop: true, stopAllMusic: true);

    public void StopBgMusic(int id) => AudioPlayer.Instance.StopMusic(GetBGMusic(id));

    public void StopBattleMusic(int id) => AudioPlayer.Instance.StopMusic(GetBattleMusic(id));

    public void PlayWinLostSound(bool isWin) => AudioPlayer.Instance.PlayMusic(GetWinlostSound(isWin));

    /// <summary>Interface sounds go through the music channel and its volume.</summary>
    public void PlayUiSound(int id) => AudioPlayer.Instance.PlayMusic(GetUiSound(id));

    public void PlayBuildingSound(Transform trans) => PlayAt(trans, Building);

    public void PlayFarmingSound(Transform trans, int id, bool loop = false) => PlayAt(trans, GetFarmSound(id), loop);

    public void PlayDropResourceSound(Transform trans, int id = ResourceSoundId.Payment) =>
        PlayAt(trans, GetSoundDropResource(id));

    public void PlayAnimalSound(Transform trans, AnimalTag unitTagType, int id) => PlayAt(trans, GetAnimalSound(unitTagType, id));

    public void PlayCombatSound(Transform trans, LineTag lineTag, int id) => PlayAt(trans, GetCombatSound(lineTag, id));

    /// <summary>
    /// Zero is the level of a channel that is on; silence has its own value. The play methods do
    /// not look at the switch, so clips are still handed to the player while it is off.
    /// </summary>
    public void DisableMusic(bool isDisable) => AudioPlayer.Instance.ChangeMusicVol(isDisable ? SoundChannel.Silent : 0);

    public void DisableSound(bool isDisable) => AudioPlayer.Instance.ChangeSoundVol(isDisable ? SoundChannel.Silent : 0);

    /// <summary>
    /// An id outside the list throws, as in the other getters that index directly, whereas a combat
    /// or animal sound without clips comes back as null.
    /// </summary>
    public SoundClip GetBGMusic(int id) => BgMusics[id];

    public SoundClip GetBattleMusic(int id) => BattleMusics[id];

    public SoundClip GetFarmSound(int id) => FarmSounds[id];

    public SoundClip GetSoundDropResource(int id = ResourceSoundId.Payment) => SoundResources[id];

    public SoundClip GetUiSound(int id) => UiSound[id];

    public SoundClip GetWinlostSound(bool win) => CombatSounds[win ? VictoryJingle : DefeatJingle];

    /// <summary>
    /// The list chosen here must fit the stretch from SoundRanges.Animal, so a tag with its own
    /// case there needs its own list here; tags other than Prey and Predator share Deers.
    /// </summary>
    public SoundClip? GetAnimalSound(AnimalTag unitTagType, int id) => Pick(
        unitTagType switch { AnimalTag.Prey => Sheeps, AnimalTag.Predator => Bears, _ => Deers },
        SoundRanges.Animal(unitTagType, id));

    public SoundClip? GetCombatSound(LineTag lineTag, int id) =>
        SoundRanges.Combat(lineTag, id) is { } takes ? Pick(CombatSounds, takes) : null;

    /// <summary>
    /// The end of the stretch is excluded and capped at the list's length, so a shorter list still
    /// plays. For 4..7, five clips leave only clip 4 to draw, while four clips give null because
    /// the start itself is missing.
    /// </summary>
    static SoundClip? Pick(IReadOnlyList<SoundClip> clips, Range takes) =>
        takes.Start.Value < clips.Count ? clips[Chance.Range(takes.Start.Value, Math.Min(takes.End.Value, clips.Count))] : null;

    static void PlayAt(Transform trans, SoundClip? clip, bool loop = false)
    {
        // Null means that the line makes no such sound or the list has no clip for it, and the
        // request passes in silence.
        if (clip is not null)
            AudioPlayer.Instance.PlaySoundAt(clip, trans.Position, loop);
    }
}
