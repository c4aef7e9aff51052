using Hearthmarch.Content.Sound.Clips;
using Hearthmarch.Content.Sound.Music;
using Hearthmarch.Game.Feedback;
using Kovra.Audio;

namespace Hearthmarch.Content.Sound;

/// <summary>The game's clips at their indices, and the player that plays them.</summary>
public static class SoundCatalogue
{
    // Far enough for the battle camera to hear the whole field, too near for the village to be heard from there.
    const int FullVolumeWithin = 100;
    const int SilentBeyond = 200;

    // It holds nothing but clips, so every run can share it and no sound is made twice.
    static readonly Lazy<SoundManagerSO> Shared = new(Compose);

    public static SoundManagerSO Sounds => Shared.Value;

    public static void AddTo(Catalog catalog) => catalog
        .Asset(SoundManagerSO.AssetName, () => Sounds)
        .Asset(AudioSetting.AssetName, () => new AudioSetting { MinDistance = FullVolumeWithin, MaxDistance = SilentBeyond })
        .Asset(AudioPlayer.TemplateName, () => new Template(AudioPlayer.TemplateName, BuildPlayer));

    static SceneObject BuildPlayer() => new SceneObject(AudioPlayer.TemplateName).With(new AudioPlayer());

    static SoundManagerSO Compose()
    {
        var (village, battle) = (VillageTune.Compose(), BattleTune.Compose());
        return new SoundManagerSO
        {
            Name = SoundManagerSO.AssetName,
            BgMusics = [village, village, battle],

            // The camera starts the battle tune as background music and the battle's end stops it as battle music.
            BattleMusics = [battle],
            FarmSounds = [.. FarmClips.All()],
            CombatSounds = [.. CombatClips.All(), Jingles.Defeat(), Jingles.Victory()],
            SoundResources = [.. PurseClips.Resources()],
            Bears = [.. AnimalClips.Bear()],
            Sheeps = [.. AnimalClips.Sheep()],
            Deers = [.. AnimalClips.Deer()],
            Building = FarmClips.BuildingDone(),
            UiSound = [.. PurseClips.Interface()],
        };
    }
}
