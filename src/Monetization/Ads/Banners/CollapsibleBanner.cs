/*
 * Puts request-driven showing on top of one AdmobBanner slot. SetUp gives the slot its ids and
 * schedules its first load; Show then either expands a collapsible ad after a delay or shows the
 * plain banner briefly and reloads. When the player closes an expanded ad, the slot hides and
 * reloads itself before OnClosed here starts the rest, during which Show refuses.
 */
namespace Hearthmarch.Monetization.Ads;

/// <summary>The banner that is shown expanded on request, and rests for an interval after the player has closed it.</summary>
sealed class CollapsibleBanner(AdsManager manager)
{
    const float FirstLoadDelay = 5;
    const float PlainBannerSeconds = 3;

    readonly AdmobBanner slot = new(manager, "COLLAPSIBLE_BANNER");
    Action? openingEvent;
    Action? closedEvent;
    bool isResting;

    public float Interval { get; set; } = 10;

    public float ShowDelay { get; set; } = 0.3f;

    public bool IsShowing => slot.IsShowing;

    public void SetUp(AdmobIdChain chain)
    {
        slot.IdChain = chain;
        slot.SetAsCollapsible(reloadIfNotCollapsible: false);
        manager.ExecuteDelayRealtime(slot.Load, FirstLoadDelay);
    }

    public void SetCallbacks(Action? opening, Action? closed) => (openingEvent, closedEvent) = (opening, closed);

    /// <summary>
    /// True means that a showing was begun or scheduled, not that an ad is visible. With the
    /// default ShowDelay, a delayTime of 0.5 expands the ad after 0.8 seconds.
    /// </summary>
    public bool Show(string placement, float delayTime)
    {
        if (!manager.AdsEnabled || isResting || slot.IsShowing || slot.IdChain is null)
            return false;
        if (slot.IsCollapsible)
            manager.ExecuteDelayRealtime(() => Expand(placement), ShowDelay + delayTime);
        else
            ShowWhatThereIs();
        return true;
    }

    void Expand(string placement)
    {
        (slot.Placement, slot.OnAdOpen, slot.OnAdClose) = (placement, OnOpened, OnClosed);
        slot.Show();
    }

    void ShowWhatThereIs()
    {
        slot.Show();
        manager.ExecuteDelayRealtime(HideAndReload, PlainBannerSeconds);
    }

    void HideAndReload()
    {
        slot.Hide();
        slot.Load();
    }

    /// <summary>
    /// The callback is cleared before it runs, so it fires once per SetCallbacks and may itself set
    /// new ones.
    /// </summary>
    void OnOpened() => Interlocked.Exchange(ref openingEvent, null)?.Invoke();

    void OnClosed()
    {
        isResting = true;
        manager.ExecuteDelayRealtime(() => isResting = false, Interval);
        Interlocked.Exchange(ref closedEvent, null)?.Invoke();
    }
}
