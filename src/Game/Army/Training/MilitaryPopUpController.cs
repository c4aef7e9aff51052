using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Army;

/// <summary>The training popup, which hosts a <see cref="MilitaryItem"/> for each barracks.</summary>
public sealed class MilitaryPopUpController() : PopupScreen(SceneNames.BuyMilitary, "train_unit")
{
    readonly Subscriptions subscriptions = new();

    public required Button close { get; init; }

    /// <summary>The second way out, under the rows.</summary>
    public required Button close2 { get; init; }

    public required IReadOnlyList<MilitaryItem> militaryItems { get; init; }

    /// <summary>The window on the rows, which is no taller than they are.</summary>
    public required AnchoredRect grid { get; init; }

    public required float RowPitch { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        CloseOn(close, close2);
        subscriptions.On<bool>(GameEvents.UpdateTrainingStatus, UpdateTrainStatus);
    }

    protected override void OnLateFrame()
    {
        UpdateGrid();
        Enabled = false;
    }

    protected override void OnDestroy() => subscriptions.Clear();

    protected override void OnClosing()
    {
        TrainingLesson.StopPointing();
        if (DataManager.Player.IsPvp)
            EventManager.TriggerEvent(GameEvents.ShowResourceInfor, false);
    }

    protected override void OnClosed()
    {
        if (!DataManager.Player.IsPvp)
            EventManager.TriggerEvent(GameEvents.TutProgession, DataManager.Player.QuestData.CurrentQuest);
    }

    void UpdateTrainStatus(bool isShowTut)
    {
        if (isShowTut)
            TrainingLesson.PointAt(close2);
    }

    // Once, after every row has started and decided whether it shows.
    void UpdateGrid() =>
        grid.Size = grid.Size with { Y = MathF.Min(grid.Size.Y, RowPitch * militaryItems.Count(row => row.Object.ActiveSelf)) };
}
