using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of a barracks, whose level is the level of the soldiers that it trains.</summary>
public sealed class MilitaryUpgrade : UpgradePanel
{
    /// <summary>One for each kind of barracks, with at least as many levels as the building.</summary>
    public required IReadOnlyList<UnitConfigSO> Config { get; init; }
    public required Label ArmorClassTxt { get; init; }
    public required StatRow LevelRow { get; init; }
    public required StatRow HpRow { get; init; }
    public required StatRow AttackRow { get; init; }
    public required StatRow MeleeArmorRow { get; init; }
    public required StatRow PierceArmorRow { get; init; }
    public required Label BonusInfoTxt { get; init; }

    /// <summary>The price of training one soldier.</summary>
    public required PriceRow CreateCost { get; init; }

    protected override string Title => base.Title.Replace("HOUSE", "");

    public override bool Serves(BuildingType type) => MilitariesData.MilitaryHouses.Contains(type);

    protected override void ShowBuilding() => ArmorClassTxt.Text = Title;

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);
        var unit = Config.FirstOrDefault(each => each.MilitaryType == Building.Type);
        if (unit?.GetConfigByLevel(Level) is not { BaseStat: var now, BuyCost: var price })
            return;

        // A line has levels above its barracks' top one, which only the enemy fields.
        var next = Next is null ? null : unit.GetConfigByLevel(Level + 1)?.BaseStat;
        HpRow.Write(now, next, stats => stats.Health);
        AttackRow.Write(now, next, stats => stats.DamageTag.BaseDamage);
        MeleeArmorRow.Write(now, next, stats => GetArmorValue(stats, ArmorType.Melee));
        PierceArmorRow.Write(now, next, stats => GetArmorValue(stats, ArmorType.Pierce));
        BonusInfoTxt.Text = BonusLine((next ?? now).Bonus);
        CreateCost.Show(price, lacking: []);
    }

    protected override void OnUpgradeDone() => Sparkle();

    static float GetArmorValue(Stats stats, ArmorType type) =>
        stats.BaseArmorTags.Find(armor => armor.ArmorType == type)?.BaseArmor ?? 0;

    static string BonusLine(BonusDamageProfile bonus) =>
        string.Join(", ", [.. Items(bonus.GetMainDict()), .. Items(bonus.GetSubDict()), .. Items(bonus.GetLineDict())]);

    static IEnumerable<string> Items<TTag>(Dictionary<TTag, float> bonuses) where TTag : notnull =>
        bonuses.Select(bonus => $"+{bonus.Value} vs {bonus.Key}");
}
