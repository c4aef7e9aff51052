/*
 * Listens for OnAddResource and turns each event into one flight of MagnetCoinControl, from the
 * event's point to the counter of its resource. It only shows coins and leaves the balance alone.
 * The resource's number picks both the sprite id and the counter, so ids and trans must keep the
 * same order.
 */
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Hud;

/// <summary>Answers a request for flying coins with a flight to that resource's counter.</summary>
public sealed class CurrencyController : Component
{
    static readonly InstanceSlot<CurrencyController> Slot = new();

    public static CurrencyController? Instance => Slot.Value;

    public required MagnetCoinControl coinControl { get; init; }

    /// <summary>The coins' sprite ids by resource number.</summary>
    public required IReadOnlyList<int> ids { get; init; }

    /// <summary>The counters by resource number.</summary>
    public required IReadOnlyList<AnchoredRect> trans { get; init; }

    public required Canvas parentCanvas { get; init; }

    public void MagnetCoinPlay(MagnetCoinEventData flight)
    {
        var id = UIHelper.ConvertResourceToId(flight.Type);
        if (id < 0)
            return;

        // Sprite and counter are passed as functions, so a counter that moves during the flight is
        // still met. The sound belongs to the whole flight, not to each coin.
        coinControl.Play(
            () => ids[id],
            () => UIHelper.GetUIElementWorldPosition(trans[id], parentCanvas),
            flight.StartTrans,
            onComplete: () => SoundManagerSO.Instance.PlayDropResourceSound(Transform, ResourceSoundId.CoinsArrive));
    }

    protected override void OnCreate()
    {
        if (Slot.ClaimOrDestroy(this))
            EventManager.RegisterEvent<MagnetCoinEventData>(GameEvents.OnAddResource, MagnetCoinPlay);
    }

    protected override void OnDestroy() =>
        EventManager.UnRegisterEvent<MagnetCoinEventData>(GameEvents.OnAddResource, MagnetCoinPlay);
}
