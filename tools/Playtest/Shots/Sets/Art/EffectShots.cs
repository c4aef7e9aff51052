/*
 * Photographs particle effects in two ways. The contact sheets turn each Showing into four
 * exhibits, one per share in Moments, and Play runs the effect frame by frame up to that moment
 * before the picture is taken. The valley and popup shots go through ParticleManagerSO instead, by
 * effect id, inside a staged scene. There the order is to aim, play, step the driver and snap, so
 * the seconds stepped decide how far along the effect appears.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Particles;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>
/// Every effect at four moments of its life, on a post of a soldier's height, at the scale that the game plays it.
/// </summary>
sealed class EffectShots : IShotSet
{
    /// <summary>
    /// Height for effects that strike the body; those without a height play at the foot of the
    /// post.
    /// </summary>
    const float Chest = 1.1f;
    /// <summary>
    /// Stands in for the duration of an effect that loops, so that a share of its life still means
    /// something.
    /// </summary>
    const float LoopSeconds = 3;

    /// <summary>
    /// Shares of an effect's life, not seconds. Their count also sets the width of the sheets,
    /// through Columns.
    /// </summary>
    static readonly float[] Moments = [0.1f, 0.25f, 0.45f, 0.7f];
    static readonly Mesh Post = (Cylinder(0.35f, 1.2f, Palette.Leather) + Ball(0.33f, Palette.Skin).Up(1.5f)).ToMesh();

    public string Name => "effects";

    /// <summary>
    /// The number after a sheet's name is the world height that its cells span. It is common to the
    /// sheet, so effects within one sheet can be compared in size, but not across sheets.
    /// </summary>
    public void Take(Studio studio)
    {
        Sheet(studio, "battle", 6.5f,
            new("Ally hit", BattleEffects.AllyHit, Chest),
            new("Enemy hit", BattleEffects.EnemyHit, Chest),
            new("Hit glint", BattleEffects.HitGlint, Chest),
            new("Ally sword", BattleEffects.AllySwordSlash, Chest),
            new("Enemy knight", BattleEffects.EnemyKnightSlash, Chest),
            new("Ally assassin", BattleEffects.AllyAssassinSlash, Chest),
            new("Impact", BattleEffects.ProjectileImpact, Chest),
            new("Vanish", BattleEffects.Vanish),
            new("Healed", BattleEffects.HealedAlly, Chest, Scale: 2),
            new("Healing ground", BattleEffects.HealingGround, Scale: 2));
        Sheet(studio, "village", 7.5f,
            new("Level up", VillageEffects.LevelUp),
            new("Tree", VillageEffects.TreeShake, 1.5f, Scale: 1.2f),
            new("Node dust", VillageEffects.NodeDust, Scale: 2.5f),
            new("Stone", VillageEffects.StoneChips, 1.5f),
            new("Gold", VillageEffects.GoldChips, 1.5f),
            new("Animal", VillageEffects.AnimalFalls),
            new("Footstep", VillageEffects.Footstep, Speed: 6),
            new("Speed", VillageEffects.SpeedTrail, Speed: 7),
            new("Aura", VillageEffects.Aura(Palette.Gold)));
        Sheet(studio, "large", 18,
            new("Puff", VillageEffects.Puff),
            new("Stomp", BattleEffects.Stomp, Chest),
            new("Building level up", VillageEffects.LevelUp, Scale: 4),
            new("Panel upgrade", VillageEffects.PanelUpgrade, 5));
        InTheValley(studio);
        OverAPopup(studio);
    }

    /// <summary>
    /// All four pictures come from one run, so time adds up: the last is taken after about 0.3 +
    /// 0.45 + 0.25 + 0.2 = 1.2 seconds.
    /// </summary>
    static void InTheValley(Studio studio)
    {
        var driver = studio.Open();
        Stage.Place(WorldShots.Valley(built: true));
        // Relies on the order of ValleyPlan.Buildings: the tower at index 0 and the house at index
        // 1.
        var (house, tower) = (ValleyPlan.Buildings[1].Place, ValleyPlan.Buildings[0].Place);
        Show("built", house, 0.3f, (EffectId.Puff, 0, 1));
        Show("upgraded", tower, 0.45f, (EffectId.Glow, 0, 4));
        Show("chopped", FirstNode(NodeKind.Tree), 0.25f, (EffectId.TreeShake, 1.5f, 1.2f), (EffectId.NodeDust, 1.5f, 2));
        Show("mined", FirstNode(NodeKind.Stone), 0.2f, (EffectId.NodeDust, 0, 2.5f), (EffectId.StoneChips, 1.5f, 1));

        // Throws if the plan holds no node of that kind.
        static Vector3 FirstNode(NodeKind kind) => ValleyPlan.Nodes.First(node => node.Kind == kind).Place;

        void Show(string name, Vector3 place, float seconds, params (int Id, float Height, float Scale)[] plays)
        {
            Studio.Aim(place, distance: 42);
            // The height replaces the Y of the place instead of adding to it.
            foreach (var (id, height, scale) in plays)
                ParticleManagerSO.Instance.PlayPaticle(null, place with { Y = height }, ParticleManagerSO.Upright, id, scale);
            driver.StepSeconds(seconds);
            studio.Snap($"valley-{name}");
        }
    }

    static void OverAPopup(Studio studio)
    {
        var driver = studio.Open();
        Studio.Aim(Vector3.Zero);
        var picture = Ui.Icon(Icons.Of(BuildingType.House), 400);
        Stage.Place(Ui.Popup("Popup", "House", out _, picture));
        // The popup has a second to itself before the effect starts on its picture, so the shot
        // shows the effect 0.3 seconds in.
        driver.StepSeconds(1);
        ParticleManagerSO.Instance.PlayPaticle(picture.Transform, default, default, EffectId.PanelUpgrade, 100);
        driver.StepSeconds(0.3f);
        studio.Snap("popup");
    }

    /// <summary>
    /// Two effects share a row, as there are 2 * 4 = 8 columns with four moments for each effect.
    /// The ten of the battle sheet make 40 cells in 5 rows.
    /// </summary>
    static void Sheet(Studio studio, string name, float viewHeight, params Showing[] showings) => studio.Sheet(
        name,
        showings.SelectMany(showing => Moments.Select(showing.At)),
        new SheetStyle(Cell: 230, Columns: 2 * Moments.Length, Yaw: 40, Pitch: 50, ViewHeight: viewHeight));

    /// <param name="Speed">How fast its bearer runs to the middle of the cell.</param>
    sealed record Showing(string Label, ParticleEffect Effect, float Height = 0, float Scale = 1, float Speed = 0)
    {
        public Exhibit At(float share)
        {
            // At a share of 0.45 a looping effect is shown after 1.35 seconds, and one that lasts
            // 2 seconds after 0.9.
            var seconds = share * (Effect.Loops ? LoopSeconds : Effect.Duration);
            return new Exhibit($"{Label} {seconds:F2} s", Bearer, (driver, bearer) => Play(driver, bearer, seconds));
        }

        static SceneObject Bearer() => new SceneObject("Bearer").With(new MeshView { Mesh = Post });

        void Play(Driver driver, SceneObject bearer, float seconds)
        {
            // The bearer moves to its starting point before it receives the effect, so that a
            // trail does not begin at the middle of the cell.
            bearer.At(0, 0, -Speed * seconds).With(EffectCatalogue.Lasting(Label, Effect).At(0, Height, 0).Scaled(Scale));
            // Counts down the time left, and the bearer stands as far back as it would still run
            // in that time. At speed 6 with 0.3 seconds to go it starts 1.8 behind the middle, and
            // its last step is at most one frame's run short of it.
            for (var left = seconds; left > 0; left -= driver.Settings.FrameSeconds)
            {
                bearer.At(0, 0, -Speed * left);
                driver.Step();
            }
        }
    }
}
