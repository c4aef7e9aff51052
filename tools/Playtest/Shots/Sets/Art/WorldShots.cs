/*
 * Shows the world's models on contact sheets, then stages whole places and photographs them from
 * set points. Valley assembles the village from ValleyPlan, in ruins or built, and is shared with
 * the effect shots. Each staged place follows the same path: open a run, place the scene, then
 * call Look for each view, which aims the camera and snaps. Views within one place share its run,
 * so whatever one changes, such as the screen size, is still there for the next.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Contact sheets of the world's models, and the valley and the battlefields as the player's camera sees them.</summary>
sealed class WorldShots : IShotSet
{
    internal const float VillageDistance = 42;
    internal const float BattleDistance = 75;

    /// <summary>
    /// Ground points that the camera aims at in the built valley; the name becomes part of the
    /// shot's name.
    /// </summary>
    static readonly (string Name, float X, float Z)[] Views =
    [
        ("start", -3, -50), ("square", -5, -17), ("tower", 2, -1), ("markets", 9, -21), ("lumber", -24, -36), ("mill", -28, -15),
        ("quarry", 27, -27), ("mine", 28, -5), ("gate", 20, 11), ("barracks", 2, 21), ("north", -2, 54), ("cave", -28, 32),
        ("meadow", -35, 4),
    ];

    public string Name => "world";

    public void Take(Studio studio)
    {
        studio.Sheet("buildings", BuildingModels.Types.Select(type => new Exhibit($"{type}", () => BuildingModels.Of(type))),
            Large);
        // A fixed span of 6 keeps the stages of a node at one scale; fitted to its cell, a
        // dwindling node would seem to grow.
        studio.Sheet("nodes", Stages(), new(Cell: 240, Columns: 8, Yaw: 0, Pitch: 50, ViewHeight: 6));
        studio.Sheet("landmarks", Landmarks(), Large);
        studio.Sheet("offers", Offers(), new(Cell: 240, Columns: 7, Yaw: 0, Pitch: 50));

        studio.Open();
        Stage.Place(Valley(built: false));
        Look(studio, "ruins", new(-1, 0, -3), VillageDistance);
        studio.Open();
        Stage.Place(Valley(built: true));
        foreach (var (name, x, z) in Views)
            Look(studio, $"valley-{name}", new(x, 0, z), VillageDistance);
        // Comes after the other valley views, because it changes the screen for what is snapped
        // next in this run.
        Screen.Size = new(1400, 1700);
        Look(studio, "map", new(-2, 0, 0), 200);

        for (var variant = 0; variant < Battlefields.Count; variant++)
        {
            studio.Open();
            Stage.Place(Battlefields.Of(variant, new(26, 64)));
            Look(studio, $"field-{variant}", Vector3.Zero, BattleDistance);
            // Moves closer for the corner: 75 * 0.7 = 52.5.
            Look(studio, $"field-{variant}-corner", new(7, 0, 22), BattleDistance * 0.7f);
        }
    }

    static SheetStyle Large => new(Cell: 400, Columns: 5, Yaw: 202, Pitch: 50);

    /// <summary>The valley with every model in its place, and none of the rules.</summary>
    internal static SceneObject Valley(bool built)
    {
        // Nodes stand at their place without a turn, while plots go through On, which also turns
        // them. The sword and its stone share one plot, so they line up.
        var valley = ValleyScenery.Create()
            .With(ValleyPlan.Nodes.Select(node => NodeModels.Of(node.Kind, node.Place).Root.At(node.Place)))
            .With(On(ValleyPlan.Sword, LandmarkModels.SwordStone()), On(ValleyPlan.Sword, LandmarkModels.Sword()))
            .With(On(ValleyPlan.Gate, LandmarkModels.Gate()), On(ValleyPlan.BearCave, LandmarkModels.BearCave()))
            .With(On(ValleyPlan.TrainingGround, LandmarkModels.TrainingGround()));
        foreach (var plot in ValleyPlan.Buildings)
        {
            var building = On(plot, BuildingModels.Of(plot.Type, plot.Id));
            // An unbuilt building is still made and added, but switched off. It has to exist
            // before the next statement, as the ruin is made from it.
            building.SetActive(built);
            // The marker goes to the plot's zone, not its place: a ring for a built plot, a plot
            // marker for an unbuilt one.
            valley.With(building, On(plot, SiteModels.Ruin(plot.Size, building)),
                (built ? SiteModels.Ring() : SiteModels.Plot()).At(plot.Zone));
        }

        return valley;
    }

    static SceneObject On(Plot plot, SceneObject model) => model.At(plot.Place).Turned(plot.Turn);

    static void Look(Studio studio, string name, Vector3 target, float distance)
    {
        Studio.Aim(target, distance);
        studio.Snap(name);
    }

    /// <summary>
    /// One cell for each stage of wear or growth of a node. Each builds its own node, because
    /// showing a stage switches pieces of that node on and off.
    /// </summary>
    static IEnumerable<Exhibit> Stages() =>
        from kind in Enum.GetValues<NodeKind>()
        from stage in Enumerable.Range(0, kind switch { NodeKind.Field => 4, NodeKind.Bush => 2, _ => 3 })
        select new Exhibit($"{kind} {stage}", () =>
        {
            var node = NodeModels.Of(kind);
            foreach (var (index, piece) in node.Pieces.Index())
            {
                // A field shows the one piece of its stage. A tree or bush loses pieces from the
                // front and the others from the back: with three pieces at stage 1, a tree keeps 1
                // and 2, a stone 0 and 1.
                piece.SetActive(kind switch
                {
                    NodeKind.Field => index == stage,
                    NodeKind.Tree or NodeKind.Bush => index >= stage,
                    _ => index < node.Pieces.Count - stage,
                });
            }

            return node.Root;
        });

    static IEnumerable<Exhibit> Landmarks() =>
    [
        new("Sword in the stone", () => LandmarkModels.SwordStone().With(LandmarkModels.Sword())),
        new("Training ground", LandmarkModels.TrainingGround),
        new("Gate", LandmarkModels.Gate),
        new("Bear cave", LandmarkModels.BearCave),
    ];

    /// <summary>
    /// Depends on the order of ResourceType: the first five values have a cart, and all but the
    /// last have a piece. A value added at the end would therefore shift which one is left out.
    /// </summary>
    static IEnumerable<Exhibit> Offers() =>
    [
        new("SpeedUp", () => OfferModels.Pickup(BuffType.SpeedUp)),
        new("FarmUp", () => OfferModels.Pickup(BuffType.FarmUp)),
        .. Enum.GetValues<ResourceType>()[..5].Select(type =>
            new Exhibit($"{type} cart", () => OfferModels.Cart(type).Turned(240))),
        .. Enum.GetValues<ResourceType>()[..^1].Select(type =>
            new Exhibit($"{type}", () => OfferModels.Piece(type).At(0, 1, 0))),
    ];
}
