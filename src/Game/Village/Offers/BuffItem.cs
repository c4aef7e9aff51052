/*
 * Adds a timed buff to the roaming offer. The base class runs the clock that brings the pickup,
 * and calls Grant once the rewarded ad completes. Grant restarts that clock and starts the buff on
 * the player's character data, where each frame counts it down and updates the HUD.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Texts;

namespace Hearthmarch.Game.Village;

/// <summary>The pickup of one buff. It also counts that buff down, in play time, and shows it on the HUD.</summary>
public sealed class BuffItem : RoamingOffer
{
    public const float BuffSeconds = 180;

    int? secondsShown;

    public required BuffType buffType { get; init; }

    /// <summary>Shown while the buff is active.</summary>
    public required SceneObject buffIcon { get; init; }

    public required Label timerUi { get; init; }

    protected override OfferNames Names => new($"scr_{buffType}", $"btn_get_{buffType}", $"scr_{buffType}", $"buy_{buffType}");

    static CharacterData Hero => DataManager.Player.CharacterData;

    protected override void OnStart()
    {
        base.OnStart();
        // With the default timeRegen of 300, the first pickup comes after 20 to 50 seconds of
        // play.
        currentTimer = Chance.Range(250f, 280f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateBuffCountdown(Hero.GetBuff(buffType));
    }

    protected override void Grant()
    {
        // Appearing left the clock null, and null plus a frame's time stays null, so the next wait
        // needs this zero to start.
        currentTimer = 0;
        Hero.StartBuffSpeedUpTimer(new BuffEventData { BuffType = buffType, RemainingTime = BuffSeconds });
        Announce();
    }

    void UpdateBuffCountdown(BuffEventData buff)
    {
        if (buff.IsActive && (buff.RemainingTime -= GameTime.Delta) <= 0)
        {
            Hero.EndBuff(buffType);
            Announce();
        }

        buffIcon.SetActive(buff.IsActive);
        // The cast drops the fraction, so 59.9 and 59.1 both give 59 and the label is rewritten
        // only when the second changes.
        var seconds = buff.IsActive ? (int?)buff.RemainingTime : null;
        if (seconds != secondsShown)
            timerUi.Text = seconds is { } left ? TimerWrapper.FormattedTime(left, TimerWrapper.FormattedType.MM_SS) : "";
        secondsShown = seconds;
    }

    void Announce() =>
        EventManager.TriggerEvent(buffType == BuffType.SpeedUp ? GameEvents.UpdateSpeedUpBuff : GameEvents.UpdateFarmUpBuff);
}
