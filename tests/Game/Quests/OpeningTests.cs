/*
 * Plays the opening from the real game settings instead of a prepared save: the raid, the last
 * stand and the return to the village. BeginLastStand has to follow a fresh raid, since it waits
 * up to 15 seconds for the button, and QuitAndSeeItReplayed relaunches and expects the raid again.
 */
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Quests;

public sealed class OpeningTests() : DrivenTest(RealGame.Settings())
{
    [Fact]
    public void The_raid_plays_for_ten_seconds_with_no_controls_and_leaves_nothing_behind()
    {
        Driver.UntilVillage();
        var raid = Stage.Find<CutSceneController>()!;
        // Nine seconds is just inside the raid, when its fighters and farmers can still be
        // inspected; the two seconds stepped later carry it past its end at ten.
        Driver.StepSeconds(9);

        Assert.Null(Driver.ReachableJoystick);
        Assert.Null(Stage.Find<Animal>());
        Assert.False(Driver.IsShown("QuestCard") || Stage.IsLoaded(SceneNames.Battle));
        Assert.Contains(raid.unitBases, fighter => fighter is { IsDead: true, isEnemy: false });
        Assert.All(raid.farmers, farmer => Assert.InRange(farmer.Transform.Position.Z, -45, -25));

        Driver.StepSeconds(2);

        Assert.True(Stage.IsLoaded(SceneNames.Battle));
        Assert.Null(Stage.Find<CutSceneFighter>());
        Assert.Null(Stage.Find<FarmerBase>());
    }

    [Fact]
    public void Quit_in_the_raid_and_again_in_the_last_stand_the_opening_still_ends_with_a_house_and_two_farmers()
    {
        Driver.UntilVillage();
        QuitAndSeeItReplayed();
        BeginLastStand();
        QuitAndSeeItReplayed();

        BeginLastStand();
        // The battle is left to run by itself. Both scenes must be gone, as the clouds may still
        // cover the village after the battle has unloaded.
        Driver.Until(() => !Stage.IsLoaded(SceneNames.Battle) && !Stage.IsLoaded(SceneNames.Clouds), 120);
        Assert.NotEmpty(Driver.ReadDialog());
        Driver.StepSeconds(3);

        var player = DataManager.Player;
        var house = Assert.Single(player.BuildingsData.buildingDatas, building => building.IsBuilt);
        Assert.Equal((BuildingsData.FirstHouseId, 2), (house.Id, house.UpgradePathData.CurrentLevel));
        Assert.True(Stage.FindAll<BuildingBase>().Single(each => each.BuildingId == house.Id).Look.BuildingObject.IsActive);
        Assert.Equal((2, 2), (player.FarmersData.CountAllFarmer(), Stage.FindAll<FarmerBase>().Count()));
        Assert.Equal((0, 1), (player.QuestData.CurrentQuest, Driver.AwaitHero().CurrentLevel));
        Assert.True(Driver.CanTap("QuestCard"));
        Assert.NotNull(Driver.ReachableJoystick);
        Assert.NotNull(Stage.Find<Animal>());
    }

    /// <summary>
    /// A CutSceneController in the village is the sign that the opening began again at the raid,
    /// even when the quit came during the last stand.
    /// </summary>
    void QuitAndSeeItReplayed()
    {
        Driver.StepSeconds(3);
        Driver.RelaunchToVillage();
        Assert.NotNull(Stage.Find<CutSceneController>());
    }

    void BeginLastStand() => Driver.TapWhenReady("LastStand", atMostSeconds: 15);
}
