/*
 * Opens and closes a popup scene several times and checks through weak references that closed
 * copies can be garbage collected. Each test supplies the way to open its popup and the button
 * that closes it. The shared assertion makes the visits, forces a collection and then looks at the
 * copies.
 */
using System.Runtime.CompilerServices;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Game;

public sealed class ClosedSceneTests : VillageTest
{
    const int Visits = 4;

    [Fact]
    public void A_closed_popup_is_not_kept_by_the_events_that_it_heard()
    {
        Start(Settled.FullyBuilt().Near(0));

        AssertOnlyTheLastIsKept(SceneNames.UpgradeBuilding, () => Driver.OpenUpgradePanel(0), "UpgradeBuilding/Close");
    }

    [Fact]
    public void A_closed_popup_is_not_kept_by_the_effect_that_was_playing_on_it()
    {
        var outside = ValleyPlan.TrainingGround.Zone - 4 * Vector3.UnitZ;
        Start(Settled.Rich().Level(0, 6).HeroAt(outside));

        AssertOnlyTheLastIsKept(SceneNames.HeroUpgrade, LevelUp, "HeroUpgrade/Close");

        void LevelUp()
        {
            Driver.WalkTo(outside);
            Driver.OpenHeroScreen();
            Driver.TapWhenReady("HeroUpgrade/Upgrade");
        }
    }

    // The pointer remembers what it pressed last, and with it the last copy.
    void AssertOnlyTheLastIsKept(string scene, Action open, string close)
    {
        WeakReference[] copies = [.. Enumerable.Range(0, Visits).Select(_ => Visit(scene, open, close))];
        GC.Collect();

        // With four visits the first three must be dead.
        Assert.All(copies[..^1], copy => Assert.False(copy.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that no reference to the widget lingers in the caller's stack frame,
    /// where it could keep the copy alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Visit(string scene, Action open, string close)
    {
        open();
        Driver.Until(() => Driver.CanTap(close));
        var copy = new WeakReference(Driver.Widget(close));
        Driver.Tap(close);
        Driver.Until(() => !Stage.IsLoaded(scene));
        Driver.Step(2);
        return copy;
    }
}
