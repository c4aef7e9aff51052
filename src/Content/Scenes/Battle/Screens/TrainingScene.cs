/*
 * Builds the training popup: a scrolling list with one row for each barracks, and two ways to
 * close it. Build numbers the barracks by consecutive ids, and Row turns an id into a building,
 * then a line, then the portrait, name and unit config. Each row carries its own MilitaryItem with
 * the controls it works, while MilitaryPopUpController holds the list of rows and the scroll area.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The training popup, with a row for each barracks.</summary>
static class TrainingScene
{
    /// <summary>
    /// Ids are taken as unbroken from here up: four houses would give 10, 11, 12 and 13. A gap in
    /// them would give a row the wrong building.
    /// </summary>
    const int FirstBarracksId = 10;
    const float RowHeight = 304;
    const float RowGap = 12;
    /// <summary>
    /// The view is 3.4 * (304 + 12) = 1074.4 high, so a longer list shows part of a fourth row.
    /// </summary>
    const float MostRowsInView = 3.4f;

    public static IEnumerable<SceneObject> Build()
    {
        // Listed once, so that the rows on show and those the controller holds are the same
        // objects.
        var items = Enumerable.Range(FirstBarracksId, MilitariesData.MilitaryHouses.Count).Select(Row).ToList();
        var rows = Ui.Column("Rows", RowGap, items.Select(item => item.Object));
        var list = Ui.Scroll("List", Ui.InnerWidth, MostRowsInView * (RowHeight + RowGap), rows);
        var done = Ui.Button("Done", "DONE", Hue.Blue).Wide(360).Out(out Button close2);
        // RowPitch is 316, the height and the gap together, and must match the layout above for
        // any position reckoned from it.
        yield return Ui.Popup("Training", "TRAIN SOLDIERS", out var close, list, done).With(new MilitaryPopUpController
        {
            close = close,
            close2 = close2,
            militaryItems = items,
            grid = list.Rect,
            RowPitch = RowHeight + RowGap,
            breakAdsRef = SharedVariables.Current.BreakAds,
        });
    }

    static MilitaryItem Row(int id)
    {
        var barracks = BuildingUnitMapper.ConvertIdTobuidingType(id);
        var line = BuildingUnitMapper.ConvertBuildingToLine(barracks);
        // The level comes from the building's upgrade path, not from the military data that the
        // prepare panel reads; with no path data it counts as 1.
        var level = DataManager.Player.BuildingsData.GetUpgradePathDataById(id)?.CurrentLevel ?? 1;
        var card = Ui.Panel(
            $"{line}",
            Panels.Card,
            Ui.InnerWidth,
            RowHeight,
            Ui.Portrait("Portrait", LineLore.PictureOf(line, level), 170).Pinned(Align.TopLeft, 108, -104),
            Ui.Badge("Level").Pinned(Align.TopLeft, 108, -190).Out(out Label levelText),
            Ui.Label("Name", Fonts.Heading, LineLore.Of(line).Name).Wide(330).Aligned(Align.Left).Pinned(Align.TopLeft, 385, -52),
            Ui.Label("Ready", Fonts.Note, "Ready").Pinned(Align.TopRight, -210, -54),
            Ui.Badge("Count", "", Hue.Brown, 130).Pinned(Align.TopRight, -90, -52).Out(out Label count),
            Ui.Stepper("Amount", out var minus, out var slider, out var plus, 640).Pinned(Align.TopRight, -342, -138),
            Ui.Label("Chosen", Fonts.Heading).Wide(150).Pinned(Align.BottomLeft, 108, 54).Out(out Label chosen),
            Price("FirstCost", 310, out var first),
            Price("SecondCost", 520, out var second),
            Ui.Button("Train", "TRAIN").Sized(220, 100).Pinned(Align.BottomRight, -132, 66).Out(out Button train));
        // First throws when no unit config has this barracks type, so each id in the range needs
        // an entry in Tables.Units. The two price slots go over in order, as Costs.
        return card.Add(new MilitaryItem
        {
            id = id,
            currentUnitConfig = Tables.Units.Value.First(config => config.MilitaryType == barracks),
            currentLevelTxt = levelText,
            trainingNumberTxt = chosen,
            unitCount = count,
            Costs = [first, second],
            IconOf = Icons.Of,
            sliderSelectUnit = slider,
            trainBtn = train,
            subBtn = minus,
            addBtn = plus,
        });
    }

    /// <summary>
    /// No icon is given here; the image is fetched by its child name, "Icon", so that the row can
    /// set it later. The two fields of the out tuple are assigned separately, and both must be
    /// before the method returns.
    /// </summary>
    static SceneObject Price(string name, float x, out (Image Icon, Label Text) parts) =>
        Ui.LightPrice(name, null, out parts.Text, 190).Pinned(Align.BottomLeft, x, 62).Out(out parts.Icon, "Icon");
}
