using Hearthmarch.Game.Data;
using Hearthmarch.Services;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Hud;

/// <summary>The popup that asks for stars, and hands a pleased player on to the store's review.</summary>
public sealed class RatingController : Component
{
    int rate;
    bool isClosing;

    public required IReadOnlyList<Image> imageRate { get; init; }
    public required Sprite starRate { get; init; }
    public required Sprite starUnRate { get; init; }
    public required Button later { get; init; }
    public required Button submit { get; init; }

    public void Rate(int stars)
    {
        // A rating that is on its way stands.
        if (!submit.Interactable)
            return;

        rate = stars;
        foreach (var (index, star) in imageRate.Index())
            star.Sprite = index < stars ? starRate : starUnRate;
        later.Object.SetActive(false);
        submit.Object.SetActive(true);
    }

    public async Task Submit()
    {
        submit.Interactable = false;
        if (rate >= LocalData.LowestGoodRating)
            await Review();
        await Hide();
    }

    public async Task Hide()
    {
        if (isClosing)
            return;

        isClosing = true;
        later.ClearListeners();
        await SceneManagerWrapper.Close(SceneNames.Rating);
    }

    protected override void OnStart()
    {
        later.Clicked += () => Hide().Forget();
        submit.Clicked += () => Submit().Forget();
    }

    // After a failure nothing is recorded, so the player is asked again some other time.
    async Task Review()
    {
        try
        {
            var store = OutsideServices.Review;
            await store.LaunchReviewFlow(await store.RequestReviewFlow());
            DataManager.Player.SetRating(rate);
        }
        catch (ServiceException failure)
        {
            Log.Warning($"The review did not take place: {failure.Message}");
        }
    }
}
