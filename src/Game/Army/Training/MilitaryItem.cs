/*
 * Runs one barracks' row of the training popup. OnStart loads the record through SetupInfo, or
 * hides the row, then wires the controls. The slider holds the chosen number: the plus and minus
 * buttons only move it, and its change event refreshes the texts and the hint. OnTrain takes the
 * price, adds the soldiers and raises the events that the popup and others listen for. While a
 * training lesson is on, the row also steers the player to the number wanted.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Army;

/// <summary>
/// One barracks' row of the training popup: choose a number, pay, and have them at once. Unbuilt, it hides itself.
/// </summary>
public sealed class MilitaryItem : Component
{
    const int MostAtOnce = 50;
    const float HintDelay = 0.4f;
    const string ScreenName = "scr_train_unit";

    readonly Subscriptions subscriptions = new();
    MilitaryData militaryData = new();

    /// <summary>The barracks' building id.</summary>
    public required int id { get; init; }

    public required UnitConfigSO currentUnitConfig { get; init; }
    public required Label currentLevelTxt { get; init; }
    public required Label trainingNumberTxt { get; init; }
    public required Label unitCount { get; init; }

    /// <summary>The icon and the amount of each entry of the price.</summary>
    public required IReadOnlyList<(Image Icon, Label Text)> Costs { get; init; }

    public required Func<ResourceType, Sprite> IconOf { get; init; }
    public required Slider sliderSelectUnit { get; init; }
    public required Button trainBtn { get; init; }
    public required Button subBtn { get; init; }
    public required Button addBtn { get; init; }

    public int currentTrainAmount => (int)sliderSelectUnit.Value;

    Cost Price => militaryData.CostPerUnit;

    // A lesson that the player cannot pay for would hold him on a button that never lights up.
    bool IsTeaching =>
        TrainingLesson.Wanted > 0 && militaryData.Line == LineTag.SwordMan && Price.IsEnough(TrainingLesson.Wanted).Enough;

    /// <summary>
    /// With 4 wanted, a choice of 1 to 3 keeps the train button unlit.
    /// </summary>
    bool IsHeldBack => IsTeaching && currentTrainAmount < TrainingLesson.Wanted;

    protected override void OnStart()
    {
        UiReport.Screen(ScreenName, UiReport.AutoShow);
        // A hidden row returns before it subscribes to anything.
        if (!SetupInfo())
        {
            Object.SetActive(false);
            return;
        }

        (sliderSelectUnit.WholeNumbers, sliderSelectUnit.Max, sliderSelectUnit.Min) = (true, MostAtOnce, 1);
        // Set before the handler is attached; the row is first filled by the explicit
        // UpdateTrainingInfo below.
        sliderSelectUnit.Value = 1;
        sliderSelectUnit.ValueChanged += OnSliderValueChanged;
        subBtn.Clicked += () => sliderSelectUnit.Value--;
        addBtn.Clicked += () => sliderSelectUnit.Value++;
        trainBtn.Clicked += OnTrain;
        subscriptions.On(GameEvents.UpdateCurrency, UpdateTrainingInfo);
        UpdateTrainingInfo();
        Tween.After(HintDelay, Tut).OwnedBy(this);
    }

    protected override void OnDisable() => subscriptions.Clear();

    /// <summary>Brings the barracks' record up to its building's level, and says whether there is anything to train.</summary>
    bool SetupInfo()
    {
        var player = DataManager.Player;
        // Fails if the building is missing, locked or unbuilt, if it has no military record, or if
        // the config has no entry for its level.
        if (player.BuildingsData.GetBuildingDataById(id) is not { IsUnlock: true, IsBuilt: true } building
            || player.MilitariesData.GetOrCreateMilitary(building.Type) is not { } military
            || currentUnitConfig.GetConfigByLevel(building.UpgradePathData.CurrentLevel) is not { } level)
            return false;

        // The record gets its own deep copy of the price, so changes to it stay out of the shared
        // config.
        militaryData = military;
        (military.CurrentLevel, military.CostPerUnit) = (building.UpgradePathData.CurrentLevel, level.BuyCost.DeepCopy());
        currentLevelTxt.Text = $"LV{military.CurrentLevel}";
        return true;
    }

    void UpdateTrainingInfo()
    {
        var (enough, lacking) = Price.IsEnough(currentTrainAmount);
        trainingNumberTxt.Text = $"X{currentTrainAmount}";
        unitCount.Text = $"{militaryData.CurrentTrained}";
        trainBtn.Interactable = enough && !IsHeldBack;
        // Zip stops at the shorter list, so a slot beyond the price's entries is left untouched. A
        // price of 30 with 5 chosen shows 150, in red if that resource falls short.
        foreach (var ((icon, text), entry) in Costs.Zip(Price.ResourceCosts))
        {
            icon.Sprite = IconOf(entry.ResourceType);
            text.Text = $"{Amounts.Product(entry.Amount, currentTrainAmount)}";
            text.Color = lacking.Contains(entry.ResourceType) ? new Color(1, 0, 0) : Color.Black;
        }
    }

    void OnSliderValueChanged(float value)
    {
        UpdateTrainingInfo();
        Tut();
    }

    void Tut()
    {
        // With 4 wanted, the hint is on plus at 3, on train at 4, and on minus if the player
        // slides to a number he cannot afford.
        if (IsTeaching)
            TrainingLesson.PointAt(IsHeldBack ? addBtn : trainBtn.Interactable ? trainBtn : subBtn);
    }

    void OnTrain()
    {
        // Checked again at the click, against what the wallet holds now.
        if (!Price.IsEnough(currentTrainAmount).Enough)
            return;

        // Must come before the events: in the first lesson UpdateTrainingStatus makes the popup
        // point at its close button, and clearing later would wipe that out.
        TrainingLesson.StopPointing();
        var source = $"train_{militaryData.Type}";
        Price.Subtract(source, currentTrainAmount);
        UiReport.Click($"btn_{source}", ScreenName);
        militaryData.AddTrained(currentTrainAmount);
        // Asked before OnTrainingUnit is raised, since a listener that advances the quest would
        // change the answer.
        if (TrainingLesson.IsFirst)
            EventManager.TriggerEvent(GameEvents.UpdateTrainingStatus, true);
        EventManager.TriggerEvent(GameEvents.OnTrainingUnit, militaryData);
        // The trained count has grown since the payment, so the row is refreshed last.
        UpdateTrainingInfo();
    }
}
