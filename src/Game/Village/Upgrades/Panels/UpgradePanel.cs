using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>
/// What every upgrade panel does: it shows its building as idle, upgrading or at the top level, starts the upgrade, and
/// speeds it up. A kind of panel adds the figures that its levels change.
/// </summary>
public abstract class UpgradePanel : Component
{
    const float SparkleScale = 100;

    readonly Subscriptions subscriptions = new();
    int localTimerId = TimerData.NoTimer;

    public required BuildingConfigSO BuildingConfig { get; init; }
    public required PanelHeading Heading { get; init; }
    public required UpgradeControls Controls { get; init; }
    public StatRows Rows { get; init; } = new();

    /// <summary>Where the panel sparkles; without it, it does not.</summary>
    public Transform? ParTrans { get; init; }

    protected BuildingData Building { get; private set; } = new();

    protected int Level => Building.UpgradePathData.CurrentLevel;

    protected UnlockCondition? Current => BuildingConfig.GetLevel(Building.Id, Level);

    /// <summary>Null at the top level.</summary>
    protected UnlockCondition? Next => BuildingConfig.GetLevel(Building.Id, Level + 1);

    protected virtual string Title => Building.Type.ToString().ToUpperInvariant();

    /// <summary>What the speed-up's ad placement calls the building, when not by its type.</summary>
    protected virtual string? PlacementName => null;

    protected virtual Button HintedButton => Controls.UpgradeBtn;

    public abstract bool Serves(BuildingType type);

    public void Open(BuildingData building)
    {
        Building = building;
        Object.SetActive(true);
        Controls.UpgradeBtn.Clicked += OnUpgrade;
        Controls.SpeedUpBtn.Clicked += OnSpeedUp;
        Heading.Title.Text = Title;
        ShowBuilding();
        UpdateInfo();
    }

    protected override void OnEnable() => subscriptions
        .On<int>(GameEvents.CompleteTimer, UpgradeDone)
        .On(GameEvents.UpdateCurrency, UpdateCurrency);

    protected override void OnDisable() => subscriptions.Clear();

    /// <summary>Once: what no level changes.</summary>
    protected virtual void ShowBuilding() { }

    /// <summary>Writes the figures of the present level, and of the next if there is one.</summary>
    protected abstract void ShowFigures();

    protected virtual void OnUpgrade()
    {
        StartUpgrade();
        TapHint.Clear();
        Sparkle();
    }

    protected virtual void OnSpeedUp() => RewardedSpeedUp.Request(Building, PlacementName);

    protected virtual void OnUpgradeDone() { }

    protected virtual void Tut()
    {
        if (UpgradeHints.LeadsTo(Building.Id) && HintedButton.Object.IsActive)
            TapHint.At(HintedButton);
    }

    protected void StartUpgrade()
    {
        if (UpgradeManagerSO.Instance?.StartUpgrade(Building) == true)
            ShowProgress();
    }

    protected void Sparkle()
    {
        if (ParTrans is not null)
            ParticleManagerSO.Instance.PlayPaticle(ParTrans, Vector3.Zero, Vector3.Zero, EffectId.PanelUpgrade, SparkleScale);
    }

    void UpdateInfo()
    {
        Heading.Picture.Sprite = Heading.PictureOf(Building);
        ShowFigures();
        ShowProgress();
        UpdateCurrency();
        if (DataManager.Player.ChaptersData.CurrentChapter <= 0)
            UpgradeHints.Later(Tut).OwnedBy(this);
    }

    void ShowProgress()
    {
        var path = Building.UpgradePathData;
        localTimerId = path.IsUpgrading ? path.TimerId : TimerData.NoTimer;
        Controls.ShowState(path, hasNextLevel: Next is not null);
        Rows.Show(withNext: path.IsUpgrading);
    }

    void UpdateCurrency()
    {
        if (Next is { } next)
            Controls.ShowOffer(next);
    }

    void UpgradeDone(int timerId)
    {
        if (timerId != localTimerId)
            return;

        UpgradeManagerSO.CompleteUpgrade(Building);
        UpdateInfo();
        OnUpgradeDone();
    }
}
