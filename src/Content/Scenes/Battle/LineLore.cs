using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Game.Army;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>What the player is told of a line.</summary>
/// <param name="Beats">The lines that it beats at equal level and cost.</param>
/// <param name="Boast">Stands in for that list, where its strength is of another kind.</param>
public sealed record LineLore(LineTag Line, string Name, string Plural, string Role, LineTag[] Beats, string Boast = "")
{
    public static IReadOnlyList<LineLore> All { get; } =
    [
        new(SwordMan, "Swordsman", "Swordsmen", "Cheap, steady infantry", [Spearman, Skirmisher]),
        new(Spearman, "Spearman", "Spearmen", "Pikes", [Knight, BattleElephant]),
        new(Archer, "Archer", "Archers", "Long range, frail", [SwordMan, Spearman]),
        new(Skirmisher, "Skirmisher", "Skirmishers", "Javelins, shrugs off arrows", [Archer]),
        new(Knight, "Knight", "Knights", "Fast and heavy", [Archer, Scorpion]),
        new(Assassin, "Assassin", "Assassins", "Vanishes and lands in the rear", [Monk, Scorpion]),
        new(Scorpion, "Scorpion", "Scorpions", "Bolts that pierce a rank", [], "Massed infantry"),
        new(BattleElephant, "Elephant", "Elephants", "Huge, tramples", [SwordMan]),
        new(Monk, "Monk", "Monks", "Heals, throws a weak orb", [], "Keeps an army standing"),
    ];

    public static LineLore Of(LineTag line) => All.First(lore => lore.Line == line);

    public static Sprite PictureOf(LineTag line, int level = 1) =>
        Portraits.Of(Soldiers.Of(line, Math.Clamp(level, 1, Soldiers.Levels), Side.Ours));
}
