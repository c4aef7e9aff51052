using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bot;

/// <summary>A player's rule of thumb for what soldiers are worth. It knows nothing of counters.</summary>
static class Troops
{
    public static UnitLevelConfig Of(BuildingData barracks) => Of(barracks.Type, barracks.Level);

    public static int StackSize(BuildingData barracks) =>
        StackRules.CapacityOf(BuildingUnitMapper.ConvertBuildingToLine(barracks.Type));

    public static float Strength(BuildingData barracks) => Strength(Of(barracks).BaseStat);

    /// <summary>How many stacks a line gets for each that a supporting line gets.</summary>
    public static int Share(BuildingData barracks) =>
        barracks.Type is BuildingType.SwordManHouse or BuildingType.ArcherHouse or BuildingType.KnightHouse ? 3 : 1;

    public static float EnemyStrength(int battle) => Tables.Formations.Value.Levels
        .Last(formation => formation.Level <= battle).Slots
        .Where(slot => !slot.IsEmpty)
        .Select(slot => Of(BuildingUnitMapper.ConvertLineToBuilding(UnitLineMapper.FromUnitId(slot.Id)), slot.Level))
        .Sum(enemy => Strength(enemy.BaseStat));

    // An army's power goes with the square of its size, so it is this root that adds up from soldier to soldier.
    static float Strength(Stats stats) =>
        MathF.Sqrt(stats.Health * stats.DamageTag.BaseDamage / (stats.AtkCooldown + stats.ReloadTime));

    static UnitLevelConfig Of(BuildingType barracks, int level) =>
        Tables.Units.Value.First(line => line.MilitaryType == barracks).GetConfigByLevel(level)
        ?? throw new PlaytestException($"The soldiers of {barracks} have no level {level}.");
}
