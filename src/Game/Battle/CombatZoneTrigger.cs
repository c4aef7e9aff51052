/*
 * Shows the attack button while the player is in the trigger zone and turns its click into a
 * battle or into the recruiting object. OnVisitorEnter stores the hero whom StepBack later warps
 * out of the zone. If there are soldiers, LoadSceneCombat starts OnLoadSceneBattle, and
 * isProcessing bars both a second load and a newly shown button until the two scenes are in.
 */
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Battle;

/// <summary>The battle gate: offers an attack button while the hero stands before it.</summary>
public sealed class CombatZoneTrigger : Component, ITriggerListener
{
    const float StepBackDelay = 0.5f;

    HeroPVE? playerController;
    bool isProcessing;

    public required Button attack { get; init; }

    /// <summary>Shown in place of the battle to a player who has no soldiers.</summary>
    public required SceneObject buyMilitary { get; init; }

    public required BoolReference breakAdsRef { get; init; }

    /// <summary>Where the hero is put when the gate acts, outside its zone.</summary>
    public required Vector3 charEndPos { get; init; }

    /// <summary>
    /// Soldiers in a usable stack count as well, so a player whose trained total is 0 can still
    /// attack with those he has placed.
    /// </summary>
    static bool HasSoldiers => DataManager.Player.MilitariesData.GetTotalTrained() > 0
        || DataManager.Player.PrepareData.StackDatas.Stacks.Exists(stack => stack.IsUsable);

    public void OnVisitorEnter(Collider visitor)
    {
        if (!visitor.IsPlayer || isProcessing)
            return;

        playerController = visitor.Object.Get<HeroPVE>();
        attack.Object.SetActive(true);
        if (BattleTutor.IsDue)
            TapHint.At(attack);
    }

    public void OnVisitorExit(Collider visitor)
    {
        if (!visitor.IsPlayer)
            return;

        attack.Object.SetActive(false);

        // The hand goes back to the HUD's battle button.
        if (BattleTutor.IsDue)
            EventManager.TriggerEvent(GameEvents.TutProgession, DataManager.Player.QuestData.CurrentQuest);
    }

    protected override void OnStart() => attack.Clicked += LoadSceneCombat;

    void LoadSceneCombat()
    {
        breakAdsRef.Value = false;
        attack.Object.SetActive(false);
        UiReport.Click("btn_attack", "scr_gameplay", source: "battle_zone_trigger");
        if (!HasSoldiers)
            BuyMilitary();
        else if (!isProcessing && !DataManager.Player.IsPvp)
            OnLoadSceneBattle().Forget();
    }

    void BuyMilitary()
    {
        StepBack();
        buyMilitary.SetActive(true);
    }

    async Task OnLoadSceneBattle()
    {
        isProcessing = true;
        EventManager.TriggerEvent(GameEvents.StopSpawnUnitInHouse);
        // The timer runs beside the loads below, so the hero is moved half a second after the
        // click whether or not they have finished.
        Tween.After(StepBackDelay, StepBack).OwnedBy(this);
        // Awaited before the battle scene is asked for, so the clouds are in place first.
        await SceneManagerWrapper.Add(SceneNames.Clouds);
        await SceneManagerWrapper.Add(SceneNames.Battle);
        isProcessing = false;
    }

    /// <summary>
    /// Does nothing if no hero has entered the zone yet.
    /// </summary>
    void StepBack() => playerController?.Agent.Warp(charEndPos);
}
