/*
 * Builds the tower center's panel, with two shelves that preview what the next tower level opens.
 * Shelf makes one hidden grid for each tower level from 2 up and fills it through NewAt or
 * UpgradesAt. Both read the building table, so a change in the table shows here without further
 * edits. The grids and the empty label go out in a LevelShelf for TowerCenterUpgrade to drive.
 * Pictures wait until PictureOnDemand is created.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.PanelParts;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The upgrade panel of the tower center. What each level opens is read off the building table.</summary>
static class TowerPanel
{
    static readonly Vector2 TileSize = new(190, 200);

    static BuildingConfigSO Config => Tables.Buildings.Value;

    public static SceneObject Build(Label title)
    {
        // The returned row is not lost: it is also price.Group, which Foot places in the offer.
        // Setting the height here therefore acts on the row that the panel displays.
        Prices("Cost", 4, 190, out var price).Tall(80);
        return Ui.Column(
                "TowerPanel",
                Spacing,
                Head(
                    out var picture,
                    Hue.Gold,
                    LevelStat(out var level),
                    Note("A higher tower lets the village and its lord grow.")),
                Ui.Divider("New buildings"),
                Shelf("NewBuildings", "None at the next level", NewAt, out var buildings),
                Ui.Divider("New upgrades"),
                Shelf("NewUpgrades", "Every upgrade is open", UpgradesAt, out var upgrades),
                Foot(price, requirement: null, out var controls))
            .With(new TowerCenterUpgrade
            {
                BuildingConfig = Config,
                Heading = new(title, picture, BuildingLooks.PictureOf),
                Controls = controls,
                Rows = new() { All = [level] },
                LevelRow = level,
                NewBuilding = buildings,
                NewBuildingUpgrade = upgrades,
            });
    }

    /// <summary>The sites that wait for this tower level.</summary>
    static IEnumerable<SceneObject> NewAt(int towerLevel) => Config.Buildings
        .Where(stat => Config.GetLevel(stat.BuildingId, 1)!.RequiredLevel == towerLevel)
        .Select(stat => Tile(stat.BuildingType, "NEW", Hue.Orange));

    /// <summary>
    /// Lists upgrades of buildings that were already open. Before must be above zero, so a building
    /// that first opens at this tower level is left to NewAt. If a top level rises from 2 to 3, the
    /// badge reads LV3. DistinctBy keeps only the first table entry of a type, even when a later
    /// entry reaches higher.
    /// </summary>
    static IEnumerable<SceneObject> UpgradesAt(int towerLevel) => Config.Buildings
        .Select(stat => (Type: stat.BuildingType, Level: TopLevelAt(stat, towerLevel), Before: TopLevelAt(stat, towerLevel - 1)))
        .Where(step => step.Level > Math.Max(step.Before, 1) && step.Before > 0)
        .DistinctBy(step => step.Type)
        .Select(step => Tile(step.Type, $"LV{step.Level}", Hue.Blue));

    /// <summary>
    /// Counting gives the top level only if the conditions start at level 1 and their required
    /// levels never fall. With 1, 1, 2, 4 and tower level 2 the result is 3; TakeWhile stops at the
    /// 4 and ignores whatever follows. Zero means the building is still closed.
    /// </summary>
    static int TopLevelAt(BuildingStat stat, int towerLevel) =>
        stat.UpgradePath.LevelUnlockConditions.TakeWhile(level => level.RequiredLevel <= towerLevel).Count();

    static SceneObject Shelf(string name, string whenEmpty, Func<int, IEnumerable<SceneObject>> opensAt, out LevelShelf shelf)
    {
        var topLevel = Config.GetBuildingStat(BuildingsData.TowerCenterId)!.UpgradePath.GetMaxLevel();
        // The second argument is a count: a top level of 5 gives levels 2, 3, 4 and 5. Index 0
        // therefore stands for tower level 2. The tower must have at least two levels, as grids[0]
        // is read below. ToList builds each grid once, so the later passes work on the same
        // objects.
        var grids = Enumerable.Range(2, topLevel - 1)
            .Select(level => Ui.Grid($"Level{level}", 0, TileSize, 8, opensAt(level)).Padded(10).Docked(Align.Left).Inactive())
            .ToList();
        grids.ForEach(grid => grid.Require<GridLayout>().Rows = 1);
        var empty = Ui.Label("Empty", Fonts.Note, whenEmpty);
        // The scroll is created around the first grid and the others are added beside it, all of
        // them inactive at this point.
        var scroll = Ui.Scroll(name, Ui.InnerWidth - 12, TileSize.Y + 20, grids[0], sideways: true).With(grids.Skip(1));
        shelf = new LevelShelf
        {
            Scroll = scroll.Require<ScrollView>(),
            Grids = grids.ConvertAll(grid => grid.Require<GridLayout>()),
            WhenEmpty = empty,
        };
        return Ui.Box("Shelf", Ui.InnerWidth, TileSize.Y + 24, scroll, empty).On(Panels.Well, catchesPointer: false);
    }

    /// <summary>
    /// The picture starts without a sprite and receives one from PictureOnDemand.
    /// </summary>
    static SceneObject Tile(BuildingType type, string badge, Hue hue) => Ui.Box(
        $"{type}",
        TileSize.X,
        TileSize.Y,
        Ui.Picture("Picture", null, 180, 180).Docked(Align.Top, 0, -6).With(new PictureOnDemand(type)),
        Ui.Badge("Badge", badge, hue).Docked(Align.Bottom));

    /// <summary>Most tiles are never shown, and painting a building takes a moment.</summary>
    sealed class PictureOnDemand(BuildingType type) : Component
    {
        /// <summary>
        /// Needs an Image on the same object, which is why Tile attaches this component to the
        /// picture and not to the box.
        /// </summary>
        protected override void OnCreate() => Object.Require<Image>().Sprite = BuildingModels.Portrait(type);
    }
}
