/*
 * Drives the rating window, loaded as an extra scene over a settled village, through submitting
 * and postponing, and checks what the player data records. The constructor loads the scene and
 * steps half a second before each test, so both begin with the window up, and both ways out have
 * to unload it within a second.
 */
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Services;
using Hearthmarch.Tests.Game.Village;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Tests.Game.Hud;

public sealed class RatingTests : VillageTest
{
    public RatingTests()
    {
        Start(Settled);
        SceneManagerWrapper.Add(SceneNames.Rating).Forget();
        Driver.StepSeconds(0.5f);
    }

    /// <summary>
    /// The two five-star rows break one store step each: a good rating is recorded only if the
    /// request and the launch both succeed.
    /// </summary>
    [Theory]
    [InlineData(4, Outcome.Succeed, Outcome.Succeed, true)]
    [InlineData(3, Outcome.Stall, Outcome.Stall, false)]
    [InlineData(5, Outcome.Fail, Outcome.Succeed, false)]
    [InlineData(5, Outcome.Succeed, Outcome.Fail, false)]
    public void Only_a_good_rating_whose_review_went_through_is_recorded(
        int stars, Outcome request, Outcome launch, bool recorded)
    {
        var store = StandIns.Current.Review;
        (store.Requesting.Outcome, store.Launching.Outcome) = (request, launch);

        Driver.Tap($"Star{stars}");
        Assert.False(Driver.IsShown("Later"));
        Driver.Tap("Submit");
        Driver.Until(() => !Stage.IsLoaded(SceneNames.Rating), 1);

        Assert.Equal(recorded, DataManager.Player.IsRating);
    }

    [Fact]
    public void The_question_can_be_put_off()
    {
        Assert.False(Driver.IsShown("Submit"));
        Driver.Tap("Later");
        Driver.Until(() => !Stage.IsLoaded(SceneNames.Rating), 1);

        Assert.False(DataManager.Player.IsRating);
    }
}
