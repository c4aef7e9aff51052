namespace Hearthmarch.Game.Data;

/// <summary>The kinds of building. The numbers are saved and the names reported to analytics, so neither may change.</summary>
public enum BuildingType
{
    None = 0,
    SwordManHouse = 1,
    ArcherHouse = 2,
    SpearManHouse = 3,
    SkirmisherHouse = 4,
    KnightHouse = 5,
    MangonelHouse = 6,
    GoldCamp = 7,
    StoneCamp = 8,
    LumberCamp = 9,
    MillCamp = 10,
    TowerCenter = 11,
    House = 12,
    CookingStation = 13,
    GoldTrade = 14,
    ResourceTrade = 15,
    ForgeHouse = 16,
    AssassinHouse = 17,
    MonkHouse = 18,
    BattleElephantHouse = 19,
    ScorpionHouse = 20,
}
