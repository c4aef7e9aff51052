/*
 * Plays the game's real catalogue of sounds and effects through their managers, to find ids that
 * lead to the wrong content or to none. The constructor hands the catalogue to the driver, so each
 * test starts with it in place. Sounds are judged by the names of their clips, or by the level
 * that comes out of the mixer; effects by the quads they draw. Tests that need other content build
 * a SoundManagerSO of their own.
 */
using Hearthmarch.Content;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Tests.Engine.Audio;
using Kovra.Audio;
using Kovra.Effect;

namespace Hearthmarch.Tests.Game.Feedback;

public sealed class CatalogueTests() : DrivenTest(new DriverSettings { Catalog = GameCatalog.Create() })
{
    // Looked up at each use, so it follows the manager that was initialized last. In the mute test
    // that is the one built there.
    static SoundManagerSO Sounds => SoundManagerSO.Instance;

    static IEnumerable<string> Heard => AudioPlayer.Instance.Object.AllInTree<SoundSource>()
        .Where(source => source.IsPlaying)
        .Select(source => source.Clip!.Name);

    [Fact]
    public void A_player_who_muted_the_music_does_not_hear_it_at_the_next_launch()
    {
        // The setting is changed before the relaunch, so it has to come back with the saved player
        // data.
        DataManager.Player.SettingData.IsOnMusic = false;
        Driver.Relaunch();
        var clip = Listening.Steady("Hum", 1, 0.2f);
        var mixer = Speakers.Connect();
        // Music and building sound share one clip. The building sound is heard at the clip's level
        // of 0.2, which shows that the silence before it came from the setting and not from a dead
        // clip or mixer.
        new SoundManagerSO { Building = clip, BgMusics = [clip] }.Initialize();

        Sounds.PlayBgMusic(0);
        Assert.Equal(0, mixer.Pull(0.1f).Peak());

        Sounds.PlayBuildingSound(Driver.Place(new Camera()).Transform);
        Assert.Equal(0.2f, mixer.Pull(0.1f).Peak(), tolerance: 0.001f);
    }

    [Fact]
    public void The_battle_tune_gives_way_to_the_jingle_and_that_to_the_village()
    {
        Sounds.PlayBgMusic(MusicId.Battle);
        Assert.Equal(["Battle tune"], Heard);

        // The tune was started as Battle and is stopped here with the id Fight. No frame is
        // stepped between these calls, so each change has to show at once.
        Sounds.StopBattleMusic(MusicId.Fight);
        Sounds.PlayWinLostSound(true);
        Assert.Equal(["Victory"], Heard);

        Sounds.PlayBgMusic(MusicId.Village);
        Assert.Equal(["Village tune"], Heard);
    }

