using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of the tower center: it shows the buildings and the upgrades that the next level opens.</summary>
public sealed class TowerCenterUpgrade : UpgradePanel
{
    public required StatRow LevelRow { get; init; }
    public required LevelShelf NewBuilding { get; init; }
    public required LevelShelf NewBuildingUpgrade { get; init; }

    protected override string Title => "TOWER CENTER";

    protected override string PlacementName => "towerCenter";

    public override bool Serves(BuildingType type) => type == BuildingType.TowerCenter;

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);

        // A level that opens nothing shows the nearest one below that does; the top level shows none.
        var index = Next is null ? -1 : Level - 1;
        while (index >= 0 && !NewBuilding.HasContent(index) && !NewBuildingUpgrade.HasContent(index))
            index--;
        NewBuilding.Show(index);
        NewBuildingUpgrade.Show(index);
    }
}
