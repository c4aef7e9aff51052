/*
 * Shows the hero's present level and sells him the next one. SetupUI redraws the page from the
 * player's data, at the start and again after each purchase. An upgrade must pass two separate
 * tests: IsGated compares the tower center with the hero's level, and NextPrice gives the cost, or
 * null when there is no level to buy. OnUpgrade pays, raises the level and only then sends the
 * events, because listeners such as HeroPVE read the new level from the same data.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;

namespace Hearthmarch.Game.Village;

/// <summary>The screen on which the hero buys his levels, some of which wait for the tower center.</summary>
public sealed class HeroUpgrade : Component
{
    public const int TopLevel = 30;

    const string ScreenName = "scr_hero_upgrade";
    const float HintDelay = 0.385f;
    const float EffectScale = 100;

    public required UnitConfigSO configSO { get; init; }
    public required HeroFigures Figures { get; init; }
    public required Label cost { get; init; }
    public required Label requiredTowerCenter { get; init; }
    public required Button upgradeBtn { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>Takes the price's place while the next level waits for the tower.</summary>
    public required SceneObject requireLv { get; init; }

    /// <summary>All that has to do with the next level.</summary>
    public required SceneObject upgradeBox { get; init; }

    public required Transform parTrans { get; init; }
    public required Color redColor { get; init; }
    public required BoolReference breakAdsRef { get; init; }
    public required IntVariable heroLevel { get; init; }
    public required GameEvent heroLevelUpEvent { get; init; }
    public required GameEvent btnClick { get; init; }

    static CharacterData Hero => DataManager.Player.CharacterData;

    static int TowerLevel => DataManager.Player.BuildingsData.TowerCenterLevel;

    static bool IsGated => TowerLevel < TowerLevelToLeave(Hero.CurrentLevel);

    /// <summary>
    /// A level's price is stored with that level, so a hero at 9 pays the cost listed under 10. At
    /// the top level the result is null, which hides the button and its box.
    /// </summary>
    Cost? NextPrice => Hero.CurrentLevel < TopLevel ? configSO.GetConfigByLevel(Hero.CurrentLevel + 1)?.BuyCost : null;

    /// <summary>The tower center's level that a hero of that level needs to rise further; 0 for none.</summary>
    public static int TowerLevelToLeave(int level) => level switch { <= 1 => 2, 4 => 3, 9 => 4, 13 => 5, 16 => 6, _ => 0 };

    public void SetupUI()
    {
        if (configSO.GetConfigByLevel(Hero.CurrentLevel) is { } levelConfig)
            Figures.UpdateInfoText(Hero.CurrentLevel, levelConfig.BaseStat);
        UpdateTowerCenterRequirement();
        UpdateButtonStatus();
        // Runs after each purchase too, so the hint that OnUpgrade cleared comes back while the
        // quest is still open.
        Tween.After(HintDelay, Tut).OwnedBy(this);
    }

    public void OnUpgrade()
    {
        TapHint.Clear();
        // Tests again what the button showed, since its state dates from the last SetupUI and the
        // player's means may have changed.
        if (IsGated || NextPrice is not { } price || !price.IsEnough().Enough)
            return;

        price.Subtract("hero_upgrade");
        UiReport.Click("btn_upgrade", ScreenName);
        // The increment comes first, so the shared variable receives the new level, and SetupUI
        // below draws the page for it.
        heroLevel.Value = ++Hero.CurrentLevel;
        heroLevelUpEvent.Raise();
        btnClick.Raise();
        ParticleManagerSO.Instance.PlayPaticle(parTrans, default, default, EffectId.PanelUpgrade, EffectScale);
        SetupUI();
        EventManager.TriggerEvent(GameEvents.UpdateLevelPVE);
        EventManager.TriggerEvent(GameEvents.OnParticleHeroLvUp);
        EventManager.TriggerEvent(GameEvents.OnHeroUpgrade, Hero.CurrentLevel);
    }

    public void CloseScene()
    {
        breakAdsRef.Value = true;
        TapHint.Clear();
        SceneManagerWrapper.Close(SceneNames.HeroUpgrade).Forget();
    }

    protected override void OnStart()
    {
        breakAdsRef.Value = false;
        closeBtn.Clicked += CloseScene;
        upgradeBtn.Clicked += OnUpgrade;
        SetupUI();
        UiReport.Screen(ScreenName, UiReport.AutoShow);
    }

    void UpdateTowerCenterRequirement()
    {
        requireLv.SetActive(IsGated);
        // Switches the label's parent, so that whatever surrounds the price goes with it.
        cost.Transform.Parent?.Object.SetActive(!IsGated);
        requiredTowerCenter.Text = $"TOWER CENTER LV {(IsGated ? TowerLevelToLeave(Hero.CurrentLevel) : TowerLevel)}";
    }

    void UpdateButtonStatus()
    {
        var price = NextPrice;
        var isAffordable = price?.IsEnough().Enough ?? false;
        // A gated upgrade leaves the button visible but dead; only a missing price removes it.
        upgradeBtn.Interactable = isAffordable && !IsGated;
        upgradeBtn.Object.SetActive(price is not null);
        upgradeBox.SetActive(price is not null);
        // Shows the first resource of the price, while the color reflects whether the whole price
        // can be paid. The tower gate has no effect on the color.
        if (price is not null)
            (cost.Text, cost.Color) = ($"{price.ResourceCosts[0].Amount}", isAffordable ? Color.White : redColor);
    }

    void Tut()
    {
        if (DataManager.Player.QuestData is { CurrentQuest: QuestNumbers.FirstHeroUpgrade, IsComplete: false })
            TapHint.At(upgradeBtn);
    }
}
