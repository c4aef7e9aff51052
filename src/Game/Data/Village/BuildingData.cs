namespace Hearthmarch.Game.Data;

/// <summary>One building of the village: what is left to pay for it, and its level.</summary>
public sealed class BuildingData(int id, BuildingType type, Cost buildCost, bool isUnlock)
{
    public int Id = id;
    public BuildingType Type = type;
    public bool IsUnlock = isUnlock;
    public Cost BaseCost = buildCost;
    public Cost RemainingCost = buildCost.DeepCopy();
    public UpgradePathData UpgradePathData = new();

    public BuildingData() : this(0, BuildingType.None, new Cost(), false) { }

    public bool IsBuilt => CheckBuilt();

    public bool CheckBuilt() => RemainingCost.ResourceCosts.TrueForAll(static entry => entry.Amount <= 0);
}
