using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Templates;

/// <summary>The soldiers of both sides: five levels of each line, and for the enemy two champions more.</summary>
public static class SoldierTemplates
{
    const float ElbowRoom = 0.06f;

    // Any wider, and a giant would push swordsmen out of their own reach.
    const float WidestAgent = 0.9f;

    // Low enough for every weapon to reach.
    const float HighestChest = 2;
    const float TrampleRadius = 3;

    // Spans the field from any place and heading, or the armies might never meet.
    static readonly Vector3 SearchBox = new(70, 5, 70);

    /// <summary>By barracks and side, then by level index.</summary>
    public static Dictionary<(BuildingType Barracks, bool IsEnemy), Template[]> All { get; } =
        ByLevel(Soldiers.Lines, "", Build).ToDictionary(
            entry => (BuildingUnitMapper.ConvertLineToBuilding(entry.Key.Line), entry.Key.IsEnemy), entry => entry.Value);

    /// <summary>A template of one recipe for every level that each side has of these lines.</summary>
    internal static Dictionary<(LineTag Line, bool IsEnemy), Template[]> ByLevel(
        IEnumerable<LineTag> lines, string suffix, Func<LineTag, int, Side, SceneObject> build) =>
        (from line in lines from side in Enum.GetValues<Side>() select (Line: line, Side: side)).ToDictionary(
            kind => (kind.Line, kind.Side == Side.Theirs),
            kind => Enumerable.Range(1, kind.Side == Side.Theirs ? Soldiers.LevelsWithChampions : Soldiers.Levels)
                .Select(level =>
                    new Template($"{kind.Side} {kind.Line} {level}{suffix}", () => build(kind.Line, level, kind.Side)))
                .ToArray());

    static SceneObject Build(LineTag line, int level, Side side)
    {
        var (figure, isEnemy) = (Soldiers.Of(line, level, side).Build(), side == Side.Theirs);
        var (own, foes) = isEnemy ? (Layers.Enemy, Layers.Ally) : (Layers.Ally, Layers.Enemy);
        var barracks = BuildingUnitMapper.ConvertLineToBuilding(line);
        var config = Tables.Units.Value.First(unit => unit.MilitaryType == barracks);
        figure.AddBody(own);
        var agent = figure.Object.Require<NavAgent>();
        (agent.Radius, agent.Queues) = (MathF.Min(figure.Radius + ElbowRoom, WidestAgent), true);

        var chest = figure.AddChest();
        chest.LocalPosition = Vector3.Min(chest.LocalPosition, new(HighestChest));
        var unit = figure.AddRules(FamilyOf(line, config.Configs[level - 1].BaseStat, own));
        (unit.Team, unit.Line, unit.CurrentLevel, unit.ConfigSO) = (isEnemy ? 1 : 0, line, level, config);
        (unit.UnitClass, unit.Sub) = (config.MainClass, line == LineTag.BattleElephant ? SubClassTag.BattleElephant : default);
        (unit.Search.findTargetBoxSize, unit.Search.targetLayerMask) = (SearchBox, LayerMask.Of(foes));
        (unit.parTrans, unit.spawnProjectilePoint) = (chest, figure.Muzzle);
        unit.weapon = config.TargetType == DamageTypeByTarget.AOE ? Trample(figure, config) : figure.AddWeapon(chest);
        unit.hpController = figure.AddHealthBar(width: 1.7f * figure.Radius);
        if (unit is MonkAttacker monk)
            figure.Animator.On(Cues.HealAlly, monk.HealAlly);
        return figure.Object;

        UnitBase FamilyOf(LineTag kind, Stats stats, int allies)
        {
            // The rules shrink the hit effect on a champion to about a tenth, and this makes it as large as he is.
            var target = level > Soldiers.Levels ? chest.Object.AddChild(new SceneObject("Target").Scaled(16)).Transform : chest;
            return kind switch
            {
                LineTag.Assassin => new AssassinAttacker { TargetPoint = target },
                LineTag.Monk => new MonkAttacker
                {
                    TargetPoint = target,
                    healAmount = stats.SkillTag?.SkillValue ?? 0,
                    healRadius = stats.SkillTag?.SkillRange ?? 0,
                    allyLayer = LayerMask.Of(allies),
                },
                _ when figure.Muzzle is not null => new RangedAttacker { TargetPoint = target },
                _ => new MeleeAttacker { TargetPoint = target },
            };
        }
    }

    static WeaponBase Trample(Figure figure, UnitConfigSO config)
    {
        var feet = figure.Object.AddChild(new SceneObject("Trample").At(config.AttackOffset));
        return feet.Add(
            new WeaponBase { checkPoint = feet.Transform, DameTypeByTarget = DamageTypeByTarget.AOE, aoeRadius = TrampleRadius });
    }
}
