/*
 * Builds a field with boulders, two armies that march through each other, and a hero steered by a
 * joystick. Build works in order of need: the joystick comes before the hero who reads it, and the
 * hero before the camera that follows him; the panel then receives both hero and camera. Army lays
 * out each side by arithmetic on a soldier's index and leaves the marching to Marcher. The boulder
 * model and the baked walkable area are lazy statics, made on first use and shared by later
 * builds.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Toolkit.Outlines;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>A tour of the engine: two armies march through each other's ranks while the hero strolls among them.</summary>
public static class ParadeScene
{
    public const string Name = "Parade";
    public const float CameraDistance = 72;

    /// <summary>
    /// 14 files by 12 ranks make 168 soldiers in each army.
    /// </summary>
    const int Files = 14;
    const int Ranks = 12;
    const float Spacing = 1.35f;
    const float FrontLine = 5;
    const float BoulderRadius = 1.3f;

    static readonly Vector2 FieldSize = new(24, 54);
    static readonly Vector2[] Boulders = [new(-7, -1), new(-2.5f, 2), new(6.5f, 0.5f)];
    static readonly LineTag[] Lines = [LineTag.SwordMan, LineTag.Spearman, LineTag.Archer];
    static readonly Lazy<Model> Boulder = new(() => new(Rocks.Boulder(new(BoulderRadius), Palette.Stone, seed: 3)));
    static readonly Lazy<WalkableArea> Field = new(BakeField);

    public static IEnumerable<SceneObject> Build()
    {
        var stick = Ui.Joystick().Out(out Joystick joystick);
        var hero = Hero(joystick);
        var follower = new VirtualCamera { Follow = hero.Transform };
        return
        [
            Battlefields.Of(0, FieldSize).With(new NavSurface(Field.Value)),
            .. Boulders.Select(place => Boulder.Value.Create("Boulder").At(place.OnGround())),
            hero,
            Army(Side.Ours, end: -1),
            Army(Side.Theirs, end: 1),
            new SceneObject("Camera").With(new Camera(), new CameraDirector()),
            VirtualCamera.Overhead("Follower", follower, pitch: 50, CameraDistance),
            Ui.Canvas("Hud", UiLayer.Hud, stick, ParadePanel.Build(hero, follower)),
        ];
    }

    static SceneObject Hero(Joystick joystick)
    {
        var figure = Heroes.OnFoot(0).Build("Hero");
        return figure.Object.At(1.5f, 0, -1).Turned(180)
            .With(
                new NavAgent { Avoids = false },
                new Stroller { Joystick = joystick, Animator = figure.Animator },
                new SkinnedMeshOutline { skinnedMeshRenderers = [figure.Body], OutlineWidth = 5 })
            .With(EffectCatalogue.Lasting("Aura", VillageEffects.Aura(Palette.Gold)));
    }

    static SceneObject Army(Side side, int end) => new SceneObject($"{side}").With(Enumerable.Range(0, Files * Ranks).Select(i =>
    {
        // Index 30 gives rank 2, file 2. The integer division below then splits the 12 ranks
        // evenly among the three lines: ranks 0 to 3 are swordsmen, 4 to 7 spearmen and 8 to 11
        // archers.
        var (rank, file) = Math.DivRem(i, Files);
        var figure = Soldiers.Of(Lines[rank * Lines.Length / Ranks], level: 2, side).Build("Soldier");
        var home = new Vector3((file - (Files - 1) / 2f) * Spacing, 0, end * (FrontLine + rank * Spacing));
        // The march is 24.85 long, which carries the block onto the other army's ground. With end
        // 1, the front rank goes from z = 5 to -19.85 and the rear rank from 19.85 to -5.
        var goal = home - Vector3.UnitZ * end * (2 * FrontLine + (Ranks - 1) * Spacing);
        // Stops at 0.5, inside the distance of 1 at which Marcher swaps its ends. A stopping
        // distance beyond that would leave the soldier standing short of the turn.
        var agent = new NavAgent { Speed = 2.5f, StoppingDistance = Marcher.NearEnough / 2 };
        return figure.Object.At(home).Turned(end > 0 ? 180 : 0)
            .With(agent, new Marcher { Agent = agent, Animator = figure.Animator, Ends = (goal, home) });
    }));

    /// <summary>
    /// Boulders become eight-sided holes in the field, with the same radius as their models, so a
    /// new radius changes both.
    /// </summary>
    static WalkableArea BakeField() => WalkableArea.Bake(
        Corners(Rect.Around(Vector2.Zero, FieldSize)),
        Boulders.Select(place => Shapes.Circle(BoulderRadius, 0, 8).Select(point => place + point.OnMap()).ToArray()),
        clearance: 0.4f);

    static Vector2[] Corners(Rect area) => [area.Min, new(area.Right, area.Y), area.Max, new(area.X, area.Top)];
}
