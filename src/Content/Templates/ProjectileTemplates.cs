/*
 * Keeps a shot template for each line, side and level, and builds the shot when a template asks
 * for it. SoldierTemplates.ByLevel makes the table and passes Build levels from 1, so level 1 sits
 * at index 0.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Templates;

/// <summary>The arrows, javelins, bolts and orbs of both sides.</summary>
public static class ProjectileTemplates
{
    /// <summary>By line and side, then by level index.</summary>
    public static Dictionary<(LineTag Line, bool IsEnemy), Template[]> All { get; } =
        SoldierTemplates.ByLevel(Projectiles.Lines, " shot", Build);

    static SceneObject Build(LineTag line, int level, Side side)
    {
        // Speed, then base height. A line without its own case, such as Scorpion, gets the fastest
        // shot and no height.
        var (speed, height) = line switch
        {
            LineTag.Archer => (13f, 3.8f),
            LineTag.Skirmisher => (11f, 3.2f),
            LineTag.Monk => (9f, 1.3f),
            _ => (26f, 0f),
        };
        var shot = new SceneObject("Shot");
        return shot.With(new Projectile
        {
            meshRenderer = shot.Add(Projectiles.Of(line, level, side)),
            checkPoint = shot.Transform,
            speed = speed,
            baseHeight = height,
            isScorpion = line == LineTag.Scorpion,
            isMonk = line == LineTag.Monk,
            scorpionRange = 17,
        });
    }
}
