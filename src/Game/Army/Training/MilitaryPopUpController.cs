using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Toolkit.Scenes;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Army;

/// <summary>The training popup, which hosts a <see cref="MilitaryItem"/> for each barracks.</summary>
public sealed class MilitaryPopUpController : Component
{
    readonly Subscriptions subscriptions = new();
    bool isClose;

    public required Button close { get; init; }

    /// <summary>The second way out, under the rows.</summary>
    public required Button close2 { get; init; }

    public required IReadOnlyList<MilitaryItem> militaryItems { get; init; }

    /// <summary>The window on the rows, which is no taller than they are.</summary>
    public required AnchoredRect grid { get; init; }

    public required float RowPitch { get; init; }

    public required BoolReference breakAdsRef { get; init; }

    protected override void OnStart()
    {
        breakAdsRef.Value = false;
        close.Clicked += () => CloseScene().Forget();
        close2.Clicked += () => CloseScene().Forget();
        subscriptions.On<bool>(GameEvents.UpdateTrainingStatus, UpdateTrainStatus);
        EventManager.TriggerEvent(GameEvents.ScreenShow, new TrackingDesignEventData("train_unit", "user_click"));
    }

    protected override void OnLateFrame()
    {
        UpdateGrid();
        Enabled = false;
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void UpdateTrainStatus(bool isShowTut)
    {
        if (isShowTut)
            TrainingLesson.PointAt(close2);
    }

    // Once, after every row has started and decided whether it shows.
    void UpdateGrid() =>
        grid.Size = grid.Size with { Y = MathF.Min(grid.Size.Y, RowPitch * militaryItems.Count(row => row.Object.ActiveSelf)) };

    async Task CloseScene()
    {
        if (isClose)
            return;

        var player = DataManager.Player;
        (isClose, breakAdsRef.Value) = (true, true);
        TrainingLesson.StopPointing();
        if (player.IsPvp)
            EventManager.TriggerEvent(GameEvents.ShowResourceInfor, false);

        await SceneManagerWrapper.Close(SceneNames.BuyMilitary);
        player.IsShowPopUp = false;
        if (!player.IsPvp)
            EventManager.TriggerEvent(GameEvents.TutProgession, player.QuestData.CurrentQuest);
    }
}
