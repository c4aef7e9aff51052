/*
 * Runs a loop over the saved quest index. LoadCurrentQuest starts the quest's condition,
 * CheckCompleteCurrentQuest judges it and refreshes card, marker, dialog and arrow, and a met
 * quest is paid by GetReward after a short delay, which raises the index and loads the next.
 * Conditions drive the loop from outside by raising OnCheckCompleteQuest, so a check may run many
 * times for one quest, and the flags keep its reward and dialog from repeating. On a first launch
 * nothing loads until the opening reports that it is done.
 */
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Game.Village;
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;

namespace Hearthmarch.Game.Quests;

/// <summary>Leads the player along the quest chain: loads a quest, shows it, pays it once it is met, and moves on.</summary>
public sealed class QuestManager : Component
{
    const float RewardDelay = 1;
    const float LookSeconds = 2;
    const float MarkerHeight = 0.2f;

    static readonly Vector3 OutOfSight = new(9999, 9999, 0);

    readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The current quest's dialog has been opened; LoadCurrentQuest resets it.
    /// </summary>
    bool isShowDialog;
    bool isRewardPending;
    /// <summary>
    /// Taken from the save at launch and dropped once that quest is paid.
    /// </summary>
    bool wasMetBeforeQuit;
    Tween? look;

    public required QuestConfigSO questConfig { get; init; }
    public required QuestCard Card { get; init; }
    public required Opening Opening { get; init; }

    /// <summary>The village's animals, which keep away until the opening is over.</summary>
    public required SceneObject animal { get; init; }

    /// <summary>The marker that stands on the quest's target.</summary>
    public required Transform targetTrans { get; init; }

    public required GameEventBase questComplete { get; init; }

    /// <summary>The current quest has been reported to analytics.</summary>
    public required BoolReference isRaise { get; init; }

    public required IntReference questId { get; init; }
    public required StringReference questName { get; init; }
    public required StringReference questReason { get; init; }

    /// <summary>Null during the opening and once the chain is finished.</summary>
    public QuestInfo? currentQuest { get; private set; }

    static QuestData questData => DataManager.Player.QuestData;

    /// <summary>A button of the HUD serves the quest, so there is no place to look at.</summary>
    static bool skipQuestCam =>
        QuestNumbers.LeadsToTraining(questData.CurrentQuest) || QuestNumbers.LeadsToBattle(questData.CurrentQuest);

    public void CutScene()
    {
        if (!questData.IsCutSceneComplete)
        {
            // No quest is loaded on this path; that waits for InitDoneCutScene, and checks until
            // then find currentQuest null and return.
            Opening.Play(this);
            return;
        }

        // A condition forgets its count when the game closes, but a reward that was earned is still owed.
        wasMetBeforeQuit = questData.IsComplete;
        EventManager.TriggerEvent(GameEvents.CameraPve);
        LoadCurrentQuest();
        animal.SetActive(true);
    }

    public void InitDoneCutScene()
    {
        animal.SetActive(true);
        Opening.UiSetUp(1, interactive: true);
        questData.IsCutSceneComplete = true;
        // Conditions look up the player's buildings as they begin, so this comes before the quest
        // is loaded.
        DataManager.Player.SetupDefaultbuidingData();
        FarmerTaskManagerSO.Instance?.InitFarmerAvaiableSetupWithDelay();
        EventManager.TriggerEvent(GameEvents.CameraPve);
        LoadCurrentQuest();
    }

    public void LoadCurrentQuest()
    {
        (isShowDialog, isRewardPending) = (false, false);
        // An index past the end yields null, which is how the finished chain is recognised.
        if ((currentQuest = questConfig.Quests.ElementAtOrDefault(questData.CurrentQuest)) is not { } quest)
        {
            Card.Hide();
            targetTrans.Object.SetActive(false);
            return;
        }

        // currentQuest and both flags must be set by now, because a goal that is reached already
        // reports from inside this call and so can re-enter CheckCompleteCurrentQuest.
        quest.Initialize();
        // Still needed after that report: an unmet goal may not report at all, and the first load
        // at launch runs before this component has subscribed.
        CheckCompleteCurrentQuest();
        Card.SetupQuestInfo(quest);
        EventManager.TriggerEvent(GameEvents.UnlockBuilding);
        SetUpQuestEvent(questData.CurrentQuest, quest.Title);
        EventManager.TriggerEvent(GameEvents.TutProgession, questData.CurrentQuest);
    }

