namespace Hearthmarch.Services.Review;

/// <summary>The store's leave to ask for one review.</summary>
public sealed class ReviewTicket;

/// <summary>The store's review inside the game. Either step may fail with a <see cref="ServiceException"/>.</summary>
public interface IStoreReview
{
    Task<ReviewTicket> RequestReviewFlow();

    /// <summary>Completes when the player is through with the store's form.</summary>
    Task LaunchReviewFlow(ReviewTicket ticket);
}
