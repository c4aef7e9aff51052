namespace Hearthmarch.Game.Village;

/// <summary>The building whose level gates all others.</summary>
public sealed class TowerCenter : BuildingBase;

/// <summary>Brings a farmer when it is built, and another with each level.</summary>
public sealed class HouseBuilding : BuildingBase;

/// <summary>The market that buys goods for gold.</summary>
public sealed class GoldTradeBuilding : BuildingBase;

/// <summary>The market that sells goods for gold.</summary>
public sealed class ResourceTradeBuilding : BuildingBase;

/// <summary>The cooking station.</summary>
public sealed class CookingBuilding : BuildingBase;

/// <summary>A gold mine without farmers.</summary>
public sealed class GoldMine : BuildingBase;

/// <summary>A barracks.</summary>
public sealed class MilitaryBuilding : BuildingBase
{
    /// <summary>Where its soldiers appear.</summary>
    public Transform TargetSpawn => Transform;
}
