using Hearthmarch.Game.Data;
using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Quests;

/// <summary>The panel that names the current quest and its reward.</summary>
public sealed class QuestCard
{
    const string Highlight = "#0AE4FC";
    const string MetTitle = "MISSION COMPLETED";

    static readonly Color color = Color.Hex(Highlight);

    public required SceneObject questUi { get; init; }
    public required Label questTitle { get; init; }
    public required Label rewardAmount { get; init; }
    public required Image questImage { get; init; }
    public required Image notiIamge { get; init; }
    public required Image bgImage { get; init; }
    public required Button checkTargetPoint { get; init; }

    /// <summary>In the order of <see cref="ConverResourceToId"/>.</summary>
    public required IReadOnlyList<Sprite> rewardSp { get; init; }

    /// <summary>The badge while the quest is in progress, and once it is met.</summary>
    public required IReadOnlyList<Sprite> notiSp { get; init; }

    /// <summary>The background while the quest is in progress, and once it is met.</summary>
    public required IReadOnlyList<Sprite> bgSp { get; init; }

    public static int ConverResourceToId(ResourceType type) => type switch
    {
        ResourceType.Wood => 0,
        ResourceType.Food => 1,
        ResourceType.Gold => 2,
        ResourceType.Stone => 3,
        ResourceType.Relic => 4,
        _ => 5,
    };

    public void SetupQuestInfo(QuestInfo quest)
    {
        rewardAmount.Text = $"+{quest.ShownReward.Amount}";
        questImage.Sprite = rewardSp[ConverResourceToId(quest.ShownReward.ResourceType)];
        (questTitle.Text, questTitle.Color) =
            (UIHelper.AutoColorizeKeywordPhrases(quest.Title, quest.KeyWord, Highlight), Color.White);
    }

    public void Show(bool isMet)
    {
        var look = isMet ? 1 : 0;
        questUi.SetActive(true);
        (notiIamge.Sprite, bgImage.Sprite, bgImage.Shine) = (notiSp[look], bgSp[look], isMet);
        if (isMet)
            (questTitle.Text, questTitle.Color) = (MetTitle, color);
    }

    public void Hide() => questUi.SetActive(false);
}
