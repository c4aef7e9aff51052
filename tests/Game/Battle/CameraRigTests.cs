/*
 * Checks which virtual camera is live, and where the eye stands, as the player goes from the
 * village to the field, the prepare panel and home again. Live reads the answer from the
 * CameraDirector in the scene, while the game's own buttons or the CameraManager cause the
 * switches. The last test needs no village: it starts a driver of its own directly in the scene of
 * the developers' camera panel.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class CameraRigTests : BattleTest
{
    static VirtualCamera? Live => Stage.Find<CameraDirector>()?.Live;

    [Fact]
    public void The_view_changes_only_behind_the_clouds_and_comes_home_after_the_battle()
    {
        Start(Garrison);
        Driver.Tap("BattleButton");
        // Two looks at one transition: after 0.9 seconds the village camera is still live, and
        // after 1.8 the battle camera is, with the clouds loaded to cover the change.
        Driver.StepSeconds(0.9f);
        Assert.Equal(("VillageCamera", false), (Live?.Object.Name, SharedVariables.Current.IsPve.Value));
        Driver.StepSeconds(0.9f);
        Assert.Equal(("BattleCamera", true), (Live?.Object.Name, Stage.IsLoaded(SceneNames.Clouds)));

        Driver.OpenPreparePanel();
        Assert.Equal("BarracksCamera", Live?.Object.Name);
        // A camera that left a stack off the screen, or under a panel, would fail here.
        Assert.All(Enumerable.Range(0, StackDatas.MAX_STACK), stack => Assert.True(Driver.CanTap($"Stack{stack}")));
        Driver.Tap("Prepare/Done");
        Driver.Tap("Pvp1/Back");
        Driver.UntilBackFromBattle();
        Assert.Equal(("VillageCamera", true), (Live?.Object.Name, SharedVariables.Current.IsPve.Value));
    }

    // The village camera follows the hero and is placed anew each frame before anyone looks through it, so the switch
    // need not first move it to the origin.
    [Fact]
    public void The_village_view_frames_the_hero_wherever_the_village_camera_was_moved_to()
    {
        Start(Garrison);
        var (rig, eye) = (CameraManager.Instance!, Stage.Find<CameraDirector>()!.Transform);
        Driver.StepSeconds(2);
        var framed = Driver.AwaitHero().Transform.Position + rig.vcamPVE.FollowOffset;
        Assert.Equal(framed, eye.Position);

        rig.vcamPVE.Transform.Position = Vector3.Zero;
        rig.SwitchToPVE();
        Driver.Step();

        Assert.Equal((framed, framed), (rig.vcamPVE.Transform.Position, eye.Position));
    }

    [Fact]
    public void The_developers_panel_edits_the_chosen_camera_and_takes_only_a_number_for_a_level()
    {
        using var game = new Driver(new DriverSettings { Catalog = GameCatalog.Create(), FirstScene = CameraPanelScene.Name });
        game.TapWhenReady("Choice");
        game.TapWhenReady("List/Close");
        Assert.Equal("30.00", game.TextOf("Turn XLine/Value"));
        game.Slide("View", 80);
        Assert.Equal(("Close", 80), (Live?.Object.Name, MathF.Round(Live!.FieldOfView)));

        // Spaces around the number are accepted, so the first Apply stores 12. Typing adds to what
        // the field holds, so the second one sees " 12 x", logs a warning and leaves the level at
        // 12.
        game.Type("Level", " 12 ");
        game.Tap("Apply");
        game.Type("Level", "x");
        game.Tap("Apply");
        Assert.Equal(12, DataManager.Player.ChaptersData.CurrentLevel);
        Assert.Equal("Invalid level input:  12 x", Assert.Single(game.Warnings));
    }
}
