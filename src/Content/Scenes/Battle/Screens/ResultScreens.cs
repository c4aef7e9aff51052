/*
 * Builds the two screens that end a battle, both inactive and both laid out by Screen as a banner
 * over a framed card on a dimmed ground. Victory gives its WinController the reward labels, the
 * losses and the two choices; Defeat needs only a button home beneath fixed advice. The small
 * builders return the label or row that must be filled in later along with the layout.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>Victory and defeat, each switched off until the battle is decided.</summary>
static class ResultScreens
{
    public static SceneObject Victory()
    {
        // A list, because the rows go into the layout and the same entries go to the controller;
        // building them twice would leave the controller writing to labels that are not on screen.
        var fallen = StackRules.ScreenOrder.Select(Fallen).ToList();
        // Kept apart from the card so that the controller can handle the whole section, divider
        // included, as one object.
        var losses = Ui.Column("Losses", 14, Ui.Divider("Fallen"), Ui.Row("Lines", 6, fallen.Select(each => each.Row)));
        var card = Card(
            Ui.Divider("Spoils"),
            Ui.Row(
                "Reward",
                40,
                Prize("Gold", Icons.Gold, out var gold),
                Prize("Relics", Icons.Relic, out var relics),
                Prize("Manuscripts", Icons.Manuscript, out var manuscripts)),
            losses,
            Ui.Row(
                "Choices",
                30,
                Ui.AdButton("Double", "DOUBLE").Out(out Button twice),
                Ui.Button("Claim", "CLAIM").Wide(400).Out(out Button claim)));
        // rewardNumber is known only by position: gold, relics, manuscripts. Reordering it would
        // put amounts under the wrong pictures unless the controller changed too.
        return Screen("Victory", Ui.VictoryBanner("VICTORY"), card).With(new WinController
        {
            backHome = claim,
            x2Relic = twice,
            rewardNumber = [gold, relics, manuscripts],
            militarys = fallen,
            Losses = losses,
            configSO = Tables.BattleRewards.Value,
        });
    }

    public static SceneObject Defeat()
    {
        var card = Card(
            Ui.Label("Heading", Fonts.Heading, "Come back stronger!"),
            Advice(Icons.Train, "Train more soldiers and deploy them all"),
            Advice(Icons.Counters, "Send the lines that beat the enemy's"),
            Advice(Icons.Upgrade, "Upgrade your barracks and your hero"),
            Ui.Button("Home", "TO THE VILLAGE").Wide(520).Out(out Button home));
        return Screen("Defeat", Ui.DefeatBanner("DEFEAT"), card).With(new LoseController { backHome = home });
    }

    /// <summary>
    /// Inactive applies to the whole group, dimming included, so switching on this one object
    /// brings up everything.
    /// </summary>
    static SceneObject Screen(string name, SceneObject banner, SceneObject card) =>
        Ui.Group(name, Ui.Dim(), Ui.AboveBanner(Ui.Column("Result", 0, banner, card).PopsIn(out _))).Inactive();

    static SceneObject Card(params IEnumerable<SceneObject> rows) =>
        Ui.Column("Card", 26, rows).Padded(new Padding(56, 56, 56, 60)).On(Panels.Frame);

    static SceneObject Prize(string name, Sprite icon, out Label amount) => Ui.Column(
        name,
        4,
        Ui.Portrait("Picture", icon, 190, Hue.Gold),
        Ui.Label("Amount", Fonts.Heading).Wide(220).Out(out amount));

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the row must stay ahead of the number:
    /// building it is what assigns count.
    /// </summary>
    static (LineTag Line, SceneObject Row, Label Number) Fallen(LineTag line) => (
        line,
        Ui.Column($"{line}", 0, Ui.Icon(Icons.Of(line), 90), Ui.Label("Count", Fonts.Body).Out(out Label count)),
        count);

    static SceneObject Advice(Sprite icon, string text) =>
        Ui.Card("Advice", 124, Ui.Icon(icon, 90), Ui.Label("Text", Fonts.Body, text).Growing().Aligned(Align.Left));
}
