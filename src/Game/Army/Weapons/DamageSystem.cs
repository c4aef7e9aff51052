/*
 * Works out the hit points of one blow and hands them to the target. DealDamage passes over
 * targets that are dead or have no stats, and scales the figure from CalculateFinalDamage by the
 * caller's multiplier. Nothing is kept between hits.
 */
using Kovra.Common;

namespace Hearthmarch.Game.Army;

/// <summary>What one hit does, from the current stats of dealer and target.</summary>
public static class DamageSystem
{
    const float LeastDamage = 1;
    const float CounterLineBonus = 0.25f;

    public static void DealDamage(UnitBase dealer, UnitBase? target, float damageMultiplier)
    {
        if (target is { HasStats: true, IsDead: false })
            target.TakeDamage(CalculateFinalDamage(dealer, target) * damageMultiplier);
    }

    /// <summary>
    /// Base 10 against armour 3 with a matching bonus of 4 gives 7 + 4 = 11, or 7 + 4 * 1.25 = 12
    /// from a Spearman.
    /// </summary>
    public static float CalculateFinalDamage(UnitBase dealer, UnitBase target)
    {
        var stats = dealer.CurrentStat;
        // A miss still costs one point before the multiplier, and skips armour and bonuses.
        if (RandomMaster.RandomRate(stats.MissRate))
            return LeastDamage;

        var armour = ArmourAgainst(stats.DamageTag.AttackType, target.CurrentStat);
        // The floor is applied before the bonus is added, so armour never eats into bonus damage.
        return MathF.Max(stats.DamageTag.BaseDamage - armour, LeastDamage)
            + BonusAgainst(target, stats.Bonus) * (1 + GetBonus(dealer.Line));
    }

    /// <summary>The share by which a line's bonus damage is raised.</summary>
    public static float GetBonus(LineTag dealer) => dealer is LineTag.Spearman or LineTag.Skirmisher ? CounterLineBonus : 0;

    static float ArmourAgainst(AttackType attack, Stats target)
    {
        foreach (var armour in target.BaseArmorTags)
        {
            if ((int)armour.ArmorType == (int)attack)
                return armour.BaseArmor;
        }

        return 0;
    }

    /// <summary>
    /// Class tags apply on one shared flag, so a None entry never matches there; a line must be
    /// equal.
    /// </summary>
    static float BonusAgainst(UnitBase target, BonusDamageProfile bonus) =>
        Sum(bonus.VsMainClass, target.UnitClass, static (tag, classes) => (tag & classes) != 0)
        + Sum(bonus.VsSubClass, target.Sub, static (tag, classes) => (tag & classes) != 0)
        + Sum(bonus.VsLine, target.Line, static (tag, line) => tag == line);

    // The same result as the profile's dictionaries give, where the first entry of a tag wins, without building them.
    static float Sum<TTag>(IReadOnlyList<BonusEntry<TTag>> entries, TTag target, Func<TTag, TTag, bool> applies)
        where TTag : struct, Enum
    {
        var sum = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            var counts = applies(entries[i].Tag, target);
            // An earlier entry with the same tag cancels this one: 5 and then 9 against Cavalry
            // add only 5.
            for (var earlier = 0; counts && earlier < i; earlier++)
                counts = !EqualityComparer<TTag>.Default.Equals(entries[earlier].Tag, entries[i].Tag);
            if (counts)
                sum += MathF.Max(entries[i].Bonus, 0);
        }

        return sum;
    }
}
