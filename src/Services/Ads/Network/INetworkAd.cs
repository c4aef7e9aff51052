namespace Hearthmarch.Services.Ads;

/// <summary>A loaded full-screen ad, good for one showing.</summary>
public interface INetworkAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToShow;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);

    void Destroy();
}
