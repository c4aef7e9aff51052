/*
 * Steps the village frame by frame and checks when the player data is saved and what the file then
 * holds. Saves are counted through the log, while contents are read back from the file on disk. A
 * save is logged before its write is sure to be finished, so the tests that read the file after a
 * save in play call FinishWrites first. StartQuiet has to come first in a test: it clears the log
 * after the launch, so that the count begins at zero.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using Hearthmarch.Tests.Game.Village;
using Kovra.BinaryData;
using Kovra.Common;
using LocalData = Hearthmarch.Game.Data.LocalData;

namespace Hearthmarch.Tests.Game.Data;

/// <summary>A window that keeps its focus for a long time, and what its save holds if the game dies then.</summary>
public sealed class SaveWhilePlayingTests : VillageTest
{
    const float LongFrame = 0.1f;
    const float Minute = 60;

    static CurrencyData Wallet => DataManager.Player.CurrencyData;

    int Saves => Driver.Log.Count(entry => entry.Message == "Save data");

    string SavePath => Path.Join(Driver.DataFolder, DataManager.SaveFileName);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(0)]
    public void Play_with_the_focus_kept_is_saved_every_five_minutes_of_real_time_whatever_the_game_clock_does(float scale)
    {
        StartQuiet();
        GameTime.Scale = scale;

        // 1201 seconds pass the marks at 300, 600, 900 and 1200, hence four saves. The spare
        // second keeps small errors in the summed frame times from deciding the result. A scale of
        // 0 stops the game clock, so the period cannot be counted on it.
        Play(20 * Minute + 1);

        Assert.Equal(4, Saves);
    }

    [Fact]
    public void The_save_holds_the_village_as_it_stood_at_the_five_minute_mark()
    {
        StartQuiet();
        // Leaves 20 seconds for the walk and the gold, so that both are done before the first save
        // falls due.
        Play(5 * Minute - 20);
        Driver.WalkTo(ValleyPlan.Square + new Vector3(5, 0, 3));
        Wallet.AddCurrencyAmount(ResourceType.Gold, 77);

        Driver.Until(() => Saves == 1, atMostSeconds: Minute);
        // The expected values are taken as soon as the save is logged, and the 1000 gold comes
        // before the write is waited for. A write that read the live data could hold 1077 instead
        // of 77.
        var (hero, gold) = (Stage.Find<HeroPVE>()!.Transform.Position, Owned(ResourceType.Gold));
        Wallet.AddCurrencyAmount(ResourceType.Gold, 1000);
        DataManager.Instance.FinishWrites();

        var saved = Saved();
        Assert.Equal(77, gold);
        Assert.Equal((gold, hero), (saved.CurrencyData.GetCurrency(ResourceType.Gold).Amount, saved.CharacterData.CurrentPos));
        // Without a hero who has left his starting place, the comparison of positions would prove
        // nothing.
        Assert.NotEqual(ValleyPlan.Square, hero);
    }

    [Fact]
    public void A_focus_loss_restarts_the_period_and_time_away_counts_for_nothing()
    {
        StartQuiet();

        Play(4 * Minute);
        // The one save counted after 4 + 4 minutes is that of the focus loss. Had the period run
        // on, a second would have come at five minutes. The next 61 seconds complete a fresh
        // period.
        LoseAndRegainFocus();
        Play(4 * Minute);
        Assert.Equal(1, Saves);
        Play(1 * Minute + 1);
        Assert.Equal(2, Saves);

        // Pausing makes the third save, and the ten minutes of paused frames add none. The fourth
        // comes between 4:55 and 5:01 after the return.
        Driver.Run.SetPaused(true);
        Play(10 * Minute);
        Driver.Run.SetPaused(false);
        Play(5 * Minute - 5);
        Assert.Equal(3, Saves);
        Play(6);
        Assert.Equal(4, Saves);

        // A minimised window steps no frames, and then one that spans the whole time away.
        LoseAndRegainFocus();
        Driver.StepFrame(60 * Minute);
        Play(5 * Minute - 5);
        Assert.Equal(5, Saves);
        Play(6);
        Assert.Equal(6, Saves);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_on_leaving_lands_after_the_write_under_way(bool quits)
    {
        StartQuiet();
        Play(5 * Minute - 1);
        Wallet.AddCurrencyAmount(ResourceType.Gold, 1);
        // Stops as soon as the save with 1 gold is logged, so that the next save is asked for
        // while that write may still run. If the older write landed last, the file would hold 1.
        Driver.Until(() => Saves == 1);

        Wallet.AddCurrencyAmount(ResourceType.Gold, 1);
        LocalData? saved = null;
        // When quitting, the file is read between the two runs, before the new launch can write to
        // it.
        if (quits)
            Driver.Relaunch(whileClosed: () => saved = Saved());
        else
            Driver.Run.SetPaused(true);

        Assert.Equal(2, (saved ?? Saved()).CurrencyData.GetCurrency(ResourceType.Gold).Amount);
    }

    [Fact]
    public void A_write_that_fails_in_play_is_logged_leaves_the_old_save_whole_and_the_next_one_lands()
    {
        StartQuiet();
        var before = File.ReadAllBytes(SavePath);
        // A directory under the temporary file's name makes the write fail. It stays empty, so the
        // plain Delete below can remove it.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Wallet.AddCurrencyAmount(ResourceType.Gold, 5);

        var errors = Driver.ErrorsOf(() =>
        {
            Play(5 * Minute + 1);
            DataManager.Instance.FinishWrites();
        });

        Assert.Contains($"Saving {DataManager.SaveFileName} failed", Assert.Single(errors));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        obstacle.Delete();
        Play(5 * Minute);
        DataManager.Instance.FinishWrites();
        Assert.Equal(5, Saved().CurrencyData.GetCurrency(ResourceType.Gold).Amount);
    }

    // No ad breaks into the play, to cover the joystick or pay gold.
    void StartQuiet()
    {
        Start(Settled.HeroAt(ValleyPlan.Square));
        SharedVariables.Current.IsTest.Value = true;
        Driver.ClearLog();
    }

    LocalData Saved() => JsonTool.DeserializeObject<LocalData>(SaveEnvelope.Unwrap(File.ReadAllBytes(SavePath)).St);

    void LoseAndRegainFocus()
    {
        Driver.Run.SetPaused(true);
        Driver.Run.SetPaused(false);
    }

    // Frames as long as the game counts any, so that twenty minutes take few of them.
    void Play(float seconds)
    {
        // Rounding guards against a frame lost to float division: 6 seconds give 60 frames.
        for (var frame = 0; frame < MathF.Round(seconds / LongFrame); frame++)
            Driver.StepFrame(LongFrame);
    }
}