    public void CheckCompleteCurrentQuest()
    {
        if (currentQuest is not { } quest)
            return;

        // The result goes into the save data, so a quest met just before the game closes is still
        // met at the next launch, even if its condition counts from 0 again.
        var isMet = questData.IsComplete = wasMetBeforeQuit || quest.IsCompleted();
        Card.Show(isMet);
        targetTrans.Object.SetActive(!isMet && quest.IsShowArrow);
        if (isMet)
            ScheduleReward();
        else
            ShowTheWay(quest.Condition);

        // A start dialog is due only while the goal is unmet, so a quest that is met as it loads
        // skips it. The other kind waits until the goal is met.
        var isDialogDue = quest.IsShowDialogStartOnMission ? !isMet : isMet;
        if (quest.IsShowDialog && isDialogDue && !isShowDialog)
        {
            isShowDialog = true;
            EventManager.TriggerEvent(GameEvents.OnShowDialog, quest.DialogEventData);
        }

        // Once the quest is met the arrow stops following and does not read the target.
        var target = isMet ? Vector3.Zero : quest.Condition.TargetPoint;
        EventManager.TriggerEvent(
            GameEvents.FollowQuestPoint, new QuestEventData(quest.IsShowArrow, target, isMet, quest.DialogEventData));
    }

    public void GetReward()
    {
        if (currentQuest is not { } quest)
            return;

        // The flag lets the completion event go out once for a quest; it is lowered below when
        // another quest follows.
        if (!isRaise.Value)
        {
            isRaise.Value = true;
            questComplete.Raise();
        }

        // A hint shown during quest 4 is kept for quest 5, where ShowTheWay leaves it alone too.
        if (questData.CurrentQuest != QuestNumbers.FirstTraining)
            TapHint.Clear();
        Card.checkTargetPoint.ClearListeners();
        quest.AddReward();
        quest.Dispose();
        FlyCoins(quest.ShownReward.ResourceType);

        // Must happen before the next load, or the following quest would count as met at once.
        wasMetBeforeQuit = false;
        // In a chain of 40, paying quest 39 makes the index 40: the flag stays raised and the load
        // below puts the card away.
        if (++questData.CurrentQuest < questConfig.Quests.Count)
            isRaise.Value = false;
        LoadCurrentQuest();
    }

    /// <summary>Shows where the quest is done: with the camera for a place, with the hand for a button.</summary>
    public void ViewTargetPoint()
    {
        if (currentQuest is not { } quest)
            return;

        if (questData.CurrentQuest == QuestNumbers.DrawSword)
            TapHint.Clear();
        // For these quests the tutorial event is raised again in place of the camera move.
        if (SkipQuestTargetPoint())
        {
            EventManager.TriggerEvent(GameEvents.TutProgession, questData.CurrentQuest);
            return;
        }

        EventManager.TriggerEvent(GameEvents.CameraQuest, quest.Condition.TargetPoint);
        // A second tap replaces the running timer, so the camera returns two seconds after the
        // last tap.
        look?.Kill();
        look = Tween.After(LookSeconds, LookBack).OwnedBy(this);
    }

    /// <summary>Whether the quest has no place to look at, in which case the marker is put away.</summary>
    public bool SkipQuestTargetPoint()
    {
        // The next check of an unmet quest puts the marker back on its target.
        if (skipQuestCam)
            targetTrans.Position = OutOfSight;
        return skipQuestCam;
    }

    protected override void OnStart()
    {
        CutScene();
        subscriptions
            .On(GameEvents.OnCheckCompleteQuest, CheckCompleteCurrentQuest)
            .On(GameEvents.InitDoneCutScene, InitDoneCutScene);
    }

    protected override void OnDisable() => subscriptions.Clear();

    void ScheduleReward()
    {
        // A met quest can be checked again during the delay, and a second timer would pay it twice
        // and skip a quest.
        if (isRewardPending)
            return;

        isRewardPending = true;
        Tween.After(RewardDelay, GetReward).OwnedBy(this);
    }

    void ShowTheWay(QuestConditionSO condition)
    {
        if (questData.CurrentQuest == QuestNumbers.DrawSword)
            TapHint.At(Card.bgImage);
        else if (questData.CurrentQuest != QuestNumbers.FirstBattle)
            TapHint.Clear();

        (targetTrans.Position, targetTrans.LocalScale) =
            (condition.TargetPoint with { Y = MarkerHeight }, condition.TargetPointRange);
        // This runs at every unmet check; without clearing, one tap would call ViewTargetPoint
        // several times.
        Card.checkTargetPoint.ClearListeners();
        Card.checkTargetPoint.Clicked += ViewTargetPoint;
    }

    void FlyCoins(ResourceType type)
    {
        SoundManagerSO.Instance.PlayDropResourceSound(Transform, ResourceSoundId.AnyReward);
        EventManager.TriggerEvent(
            GameEvents.OnAddResource, new MagnetCoinEventData(type, UIHelper.GetUIElementWorldPosition(Card.questImage.Rect)));
    }

    void SetUpQuestEvent(int id, string name) => (questId.Value, questName.Value) = (id, name);

    static void LookBack()
    {
        // The player may have gone into a PvP fight during the two seconds, and the village camera
        // must not cut in there.
        if (!DataManager.Player.IsPvp)
            EventManager.TriggerEvent(GameEvents.CameraPve);
    }
}
