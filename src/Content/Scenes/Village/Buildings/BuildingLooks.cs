using Hearthmarch.Content.Models.World;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>How the screens name and picture each kind of building.</summary>
public static class BuildingLooks
{
    public static Sprite PictureOf(BuildingData building) => BuildingModels.Portrait(building.Type, building.Id);

    public static string NameOf(BuildingType type) => type switch
    {
        BuildingType.TowerCenter => "Tower center",
        BuildingType.GoldTrade => "Gold market",
        BuildingType.ResourceTrade => "Resource market",
        BuildingType.LumberCamp => "Lumber camp",
        BuildingType.MillCamp => "Mill",
        BuildingType.StoneCamp => "Stone camp",
        BuildingType.GoldCamp => "Gold camp",
        BuildingType.SwordManHouse => "Swordsmen",
        BuildingType.ArcherHouse => "Archers",
        BuildingType.SpearManHouse => "Spearmen",
        BuildingType.SkirmisherHouse => "Skirmishers",
        BuildingType.KnightHouse => "Knights",
        BuildingType.ScorpionHouse => "Scorpions",
        BuildingType.AssassinHouse => "Assassins",
        BuildingType.MonkHouse => "Monks",
        BuildingType.BattleElephantHouse => "Elephants",
        _ => $"{type}",
    };
}
