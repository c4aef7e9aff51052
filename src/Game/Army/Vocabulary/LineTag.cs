namespace Hearthmarch.Game.Army;

/// <summary>The line of a unit. Nine lines have barracks and fight; the names are shown to the player.</summary>
public enum LineTag
{
    None = 0,
    SwordMan = 1,
    Militia = 2,
    Spearman = 3,
    Eagle = 4,
    Assassin = 5,
    Scout = 6,
    Knight = 7,
    Camel = 8,
    BattleElephant = 9,
    Archer = 10,
    Skirmisher = 11,
    CavalryArcher = 12,
    HandCannoneer = 13,
    Mangonel = 14,
    Scorpion = 15,
    Ram = 16,
    Trebuchet = 17,
    Galley = 18,
    FireShip = 19,
    DemoShip = 20,
    Transport = 21,
    BombardCannon = 22,
    Monk = 23,
}