    // Each row holds a draw, the start of the clip names it may give, and the number of different
    // names expected. The prefix keeps foreign clips out, and the count makes sure that no take is
    // left undrawn.
    [Fact]
    public void Each_id_draws_every_take_of_its_own_sound_and_no_other()
    {
        (Func<SoundClip?> Draw, string Name, int Takes)[] table =
        [
            (() => Sounds.GetCombatSound(LineTag.Archer, CombatSoundId.Shoot), "Bowstring", 4),
            (() => Sounds.GetCombatSound(LineTag.Archer, CombatSoundId.ShotLands), "Arrow lands", 2),
            (() => Sounds.GetCombatSound(LineTag.Skirmisher, CombatSoundId.Shoot), "Javelin", 4),
            (() => Sounds.GetCombatSound(LineTag.None, CombatSoundId.Clash), "Blades meet", 3),
            (() => Sounds.GetCombatSound(LineTag.None, CombatSoundId.Swing), "Swing", 4),
            (() => Sounds.GetCombatSound(LineTag.None, CombatSoundId.Hurt), "Blow lands", 8),
            (() => Sounds.GetCombatSound(LineTag.None, CombatSoundId.Death), "Fall", 4),
            (() => Sounds.GetCombatSound(LineTag.None, CombatSoundId.March), "March", 2),
            (() => Sounds.GetFarmSound(FarmSoundId.AnyChop), "Axe", 4),
            (() => Sounds.GetFarmSound(FarmSoundId.AnyPick), "Pick", 3),
            (() => Sounds.GetFarmSound(FarmSoundId.AnyFarmerIdle), "Whistle", 3),
            (() => Sounds.GetFarmSound(FarmSoundId.AnyFarmerWork), "H", 6),
            (() => Sounds.GetSoundDropResource(), "Payment", 1),
            (() => Sounds.GetSoundDropResource(ResourceSoundId.CoinsArrive), "Coins arrive", 1),
            (() => Sounds.GetSoundDropResource(ResourceSoundId.AnyReward), "Reward", 4),
            (() => Sounds.GetAnimalSound(AnimalTag.Prey, AnimalSoundId.Death), "Sheep falls", 3),
            (() => Sounds.GetAnimalSound(AnimalTag.Prey, AnimalSoundId.Attack), "Sheep bleats 1", 1),
            (() => Sounds.GetAnimalSound(AnimalTag.Predator, AnimalSoundId.Death), "Bear falls", 1),
            (() => Sounds.GetAnimalSound(AnimalTag.Predator, AnimalSoundId.Attack), "Bear roars", 2),
            (() => Sounds.GetAnimalSound(AnimalTag.Decorative, AnimalSoundId.Hurt), "Deer hurt", 3),
        ];

        Assert.All(table, row =>
        {
            // With 200 draws, the chance of missing a given one of eight equally likely takes is
            // (7/8)^200, about 2 in a trillion. A missing clip enters the set as null and fails
            // the prefix check.
            var drawn = Enumerable.Range(0, 200).Select(_ => row.Draw()?.Name).ToHashSet();
            Assert.All(drawn, name => Assert.StartsWith(row.Name, name));
            Assert.Equal(row.Takes, drawn.Count);
        });
    }

    [Fact]
    public void A_line_without_the_sound_or_a_short_list_gives_what_there_is()
    {
        // This manager is never initialized, so Sounds remains the full catalogue and both can be
        // asked side by side.
        var sparse = new SoundManagerSO
        {
            Building = Sounds.Building,
            CombatSounds = [.. Sounds.CombatSounds.Take(12)],
            Bears = [.. Sounds.Bears.Take(5)],
        };

        Assert.Null(Sounds.GetCombatSound(LineTag.SwordMan, CombatSoundId.Hurt));
        // Cut to twelve entries, the list still gives its last one, index 11, for the archer's
        // Hurt. Sounds that lie wholly beyond the end give null and no index error.
        Assert.Same(sparse.CombatSounds[11], sparse.GetCombatSound(LineTag.Archer, CombatSoundId.Hurt));
        Assert.Null(sparse.GetCombatSound(LineTag.None, CombatSoundId.Swing));
        Assert.Null(sparse.GetAnimalSound(AnimalTag.Predator, AnimalSoundId.Death));
    }

    [Fact]
    public void Every_effect_shows_something_and_returns_to_its_pool()
    {
        // The effects play at the origin, so the camera stands back from it to have them in view.
        Driver.Place(new Camera()).Object.At(0, 1, -30);
        var list = new DrawList();
        for (var id = 0; id < EffectId.Count; id++)
        {
            ParticleManagerSO.Instance.PlayPaticle(null, default, ParticleManagerSO.Upright, id);
            Driver.StepSeconds(0.1f);
            Picture.Compose(list);
            // An effect may draw in the world or on the screen, so the quads of both are counted.
            Assert.True(list.World.QuadCount + list.Screen.QuadCount > 0, $"Effect {id} drew nothing.");
            // A finished effect comes back as a child of the call master. Each id adds one, so
            // after effect 4 there are five children. An effect that plays on for more than two
            // further seconds fails here.
            Driver.Until(() => ParticleSystemCallMaster.Instance.Transform.Children.Count == id + 1, atMostSeconds: 2);
        }
    }
}
