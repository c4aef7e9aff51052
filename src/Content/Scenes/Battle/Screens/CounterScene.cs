/*
 * Builds the counters popup from LineLore.All, one row for each entry in that list's order, below
 * a heading. A row shows either the lines its line beats or, where there are none, its boast.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The table of which line beats which.</summary>
static class CounterScene
{
    const float RowHeight = 142;
    /// <summary>
    /// Shared by the heading and both forms of the last cell, so that the Beats column stays
    /// aligned.
    /// </summary>
    const float BeatsWidth = 350;

    public static IEnumerable<SceneObject> Build()
    {
        var heading = Ui.Row(
                "Heading",
                0,
                Ui.Label("Line", Fonts.Note, "Line").Growing(),
                Ui.Label("Beats", Fonts.Note, "Beats").Wide(BeatsWidth))
            .Wide(Ui.InnerWidth - 40);
        var table = Ui.Column("Table", 4, [heading, .. LineLore.All.Select(Row)]);
        yield return Ui.Popup("Counters", "COUNTERS", out var close, table)
            .With(new CounterInfoController { counterI4Btn = close, breakAdsRef = SharedVariables.Current.BreakAds });
    }

    /// <summary>
    /// An empty Beats selects the boast: the Scorpion shows "Massed infantry", while the Knight
    /// shows the icons of Archer and Scorpion.
    /// </summary>
    static SceneObject Row(LineLore lore) => Ui.Card(
        $"{lore.Line}",
        RowHeight,
        Ui.Portrait("Portrait", LineLore.PictureOf(lore.Line), 112),
        Ui.Column(
                "Words",
                0,
                Ui.Label("Name", Fonts.Body, lore.Name),
                Ui.Paragraph("Role", Fonts.Note.Sized(Fonts.SmallestSize), lore.Role, 330).Aligned(Align.Left))
            .Aligned(Align.Left)
            .Growing(),
        lore.Beats is []
            ? Ui.Paragraph("Beats", Fonts.Body.Sized(32), lore.Boast, BeatsWidth)
            : Ui.Row("Beats", 22, lore.Beats.Select(Victim)).Wide(BeatsWidth));

    /// <summary>
    /// The name lookup throws for a line without an entry in LineLore.All, so each line named in a
    /// Beats list needs its own.
    /// </summary>
    static SceneObject Victim(LineTag line) => Ui.Column(
        $"{line}",
        0,
        Ui.Icon(Icons.Of(line), 76),
        Ui.Label("Name", Fonts.Note.Sized(Fonts.SmallestSize), LineLore.Of(line).Name));
}
