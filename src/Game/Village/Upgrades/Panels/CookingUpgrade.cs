using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of a cooking station: plainer than the others, and its speed-up asks for no ad.</summary>
public sealed class CookingUpgrade : UpgradePanel
{
    public required StatRow LevelRow { get; init; }
    public required StatRow CapacityRow { get; init; }

    public override bool Serves(BuildingType type) => type == BuildingType.CookingStation;

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);
        CapacityRow.Write(Current, Next, level => level.FarmerMaxSlot);
    }

    protected override void OnUpgrade() => StartUpgrade();

    protected override void OnSpeedUp() => UpgradeManagerSO.SpeedUp(Building);

    protected override void Tut() { }
}
