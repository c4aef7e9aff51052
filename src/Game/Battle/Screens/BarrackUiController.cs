/*
 * Turns the clicks on the prepare panel into events, which PvPController passes on to the allies'
 * spawn controller. The panel itself keeps only the chosen stack and a count of soldiers added by
 * hand. OnCreate hooks the buttons once; OnEnable refreshes stacks and line buttons at each
 * opening and listens for changes in what is available. Selecting, adding and deploying end in
 * HintNextStep, which moves the tutorial hand on.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>The prepare panel: choose a stack, fill it from the lines' buttons, or deploy and recall all. It only asks.</summary>
public sealed class BarrackUiController : Component
{
    const float HintDelay = 0.6f;
    const int HintedStack = 1;
    /// <summary>
    /// With 3 added and the first line's button still interactable, the hand points to that button.
    /// At 4, or once the button is not interactable, it points to the back button.
    /// </summary>
    const int SoldiersToPlaceByHand = 4;

    readonly Subscriptions subscriptions = new();
    int selectedStackIndex;
    /// <summary>
    /// Not reset when the panel closes, so soldiers added in earlier openings count towards the
    /// hint.
    /// </summary>
    int countUnit;

    public required Button backBtn { get; init; }
    public required Button recallALlBtn { get; init; }
    public required Button recallBtn { get; init; }
    public required Button deployAllBtn { get; init; }
    public required IReadOnlyList<UnitItemBtn> unitItemBtns { get; init; }
    public required IReadOnlyList<StackSlot> stackSlot { get; init; }
    public required Transform selectedOutline { get; init; }

    /// <summary>Marks the line button that was pressed last.</summary>
    public required SceneObject hover { get; init; }

    public required BattleTutor Tutor { get; init; }

    public void SelectStack(int id)
    {
        // Cancels the delayed hint from OnEnable, which would otherwise pull the hand back to a
        // stack after the player has chosen one.
        Tween.Kill(this);
        Outline(id);
        HintNextStep();
    }

    public void SpawnOneUnit(int id)
    {
        // An id outside the list, or a line without a military, is ignored: nothing is sent or
        // counted.
        if (unitItemBtns.ElementAtOrDefault(id) is not { Military: { } military } item)
            return;

        hover.Transform.SetParent(item.Transform, keepWorld: false);
        hover.SetActive(true);
        EventManager.TriggerEvent(
            GameEvents.PvpPrepareAddOneUnitToStack, new OneUnitData(item.LineTag, military.CurrentLevel, selectedStackIndex));
        countUnit++;
        HintNextStep();
    }

    protected override void OnCreate()
    {
        backBtn.Clicked += ClosePanel;
        deployAllBtn.Clicked += DeployAll;
        recallALlBtn.Clicked += () => EventManager.TriggerEvent(GameEvents.PvpPrepareRecallAll);
        recallBtn.Clicked += () => EventManager.TriggerEvent(GameEvents.PvpPrepareRecallStack, selectedStackIndex);
    }

    protected override void OnEnable()
    {
        DataManager.Player.PrepareData.StackDatas.UnlockStacks();
        foreach (var stack in stackSlot)
            stack.CheckUnlock();

        Outline(selectedStackIndex);
        RefreshUnitButtons();
        subscriptions.On(GameEvents.PvpPrepareAvailableChanged, RefreshUnitButtons);
        // Carries the panel as its id, which is how Tween.Kill(this) finds it.
        Tween.After(HintDelay, () => Tutor.OnTut(stackSlot[HintedStack], withSpotlight: false)).WithId(this);
    }

    protected override void OnDisable()
    {
        Tween.Kill(this);
        subscriptions.Clear();
        hover.SetActive(false);
    }

    /// <summary>
    /// Stores the index within the indexer, so the outline and the stack named in the add and
    /// recall events stay the same. Local positions are copied, which needs outline and stacks to
    /// share a parent's frame.
    /// </summary>
    void Outline(int stack) => selectedOutline.LocalPosition = stackSlot[selectedStackIndex = stack].Transform.LocalPosition;

    void RefreshUnitButtons()
    {
        foreach (var item in unitItemBtns)
            item.Refresh();
    }

    void DeployAll()
    {
        Tween.Kill(this);
        EventManager.TriggerEvent(GameEvents.PvpPrepareDeploy);
        HintNextStep();
    }

    // Once there is nobody left to place, the way on is the way out.
    void HintNextStep() =>
        Tutor.OnTut(countUnit < SoldiersToPlaceByHand && unitItemBtns[0].btn is { Interactable: true } line ? line : backBtn);

    void ClosePanel()
    {
        // The HUD answers by sliding the panel out and showing its own buttons again.
        EventManager.TriggerEvent(GameEvents.HideBarrack);
        Object.SetActive(false);
    }
}
