using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.PanelParts;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade panel of a camp, with its farmers.</summary>
static class CampPanel
{
    const float SlideSeconds = 0.1f;

    public static SceneObject Build(Label title)
    {
        var mostPlaces = Tables.Buildings.Value.Buildings
            .SelectMany(stat => stat.UpgradePath.LevelUnlockConditions)
            .Max(level => level.FarmerMaxSlot);
        var places = Enumerable.Range(0, mostPlaces).Select(index => Ui.Icon(null).Named($"Slot{index}")).ToList();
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
                    Ui.Box("Room", 0, 110, Ui.Grid("Slots", 0, default, 10, places).Scaled(1.4f))
                        .Growing()
                        .Out(out GridLayout grid),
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
                Slots = new()
                {
                    Grid = grid,
                    Images = places.ConvertAll(place => place.Require<Image>()),
                    Empty = Icons.EmptyPlace,
                    Occupied = Icons.Farmer,
                },
                AddBtn = add,
                SubBtn = remove,
            });
    }
}
