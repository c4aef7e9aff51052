using System.Collections.Concurrent;
using Hearthmarch.Content.Models.Figures.Pieces;
using Hearthmarch.Content.Models.Figures.Troops;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>What the four shooting lines send through the air. Each points along +Z with its middle at the origin.</summary>
public static class Projectiles
{
    /// <summary>Larger in flight than in the hand, to be seen from the battle camera.</summary>
    const float Emphasis = 1.2f;

    static readonly ConcurrentDictionary<(LineTag, int, Side), Mesh> Meshes = [];

    public static IReadOnlyList<LineTag> Lines { get; } = [LineTag.Archer, LineTag.Skirmisher, LineTag.Scorpion, LineTag.Monk];

    /// <summary>A new view, to be put on the projectile's object.</summary>
    public static MeshView Of(LineTag line, int level, Side side) => new()
    {
        Mesh = MeshOf(line, level, side),
        Material = line == LineTag.Monk ? Material.Unlit : Material.Lit,
    };

    public static Mesh MeshOf(LineTag line, int level, Side side) => Meshes.GetOrAdd((line, level, side), _ =>
        Make(line, Outfit.Of(level, side)).Sunny().Scaled(Emphasis * Soldiers.Of(line, level, side).Scale)
            .ToMesh($"{side} {line} {level} shot"));

    internal static Color Glow(Outfit outfit) => Color.Hex(outfit.Livery == Palette.Ours ? "#4FE0FF" : "#FF6A3C");

    static Shape Make(LineTag line, Outfit outfit) => line switch
    {
        LineTag.Archer => Weapons.Arrow(outfit).Up(-0.46f).Tilt(90),
        LineTag.Skirmisher =>
            (Weapons.Javelin(outfit) + Forms.Tube(3, (0.11f, -0.55f, outfit.Livery), (0, -0.1f))).Up(-0.2f).Tilt(90),
        LineTag.Scorpion => Scorpion.Bolt(outfit),
        LineTag.Monk => Weapons.Orb(Glow(outfit))
            + Forms.Tube(5, (0.15f, 0.06f, Glow(outfit)), (0, 0.7f)).Fading(outfit.Livery, 0.1f, 0.6f).Tilt(-90),
        _ => throw new ArgumentOutOfRangeException(nameof(line), line, "That line does not shoot."),
    };
}
