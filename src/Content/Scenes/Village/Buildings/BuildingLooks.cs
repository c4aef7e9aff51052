/*
 * Gives screens a building's portrait, by type and id, and its display name, by type alone.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>How the screens name and picture each kind of building.</summary>
public static class BuildingLooks
{
    public static Sprite PictureOf(BuildingData building) => BuildingModels.Portrait(building.Type, building.Id);

    /// <summary>
    /// Arms are tried from the top, so the written names win. Military houses then take the plural
    /// name of the line they train, and whatever remains shows its enum name unchanged.
    /// </summary>
    public static string NameOf(BuildingType type) => type switch
    {
        BuildingType.TowerCenter => "Tower center",
        BuildingType.GoldTrade => "Gold market",
        BuildingType.ResourceTrade => "Resource market",
        BuildingType.LumberCamp => "Lumber camp",
        BuildingType.MillCamp => "Mill",
        BuildingType.StoneCamp => "Stone camp",
        BuildingType.GoldCamp => "Gold camp",
        _ when MilitariesData.MilitaryHouses.Contains(type) => LineLore.Of(BuildingUnitMapper.ConvertBuildingToLine(type)).Plural,
        _ => $"{type}",
    };
}
