/*
 * Assembles the quest system of the village scene and connects it to what the player sees. Create
 * makes the quest chain and the marker once, fills a QuestManager with them, the shared variables
 * and the card, and then places all the visible pieces under one root. Card builds the HUD panel
 * and returns the QuestCard that refers to its labels, images and button.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The quest chain with all that shows it: card, arrow, marker, the sword in the stone and the dialog box.</summary>
static class VillageQuests
{
    const float CardWidth = 700;
    const float CardHeight = 156;
    const float BelowCounters = 212;

    /// <summary>Its place among the roots is after the buildings, whose records the first quest to load may ask for.</summary>
    public static SceneObject Create(Transform hero, SceneObject animals, CanvasGroup controls, CanvasGroup card)
    {
        // The chain and the marker are kept in locals because each is used twice. The sword must
        // watch the very WaitForSecond that belongs to the manager's chain, and the manager must
        // hold the transform of the marker that is put in the scene.
        var (chain, marker, shared) = (QuestBook.Chain(), QuestSigns.Marker(), SharedVariables.Current);
        // Calling Card in this initialiser also sets panel, so the manager has to be made before
        // the canvas below that takes the panel in.
        var manager = new QuestManager
        {
            questConfig = chain,
            Card = Card(out var panel),
            Opening = new() { cutScene = RaidScene.Template, ui = card, ui1 = controls },
            animal = animals.Inactive(),
            targetTrans = marker.Transform,
            questComplete = shared.QuestComplete,
            isRaise = shared.IsRaise,
            questId = shared.QuestId,
            questName = shared.QuestName,
            questReason = shared.QuestReason,
        };
        // When the chain holds no WaitForSecond condition, the sword receives null and stays at
        // rest in the stone.
        return new SceneObject("Quests").With(
            Ui.Canvas("QuestHud", UiLayer.Hud, panel).With(card),
            marker,
            QuestSigns.Arrow(hero),
            QuestSigns.SwordInStone(chain.Quests.Select(quest => quest.Condition).OfType<WaitForSecond>().FirstOrDefault()),
            DialogBox.Create(),
            new SceneObject("QuestManager").With(manager));
    }

    static QuestCard Card(out SceneObject panel)
    {
        var content = Ui.Row(
            "Content",
            12,
            Ui.Icon(null, 92).Out(out Image badge),
            Ui.Paragraph("QuestTitle", Fonts.Number).Tall(112).Growing().Aligned(Align.Left).Out(out Label title),
            Ui.Panel(
                "QuestReward",
                Panels.DarkWell,
                136,
                118,
                Ui.Icon(null, 70).Shifted(0, 19).Out(out Image icon),
                Ui.Label("Amount", Fonts.Caption).Wide(128).Shifted(0, -33).Out(out Label amount)));
        // The pinned point is the card's centre, so half its size is added: 24 + 350 = 374 across
        // and -212 - 78 = -290 down. That leaves a margin of 24 at the left and 212 above.
        panel = Ui.Pressable("QuestCard", Panels.Plate(Hue.Brown), null, content.Filling(new Padding(16, 6, 18, 14)))
            .Sized(CardWidth, CardHeight)
            .Pinned(Align.TopLeft, 24 + CardWidth / 2, -BelowCounters - CardHeight / 2)
            .Out(out Button button)
            .Out(out Image background)
            .Inactive();
        // The reward pictures are sorted by the id that QuestCard gives each resource, so their
        // order follows the ids and not the order of the HUD's counters.
        return new()
        {
            questUi = panel,
            questTitle = title,
            rewardAmount = amount,
            questImage = icon,
            notiIamge = badge,
            bgImage = background,
            checkTargetPoint = button,
            rewardSp = [.. VillageHud.Counted.OrderBy(QuestCard.ConverResourceToId).Select(Icons.Of)],
            notiSp = [Icons.Quest, Icons.Done],
            bgSp = [Panels.Plate(Hue.Brown), Panels.DeepPlate],
        };
    }
}
