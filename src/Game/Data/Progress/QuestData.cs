namespace Hearthmarch.Game.Data;

/// <summary>How far the player has come through the opening and the quest chain.</summary>
public sealed class QuestData
{
    /// <summary>The opening, with its introductory battle, is over.</summary>
    public bool IsCutSceneComplete;
    public int CurrentQuest;

    /// <summary>The current quest's goal is reached.</summary>
    public bool IsComplete;

    public bool IsShowDialogStart => CurrentQuest > 0;

    /// <summary>The first quest is met, whether or not it has been paid.</summary>
    public bool IsSwordDrawn => CurrentQuest > 0 || IsComplete;

    public void ResetData() => (CurrentQuest, IsComplete) = (0, false);
}
