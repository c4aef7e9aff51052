using Velmo.SharedAssets;

namespace Hearthmarch.Monetization.Loading;

/// <summary>A step of a loading scene that may have to wait. The scene strings the steps together by their done events.</summary>
public abstract class LoadingStep : Component
{
    public CallbackList? EventDoneTry { get; init; }

    public bool Waiting { get; protected set; }

    /// <summary>Finishes the step and deactivates its object.</summary>
    public void DoneTry()
    {
        Waiting = false;
        EventDoneTry?.Invoke();
        Object.SetActive(false);
    }

    protected void FinishOrWait(bool isDone)
    {
        if (isDone)
            DoneTry();
        else
            Waiting = true;
    }
}
