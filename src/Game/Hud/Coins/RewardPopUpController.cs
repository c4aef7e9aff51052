using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Hud;

/// <summary>Shows a granted amount for a moment, and pays it as its coins set off.</summary>
public sealed class RewardPopUpController : Component
{
    const float SecondsToPay = 0.75f;
    const float SecondsToHide = 1.5f;

    readonly Subscriptions subscriptions = new();
    readonly Queue<RewardEventData> owed = [];
    Tween? hiding;

    /// <summary>The icons by resource number.</summary>
    public required IReadOnlyList<Sprite> rewards { get; init; }

    public required Image icon { get; init; }
    public required Label value { get; init; }

    /// <summary>On a child, so that hiding the popup leaves this object listening.</summary>
    public required AnimationScale animationFade { get; init; }

    public void ShowReward(RewardEventData reward)
    {
        if (rewards.ElementAtOrDefault(UIHelper.ConvertResourceToId(reward.ResourceType)) is not { } picture)
            return;

        (icon.Sprite, value.Text) = (picture, $"{reward.Value}");
        animationFade.Object.SetActive(true);
        animationFade.Show();
        owed.Enqueue(reward);
        Tween.After(SecondsToPay, () => Deliver(reward.ResourceType)).OwnedBy(this);
        hiding?.Kill();
        hiding = Tween.After(SecondsToHide, () => animationFade.Object.SetActive(false)).OwnedBy(this);
    }

    // Paying ahead of a save keeps the reward of a player who quits while the popup is up.
    protected override void OnStart() => subscriptions
        .On<RewardEventData>(GameEvents.ShowRewardPopUp, ShowReward)
        .On(GameEvents.SaveData, PayWhatIsOwed);

    protected override void OnDestroy() => subscriptions.Clear();

    void Deliver(ResourceType type)
    {
        SoundManagerSO.Instance.PlayDropResourceSound(Transform, ResourceSoundId.AnyReward);
        var start = UIHelper.GetUIElementWorldPosition(icon.Rect);
        EventManager.TriggerEvent(GameEvents.OnAddResource, new MagnetCoinEventData(type, start));
        PayWhatIsOwed();
    }

    void PayWhatIsOwed()
    {
        while (owed.TryDequeue(out var reward))
            DataManager.Player.CurrencyData.AddCurrencyAmount(reward.ResourceType, reward.Value, isReward: true);
    }
}
