/*
 * Builds the shared pieces of the upgrade panels and hands back, through out parameters, the
 * objects that the upgrade components drive. A panel takes a Head with stat rows and one of the
 * two Foot overloads. The shorter Foot makes its own chips and tower notice and passes them to the
 * longer one, which assembles the UpgradeControls. Chips and PriceOf work as a pair, since PriceOf
 * finds the parts of a chip by what Chips put into it.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The pieces that the upgrade panels are made of.</summary>
static class PanelParts
{
    /// <summary>
    /// Also taken off NarrowWidth, so a picture, one gap and a narrow row fill Ui.InnerWidth
    /// exactly.
    /// </summary>
    public const float Spacing = 16;
    const float PictureSize = 290;
    const float FootHeight = 330;

    /// <summary>The width of a stat row beside the picture.</summary>
    public const float NarrowWidth = Ui.InnerWidth - PictureSize - Spacing;

    /// <summary>A framed picture with rows beside it.</summary>
    public static SceneObject Head(out Image picture, Hue hue, params IEnumerable<SceneObject> rows) => Ui.Row(
        "Head",
        Spacing,
        Ui.Portrait("Portrait", null, PictureSize, hue).Out(out picture, "Picture"),
        Ui.Column("Figures", 12, rows));

    public static SceneObject Stat(string name, Sprite? icon, string text, out StatRow row, float width = NarrowWidth)
    {
        // The scene object is returned for layout, while its value labels leave separately in the
        // StatRow, so the caller has to keep both.
        var stat = Ui.Stat(name, icon, text, out var parts, width);
        row = new StatRow(parts.Value, parts.NextValue, parts.Next);
        return stat;
    }

    public static SceneObject LevelStat(out StatRow row) => Stat("Level", Icons.Star, "Level", out row);

    public static SceneObject Note(string text) => Ui.Paragraph("Note", Fonts.Note, text, NarrowWidth);

    /// <summary>Chips that a layout places.</summary>
    public static SceneObject Prices(string name, int count, float chipWidth, out PriceRow price)
    {
        // A finished list, because the same chip objects go into the row and into the price. A
        // lazy sequence would build a second set that is never displayed.
        var chips = Chips(count, chipWidth);
        var row = Ui.Row(name, 20, chips);
        price = PriceOf(row, chips);
        return row;
    }

    /// <summary>The foot of a panel that has a price of one or two entries, and waits for the tower center.</summary>
    public static SceneObject Foot(float slideSeconds, out UpgradeControls controls)
    {
        var chips = Chips(2, 200);
        // Zip pairs by position and stops at the shorter side: Cost0 goes to x -100 and Cost1 to x
        // 20. A third chip would need a third offset here.
        foreach (var (chip, x) in chips.Zip([-100, 20]))
            chip.Docked(Align.Left).Pinned(Align.Center, x);
        var prices = Ui.Box("Cost", Ui.InnerWidth, 80, chips);
        var notice = Ui.Row(
            "RequireLv", 12, Ui.Icon(Icons.Lock, 72), Ui.Label("Text", Fonts.Heading.In(UiColors.Short)).Out(out Label text));
        // The PriceRow as first argument selects the overload below, so this call does not
        // recurse.
        return Foot(PriceOf(prices, chips, slideSeconds), new TowerRequirement(notice.Tall(80), text), out controls);
    }

    /// <summary>The offer, the running timer and the top-level notice, in one place.</summary>
    public static SceneObject Foot(PriceRow price, TowerRequirement? requirement, out UpgradeControls controls)
    {
        // A null requirement spreads an empty array, so the column simply has no notice. Otherwise
        // the notice sits between the price and the duration.
        var offer = Ui.Column(
            "Offer",
            14,
            [
                price.Group,
                .. requirement is null ? [] : new[] { requirement.Group },
                Ui.Row("Duration", 10, Ui.Icon(Icons.Clock, 56), Ui.Label("Time", Fonts.Body).Out(out Label time)),
                Ui.UpgradeButton(out var upgradeBtn, 460),
            ]);
        var progress = Ui.Column(
            "Progress",
            24,
            Ui.Label("Heading", Fonts.Heading, "Upgrading..."),
            Ui.Timer(out var timer, 680),
            Ui.AdButton("SpeedUp", "SPEED UP").Wide(460).Out(out Button speedUpBtn));
        var top = Ui.Column(
            "MaxLevel", 8, Ui.Icon(Icons.Crown, 170), Ui.Label("Text", Fonts.Title.In(UiColors.Gold), "MAX LEVEL"));

        // The three columns share one box and all start hidden. The handles from PopsIn go into
        // UpgradeControls, whose user decides which one appears.
        offer.PopsIn(out var upgrade, shown: false);
        progress.PopsIn(out var speedUp, shown: false);
        top.PopsIn(out var maxLevel, shown: false);
        controls = new UpgradeControls
        {
            Upgrade = upgrade,
            SpeedUp = speedUp,
            MaxLevel = maxLevel,
            UpgradeBtn = upgradeBtn,
            SpeedUpBtn = speedUpBtn,
            TimerUi = timer,
            CurrentUpgradeTime = time,
            Price = price,
            Requirement = requirement,
        };
        return Ui.Box("Foot", Ui.InnerWidth, FootHeight, offer, progress, top).On(Panels.Card, catchesPointer: false);
    }

    /// <summary>
    /// The out value of Ui.Price is dropped because PriceOf looks the parts up again. Names count
    /// from zero, so two chips are Cost0 and Cost1.
    /// </summary>
    static List<SceneObject> Chips(int count, float width) =>
        [.. Enumerable.Range(0, count).Select(index => Ui.Price($"Cost{index}", null, out _, width))];

    /// <summary>
    /// Each chip must hold a child called "Icon" with an Image, and a Label somewhere in its tree;
    /// the null checks are silenced here. Boxes keep the order of the chips, and slideSeconds stays
    /// null for a price made by Prices.
    /// </summary>
    static PriceRow PriceOf(SceneObject group, List<SceneObject> chips, float? slideSeconds = null) => new()
    {
        Group = group,
        Boxes = chips.ConvertAll(chip => new PriceBox(chip, chip.Find("Icon")!.Require<Image>(), chip.GetInTree<Label>()!)),
        IconOf = Icons.Of,
        ColorRed = UiColors.Short,
        SlideSeconds = slideSeconds,
    };
}
