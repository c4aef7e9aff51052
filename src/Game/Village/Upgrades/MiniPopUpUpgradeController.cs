using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Game.Village;

/// <summary>The small popup over a building: its level and upgrade button, or the running timer and a speed-up.</summary>
public sealed class MiniPopUpUpgradeController : Component
{
    const float LevelShift = -70;
    const float SlideSeconds = 0.2f;

    readonly BuildingPopup upgradeScene;
    readonly Subscriptions whileShown = new();
    BuildingData buildingData = new();
    Tween? hint;
    int localTimerId = TimerData.NoTimer;
    bool isSetup;

    // The hero is in the zone, so the popup comes back when the upgrade scene closes.
    bool isWanted;

    public MiniPopUpUpgradeController() => upgradeScene = new BuildingPopup(SceneNames.UpgradeBuilding, OnSceneClosing);

    public int Id { get; private set; }

    /// <summary>Hides the joystick while the upgrade scene is open.</summary>
    public bool IsShowBtn { get; init; } = true;

    public required TimerUi TimerUi { get; init; }
    public required Label CurrentLevel { get; init; }
    public required Label NewLevel { get; init; }
    public required Button ShowUpgradeBtn { get; init; }
    public required Button SpeedUpBtn { get; init; }
    public required AnimationScale Upgrade { get; init; }
    public required AnimationScale SpeedUp { get; init; }
    public required AnimationScale Timer { get; init; }
    public required AnimationScale NewLevelObject { get; init; }
    public required AnimationScale MiniPopUp { get; init; }

    UpgradePathData Path => buildingData.UpgradePathData;

    /// <summary>Binds the popup to its building. Only the first call counts.</summary>
    public void InitDefault(int id, BuildingData building)
    {
        if (isSetup)
            return;

        (Id, buildingData, isSetup) = (id, building, true);
        ShowUpgradeBtn.Clicked += ShowUpgradeScene;
        SpeedUpBtn.Clicked += OnSpeedUp;
    }

    /// <param name="withHint">Points at the upgrade button a moment later, if the current quest leads through it.</param>
    public void ShowUpgradeUI(bool withHint = false)
    {
        isWanted = true;
        whileShown.On<int>(GameEvents.CompleteTimer, UpgradeDone);

        // The quest for a camp's first farmer starts while the hero still stands where he paid for the camp.
        whileShown.On<QuestEventData>(GameEvents.FollowQuestPoint, OnQuestChecked);
        MiniPopUp.Present(true);
        UpdateInfo();
        if (withHint)
            HintSoon();
    }

    public void HideUpgradeUI()
    {
        isWanted = false;
        Withdraw();
    }

    public void ShowUpgradeScene() => OpenScene().Forget();

    /// <summary>Closes the upgrade scene if it is open for that building.</summary>
    public void HideUpgradeScene(int id) => upgradeScene.CloseFor(id);

    public void OnSpeedUp()
    {
        ReportClick("btn_speed_up");
        RewardedSpeedUp.Request(buildingData);
    }

    public void SetupInfoHandle() => UpdateInfo();

    public void UpdateInfo()
    {
        var upgrading = Path.IsUpgrading;
        localTimerId = upgrading ? Path.TimerId : TimerData.NoTimer;
        CurrentLevel.Text = $"LV{Path.CurrentLevel}";
        NewLevel.Text = $"LV{Path.CurrentLevel + 1}";
        Upgrade.Present(!upgrading);
        SpeedUp.Present(upgrading);
        Timer.Present(upgrading);
        NewLevelObject.Present(upgrading);
        CurrentLevel.Rect.SlideTo(upgrading ? LevelShift : 0, SlideSeconds);
        if (!upgrading)
            return;

        UpgradeHints.ClearOutsideArmyTutorial();
        TimerUi.Follow(Path.TimerId);
    }

    protected override void OnDisable()
    {
        whileShown.Clear();
        upgradeScene.Forget();
    }

    async Task OpenScene()
    {
        if (upgradeScene.IsOpen)
            return;

        Withdraw();
        if (IsShowBtn)
            EventManager.TriggerEvent(GameEvents.OffJoystick);
        UpgradeHints.ClearOutsideArmyTutorial();
        await upgradeScene.Open(Id);
        ReportClick("btn_upgrade");
    }

    void OnSceneClosing()
    {
        if (isWanted)
            ShowUpgradeUI();
        if (IsShowBtn)
            EventManager.TriggerEvent(GameEvents.OnJoystick);
    }

    void Withdraw()
    {
        hint?.Kill();
        MiniPopUp.Present(false);
        whileShown.Clear();
        localTimerId = TimerData.NoTimer;
    }

    void UpgradeDone(int timerId)
    {
        if (timerId != localTimerId)
            return;

        UpgradeManagerSO.CompleteUpgrade(buildingData);
        UpdateInfo();
    }

    void OnQuestChecked(QuestEventData quest) => HintSoon();

    void HintSoon()
    {
        hint?.Kill();
        hint = UpgradeHints.Later(PointAtUpgradeButton).OwnedBy(this);
    }

    void PointAtUpgradeButton()
    {
        if (UpgradeHints.LeadsTo(Id) && !Path.IsUpgrading)
            EventManager.TriggerEvent(GameEvents.OnTutClick1, ShowUpgradeBtn.Transform.Position);
    }

    void ReportClick(string button) => UiReport.Click(button, $"scr_mini_popup_{buildingData.Type}");
}
