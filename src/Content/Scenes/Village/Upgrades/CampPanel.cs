/*
 * Builds the camp's upgrade panel, where farmers are added and removed, and the grid of places
 * that shows them. Places makes the grid together with a FarmerSlots that refers to its images;
 * Build puts it between the minus and plus buttons and passes everything to a FarmUpgrade
 * component.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.PanelParts;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade panel of a camp, with its farmers.</summary>
static class CampPanel
{
    /// <summary>
    /// Shared by the foot and the stat rows, so that both slide at the same speed.
    /// </summary>
    const float SlideSeconds = 0.1f;

    /// <summary>A grid with a marker for every place that a camp can come to have.</summary>
    public static SceneObject Places(Vector2 smallCell, float spacing, out FarmerSlots slots)
    {
        // Takes the largest number of places over all levels of all buildings in the table, so the
        // grid has enough markers for any upgrade without making more later.
        var mostPlaces = Tables.Buildings.Value.Buildings
            .SelectMany(stat => stat.UpgradePath.LevelUnlockConditions)
            .Max(level => level.FarmerMaxSlot);
        // The list is made at once because it is used twice. Left as a lazy query, it would create
        // new icons on the second pass, and the images in FarmerSlots would not be those in the
        // grid.
        var places = Enumerable.Range(0, mostPlaces).Select(index => Ui.Icon(null).Named($"Slot{index}")).ToList();
        var grid = Ui.Grid("Slots", 0, default, spacing, places);
        slots = new()
        {
            Grid = grid.Require<GridLayout>(),
            Images = places.ConvertAll(place => place.Require<Image>()),
            SmallCell = smallCell,
            Empty = Icons.EmptyPlace,
            Occupied = Icons.Farmer,
        };
        return grid;
    }

    public static SceneObject Build(Label title)
    {
        // Scaling by 1.4 makes the cells of 45 appear as 63 and the gaps of 10 as 14.
        var places = Places(new(45), 10, out var crew).Scaled(1.4f);
        return Ui.Column(
                "CampPanel",
                Spacing,
                Head(
                    out var picture,
                    Hue.Green,
                    LevelStat(out var level),
                    Stat("Output", null, "Per minute", out var output).Out(out Image outputIcon, "Icon"),
                    Stat("Places", Icons.Farmer, "Farmers", out var slots)),
                Ui.Divider("Farmers at work"),
                Ui.Card(
                    "Workers",
                    150,
                    Ui.IconButton("RemoveFarmer", Icons.Minus, Hue.Red, 112).Out(out Button remove),
                    Ui.Box("Room", 0, 110, places).Growing(),
                    Ui.IconButton("AddFarmer", Icons.Plus, Hue.Green, 112).Out(out Button add)),
                Foot(SlideSeconds, out var controls))
            .With(new FarmUpgrade
            {
                BuildingConfig = Tables.Buildings.Value,
                Heading = new(title, picture, BuildingLooks.PictureOf),
                Controls = controls,
                Rows = new() { All = [level, output, slots], SlideSeconds = SlideSeconds },
                ParTrans = picture.Transform,
                ResourceOutputIcon = outputIcon,
                LevelRow = level,
                OutputRow = output,
                SlotRow = slots,
                Slots = crew,
                AddBtn = add,
                SubBtn = remove,
            });
    }
}
