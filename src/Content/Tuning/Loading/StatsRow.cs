/*
 * Turns a fighter's figures from the flat form in a tuning file into the nested Stats that the
 * game uses. The serializer fills the properties, and the converter registered in TuningJson then
 * calls ToStats wherever a table's type asks for a Stats. A required figure that is left out makes
 * the file unreadable, while the others fall back to zero, null or an empty dictionary.
 */
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Tuning;

/// <summary>How <see cref="Stats"/> are written in a tuning file: flat, so that a level fits on a line.</summary>
public sealed class StatsRow
{
    public required float Health { get; init; }
    public required float Damage { get; init; }
    public AttackType AttackType { get; init; }
    public float MeleeArmor { get; init; }
    public float PierceArmor { get; init; }
    public required float Speed { get; init; }
    public required float Range { get; init; }
    public required float Cooldown { get; init; }
    public float ReloadTime { get; init; }
    public float MissRate { get; init; }
    public float LuckyHitRate { get; init; }
    public Dictionary<MainClassTag, float> VsClass { get; init; } = [];
    public Dictionary<SubClassTag, float> VsSubClass { get; init; } = [];
    public Dictionary<LineTag, float> VsLine { get; init; } = [];
    public SkillTag? Skill { get; init; }

    /// <summary>
    /// Speed to LuckyHitRate are passed by position, so swapping two of these floats would still
    /// compile. Both armor tags are made even for a row without armor, each with 0.
    /// </summary>
    public Stats ToStats() => new(
        Health,
        new DamageTag(AttackType, Damage),
        [new ArmorTag(ArmorType.Melee, MeleeArmor), new ArmorTag(ArmorType.Pierce, PierceArmor)],
        new BonusDamageProfile
        {
            VsMainClass = [.. VsClass.Select(bonus => new BonusEntryMain(bonus.Key, bonus.Value))],
            VsSubClass = [.. VsSubClass.Select(bonus => new BonusEntrySub(bonus.Key, bonus.Value))],
            VsLine = [.. VsLine.Select(bonus => new BonusEntryLine(bonus.Key, bonus.Value))],
        },
        Speed, Range, Cooldown, ReloadTime, MissRate, LuckyHitRate, Skill);
}
