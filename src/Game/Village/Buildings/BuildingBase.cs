using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Village;

/// <summary>
/// A building and the trigger zone on its object. Locked, it is not there; unlocked, it is a site that the hero pays for by
/// standing still in the zone; built, its zone opens its upgrade popup or the market.
/// </summary>
public class BuildingBase : Component, ITriggerListener
{
    const float LevelUpEffectScale = 4;

    readonly Subscriptions subscriptions = new();
    readonly BuildingPopup market = new(SceneNames.Market);
    Routine? currentRoutine;

    // Set once the hero has stood still during this visit. A visit pays once, with what the wallet held then.
    bool isPlayerInside;

    public required int BuildingId { get; init; }
    public required BuildingType BuildingType { get; init; }
    public required BuildingLook Look { get; init; }

    /// <summary>The saved record, made from the first level's price when the save has none.</summary>
    public BuildingData BuildingData => field ??= DataManager.Player.BuildingsData.GetOrCreateBuildingData(
        BuildingId, BuildingType, BuildingConfigSO.Instance.GetLevel(BuildingId, 1)?.UnlockCost ?? new Cost());

    bool IsOpen => BuildingData.IsUnlock && DataManager.Player.QuestData.IsCutSceneComplete;

    public void OnVisitorEnter(Collider visitor)
    {
        if (!visitor.IsPlayer || !IsOpen)
            return;

        if (BuildingData.IsBuilt)
            Upgrade();
        else
            Look.BoxPrice?.SetActive(true);
    }

    public void OnVisitorStay(Collider visitor)
    {
        if (isPlayerInside || !IsOpen || !visitor.IsPlayerStandingStill)
            return;

        isPlayerInside = true;
        if (BuildingData.IsBuilt)
            return;

        // The site may have opened under the hero's feet.
        Look.BoxPrice?.SetActive(true);
        currentRoutine = StartRoutine(new BuildingPayment(this, visitor.Transform).Pay(ShowPrice, SpawnHandle));
    }

    public void OnVisitorExit(Collider visitor)
    {
        if (!visitor.IsPlayer)
            return;

        Look.BoxPrice?.SetActive(false);
        TapHint.Clear();
        isPlayerInside = false;
        currentRoutine?.Stop();
        market.Close();
        Look.UpgradeController?.HideUpgradeUI();
    }

    protected override void OnStart()
    {
        Init();
        subscriptions
            .On<int>(GameEvents.UpgradeDoneEffect, UpgradeDoneEffect)
            .On(GameEvents.UnlockBuilding, UpdateUnlockBuildingState)
            .On(GameEvents.InitDoneCutScene, Init);
    }

    protected override void OnDisable()
    {
        subscriptions.Clear();
        market.Forget();
    }

    /// <summary>When the building starts, and again when the opening is over.</summary>
    protected virtual void Init()
    {
        UpdateUnlockBuildingState();
        Look.UpgradeController?.InitDefault(BuildingId, BuildingData);
        OnInitialize();
    }

    /// <summary>The end of <see cref="Init"/>, with the record and the look in place.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>The building's own work, for a kind that has some.</summary>
    public virtual void ExecuteFunction() { }

    /// <summary>The last unit has been paid: the building stands and starts its function.</summary>
    protected virtual void SpawnHandle()
    {
        Look.BuildingObject.SetActive(true);
        Look.BuildingObject.Get<IAnimation>()?.Show();
        Look.UnlockObject.SetActive(false);
        SoundManagerSO.Instance.PlayBuildingSound(Transform);
        ParticleManagerSO.Instance.PlayPaticle(Transform, Vector3.Zero, ParticleManagerSO.Upright, EffectId.Puff);

        EventManager.TriggerEvent(GameEvents.OnBuiding, BuildingId);
        if (BuildingType == BuildingType.House)
            EventManager.TriggerEvent(GameEvents.UpdateSlot);
        else if (BuildingType == BuildingType.MillCamp)
            EventManager.TriggerEvent(GameEvents.UpdateResourceCap, BuildingId);

        if (Look.UpgradeController is null)
        {
            market.Open(BuildingId).Forget();
        }
        else if (Look.IsShowButton)
        {
            Look.UpgradeController.ShowUpgradeUI(withHint: true);
            UiReport.Screen($"scr_upgrade_{BuildingType}", UiReport.UserClick);
        }
    }

    void UpdateUnlockBuildingState()
    {
        BuildingData.IsUnlock = BuildingUnlock.IsMet(BuildingData.Id);
        Look.BuildingObject.SetActive(BuildingData.IsBuilt);
        Look.UnlockObject.SetActive(!BuildingData.IsBuilt && BuildingData.IsUnlock);
        ShowPrice();
    }

    void ShowPrice()
    {
        foreach (var (label, entry) in Look.CostTexts.Zip(BuildingData.RemainingCost.ResourceCosts))
            label.Text = $"{entry.Amount}";
    }

    /// <summary>Opens what the zone of the finished building offers.</summary>
    void Upgrade()
    {
        if (Look.UpgradeController is null)
            market.Open(BuildingId).Forget();
        else if (Look.IsShowButton)
            Look.UpgradeController.ShowUpgradeUI(withHint: true);
        else
            Look.UpgradeController.ShowUpgradeScene();
    }

    void UpgradeDoneEffect(int id)
    {
        if (id != BuildingId)
            return;

        ParticleManagerSO.Instance.PlayPaticle(
            Look.ParTrans ?? Transform, Vector3.Zero, ParticleManagerSO.Upright, EffectId.Glow, LevelUpEffectScale);
    }
}
