/*
 * Checks the tables of farmers, the hero's figures and prices, nodes, animals and carts. Each
 * public method holds the rules of one table and works without the others. CheckHero and
 * CheckHeroPrices both count against HeroUpgrade.TopLevel, so raising it calls for new entries in
 * village-hero.json and battle-hero.json alike.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Tuning;

/// <summary>What the living half of the village relies on in its tables.</summary>
static class VillageRules
{
    // A stroke that is cut short by the next never lands. Farmers swing at 0.4 and the hero at 0.6 of the figure.
    const float QuickestFarmer = 1.25f;
    /// <summary>
    /// Both limits leave a stroke about the same time: 1.25 * 0.4 is 0.5, and 0.85 * 0.6 is 0.51.
    /// </summary>
    const float QuickestHero = 0.85f;

    static readonly ResourceType[] Harvested = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone, ResourceType.Gold];

    public static void CheckFarmers(FarmerConfigSO config, TuningCheck check)
    {
        foreach (var resource in Harvested)
            check.That(config.GetFarmerStats(resource) is not null, "FarmerStats", $"{resource} has no farmers");
        check.Each(config.FarmerStats, "FarmerStats", (stats, entry) =>
        {
            // One entry more than the top level, so that the index TopLevel exists. The hero's
            // tables need only TopLevel entries.
            entry.AtLeast(stats.Farmers, FarmerStats.TopLevel + 1, "Farmers");
            entry.Each(stats.Farmers, "Farmers", (farmer, level) =>
            {
                level.Between(farmer.AtkSpeed, QuickestFarmer, 60, "AtkSpeed");
                level.Positive(farmer.Damage, "Damage");
            });
        });
    }

    public static void CheckHero(HeroPVEConfigSO config, TuningCheck check)
    {
        check.AtLeast(config.Configs, HeroUpgrade.TopLevel, "Configs");
        check.Each(config.Configs, "Configs", (hero, level) =>
        {
            level.Positive(hero.ResourcePerHit, "ResourcePerHit");
            level.Positive(hero.Stat.Health, "Stat.Health");
            level.Positive(hero.Stat.MovementSpeed, "Stat.Speed");
            level.Between(hero.Stat.AtkCooldown, QuickestHero, 10, "Stat.Cooldown");
        });
    }

    public static void CheckHeroPrices(UnitConfigSO config, TuningCheck check)
    {
        check.AtLeast(config.Configs, HeroUpgrade.TopLevel, "Configs");
        // Exactly one entry, of relics and above 0, is accepted at each level, the first included.
        check.Each(config.Configs, "Configs", (hero, level) => level.That(
            hero.BuyCost.ResourceCosts is [{ ResourceType: ResourceType.Relic, Amount: > 0 }],
            "BuyCost",
            "must be some relics"));
    }

    public static void CheckNodes(Dictionary<NodeKind, NodeSize> sizes, TuningCheck check)
    {
        // The kinds come from the enum, so a new NodeKind needs its row in nodes.json before the
        // check passes.
        foreach (var kind in Enum.GetValues<NodeKind>())
        {
            // Without the continue, the lookups below would throw KeyNotFoundException, which
            // TuningFolder.Check does not catch, and the remaining tables would go unchecked.
            if (!check.That(sizes.ContainsKey(kind), $"{kind}", "is missing"))
                continue;

            check.Positive(sizes[kind].Holds, $"{kind}.Holds");
            check.Positive(sizes[kind].RegrowSeconds, $"{kind}.RegrowSeconds");
        }
    }

    public static void CheckAnimals(AnimalTable table, TuningCheck check)
    {
        (string Name, Species Kind)[] all = [("Sheep", table.Sheep), ("Deer", table.Deer), ("Bear", table.Bear)];
        check.Unique(all.Select(each => each.Kind.Class), "Class");
        foreach (var (name, kind) in all)
        {
            check.That(kind.Class != MainClassTag.Character, $"{name}.Class", "is the hero's own");
            check.Price(kind.Reward, 1, 1, $"{name}.Reward");
            check.Positive(kind.Stats.Health, $"{name}.Stats.Health");
            check.Positive(kind.Stats.MovementSpeed, $"{name}.Stats.Speed");
            check.Positive(kind.RunSpeed, $"{name}.RunSpeed");
        }
    }

    public static void CheckCarts(RewardConfigSO config, TuningCheck check)
    {
        check.Unique(config.RewardInfos.Select(cart => cart.ResourceType), "RewardInfos");
        check.Each(config.RewardInfos, "RewardInfos", (cart, entry) =>
        {
            // This compares by the order of the enum, so moving or inserting a ResourceType
            // changes what a cart may carry.
            entry.That(cart.ResourceType <= ResourceType.Relic, "ResourceType", "no cart can carry that");
            entry.AtLeast(cart.Value, RewardInfo.TopLevel + 1, "Value");
            // One fault covers the whole list, without saying which amount is wrong.
            entry.That(cart.Value.All(amount => amount > 0), "Value", "every amount must be above 0");
        });
    }
}
