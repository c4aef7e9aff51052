using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Game.Data;
using static Hearthmarch.Content.Models.Kit.Palette;

namespace Hearthmarch.Content.Models.World;

/// <summary>The buildings of the village. Each faces +Z and fills the footprint of its plot.</summary>
public static class BuildingModels
{
    static readonly Dictionary<BuildingType, Lazy<Model>[]> Looks = new()
    {
        [BuildingType.TowerCenter] = [new(Dwellings.TowerCenter)],
        [BuildingType.House] =
        [
            new(() => Dwellings.House(Color.Hex("#3FA39A"), Tile)),
            new(() => Dwellings.House(Tile, Ours)),
            new(() => Dwellings.House(Thatch, Pine)),
        ],
        [BuildingType.CookingStation] = [new(Dwellings.CookingStation)],
        [BuildingType.GoldTrade] = [new(Markets.GoldMarket)],
        [BuildingType.ResourceTrade] = [new(Markets.ResourceMarket)],
        [BuildingType.LumberCamp] = [new(Camps.Lumber)],
        [BuildingType.MillCamp] = [new(Camps.Mill)],
        [BuildingType.StoneCamp] = [new(Camps.Quarry)],
        [BuildingType.GoldCamp] = [new(Camps.Mine)],
        [BuildingType.SwordManHouse] = [new(FootBarracks.Swordsmen)],
        [BuildingType.ArcherHouse] = [new(FootBarracks.Archers)],
        [BuildingType.SpearManHouse] = [new(FootBarracks.Spearmen)],
        [BuildingType.SkirmisherHouse] = [new(FootBarracks.Skirmishers)],
        [BuildingType.KnightHouse] = [new(EliteBarracks.Knights)],
        [BuildingType.ScorpionHouse] = [new(EliteBarracks.Scorpions)],
        [BuildingType.AssassinHouse] = [new(EliteBarracks.Assassins)],
        [BuildingType.MonkHouse] = [new(EliteBarracks.Monks)],
        [BuildingType.BattleElephantHouse] = [new(EliteBarracks.Elephants)],
    };

    // The village asks for one after another while it is being built, so all are started at once on other cores.
    static BuildingModels()
    {
        foreach (var look in Looks.Values.SelectMany(looks => looks))
            look.Warm();
    }

    /// <summary>The kinds that have a model.</summary>
    public static IEnumerable<BuildingType> Types => Looks.Keys;

    /// <param name="id">The building's id, which tells houses apart by the colour of their roofs.</param>
    public static SceneObject Of(BuildingType type, int id = 1) => ModelOf(type, id).Create($"{type}Model");

    public static Sprite Portrait(BuildingType type, int id = 1) => Portraits.Of(ModelOf(type, id).Still, Sitting.Building);

    static Model ModelOf(BuildingType type, int id) => Looks[type][id % Looks[type].Length].Value;
}
