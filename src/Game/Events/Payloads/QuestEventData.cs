namespace Hearthmarch.Game.Events;

/// <summary>What a check of the current quest found. The target is zero once the quest is met.</summary>
public sealed record QuestEventData(bool IsShowArrow, Vector3 TargetPoint, bool IsCompleteQuest, DialogEventData DialogData);
