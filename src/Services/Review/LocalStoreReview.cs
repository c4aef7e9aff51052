namespace Hearthmarch.Services.Review;

/// <summary>Stands in for the store's review. It shows no form, and only logs that it would have.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    const float Moment = 0.1f;

    public Reply Requesting { get; } = new(Moment, needsNetwork: true);

    public Reply Launching { get; } = new(Moment, needsNetwork: true);

    public Task<ReviewTicket> RequestReviewFlow() =>
        Requesting.Give(succeeded => succeeded ? new ReviewTicket() : throw new ServiceException("the store gave no ticket."));

    public async Task LaunchReviewFlow(ReviewTicket ticket)
    {
        if (!await Launching.Give(succeeded => succeeded))
            throw new ServiceException("the store's form did not open.");
        Log.Info("[Review] form shown");
    }
}
