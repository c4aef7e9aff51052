/*
 * Stacks a head and a foot from PanelParts into the house panel and attaches a HouseUpgrade, which
 * gets its picture, stat rows and controls from the out variables of those calls.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.PanelParts;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade panel of a house.</summary>
static class HousePanel
{
    /// <summary>
    /// Arguments run before With, so picture, level, farmers and controls are set when the
    /// initializer reads them. The farmers row is listed twice: in Rows with the level row, and
    /// alone in SlotRows.
    /// </summary>
    public static SceneObject Build(Label title) => Ui.Column(
            "HousePanel",
            Spacing,
            Head(
                out var picture,
                Hue.Green,
                LevelStat(out var level),
                Stat("Farmers", Icons.Farmer, "Farmers", out var farmers),
                Note("Each level brings one more farmer to the village.")),
            Foot(slideSeconds: 0.1f, out var controls))
        .With(new HouseUpgrade
        {
            BuildingConfig = Tables.Buildings.Value,
            Heading = new(title, picture, BuildingLooks.PictureOf),
            Controls = controls,
            Rows = new() { All = [level, farmers] },
            ParTrans = picture.Transform,
            LevelRow = level,
            SlotRows = [farmers],
        });
}
