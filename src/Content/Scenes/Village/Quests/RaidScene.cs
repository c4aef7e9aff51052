/*
 * Builds the opening battle as a template: burning buildings, two sides of fighters, fleeing
 * farmers, the film that shows them and the controller that runs them. Roles hold the numbers of
 * each kind of fighter; Troop places several of one role, and Fighter turns a model, a role and a
 * place into a unit with body, weapon and search rules. Create gathers the units and farmers into
 * arrays, puts their objects into the scene and gives the same arrays to the CutSceneController.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.MapPoints;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>
/// The opening cutscene: the village burns, raiders cut down its watch, the farmers flee down the south road, and the lord
/// gallops up it.
/// </summary>
static class RaidScene
{
    /// <summary>
    /// The slowest farmer's pace; at 3.6 the 36 metres of flight take about ten seconds.
    /// </summary>
    const float FleeingPace = 3.6f;
    const float FleeingDistance = 36;

    /// <summary>
    /// The search box is large enough for fighters to find each other from their starting places,
    /// including the riders who begin more than forty metres south of the square.
    /// </summary>
    static readonly Vector3 WholeValley = new(40, 4, 80);

    // The buildings that the player will find in ruins.
    static readonly int[] Burning = [0, 2, 3, 4, 10];

    // Paced so that the watch has fallen when the riders arrive.
    static readonly Role Watchman = new(LineTag.SwordMan, 2, Side.Ours, Health: 70, Damage: 4, Speed: 1.2f, Range: 1.9f);
    static readonly Role Raider = new(LineTag.SwordMan, 3, Side.Theirs, Health: 90, Damage: 11, Speed: 3.4f, Range: 2);
    /// <summary>
    /// Copies the raider's numbers and changes only the line. Static fields are initialised in
    /// textual order, so Raider has to stay declared above this one.
    /// </summary>
    static readonly Role Pikeman = Raider with { Line = LineTag.Spearman };
    static readonly Role Warlord = new(LineTag.SwordMan, 7, Side.Theirs, Health: 900, Damage: 35, Speed: 2.6f, Range: 3.4f);
    static readonly Role Rider = new(LineTag.Knight, 3, Side.Ours, Health: 900, Damage: 30, Speed: 5.4f, Range: 2.6f);

    public static Template Template { get; } = new("CutScene", Create);

    static FigureModel Lord => Heroes.Mounted(1);

    /// <summary>Every fighter's model, for making them ahead of time.</summary>
    public static FigureModel[] Cast() => [Lord, Watchman.Model, Raider.Model, Pikeman.Model, Warlord.Model, Rider.Model];

    static SceneObject Create()
    {
        // The lord uses the rider's numbers with his own model, and starts 4.5 metres ahead of the
        // two riders so that he leads them.
        UnitBase[] fighters =
        [
            .. Troop(Watchman, (-5, -9), (-2.5f, -9.5f), (0, -9), (2.5f, -9.5f)),
            .. Troop(Raider, (-5, 1), (-6.5f, 3), (-5, 5.5f), (5, 0.5f), (5.2f, 5), (-6, 9)),
            .. Troop(Pikeman, (-7, 0), (5.5f, 2.6f), (-4.5f, 8), (4.5f, 8), (-3, 11), (3, 11)),
            .. Troop(Warlord, (-6.5f, 6.5f)),
            .. Troop(Rider, (-5.5f, -52), (-0.5f, -52)),
            Fighter(Lord, Rider, Spot(-3, -47.5f)),
        ];
        // The farmers and their destinations are both made from this list in the same order, so
        // entry i of des belongs to farmer i. Each destination lies 2 metres west and 36 south of
        // the farmer's start.
        var homes = Spots((-1, -3), (2, -2.5f), (-3.5f, -3.5f), (0.8f, -5), (-2.2f, -1.5f), (3.6f, -4.5f), (-5.2f, -5));
        FarmerBase[] farmers = [.. homes.Select(Farmer)];
        return new SceneObject("CutScene")
            .With(Burning.Select(id => Ablaze(ValleyPlan.Buildings[id])))
            .With(fighters.Select(fighter => fighter.Object))
            .With(farmers.Select(farmer => farmer.Object))
            .With(RaidFilm.Create())
            .With(new CutSceneController
            {
                unitBases = fighters,
                farmers = farmers,
                des = [.. homes.Select(home => home + new Vector3(-2, 0, -FleeingDistance))],
            });
    }

    static IEnumerable<UnitBase> Troop(Role role, params (float, float)[] places) =>
        Spots(places).Select(place => Fighter(role.Model, role, place));

    static CutSceneFighter Fighter(FigureModel model, Role role, Vector3 place)
    {
        // The side settles facing, body layer, team and the layer to search for. These have to
        // agree: a fighter on the Ally layer must look for Enemy, or the two sides would not find
        // each other.
        var (figure, isOurs) = (model.Build(), role.Side == Side.Ours);
        figure.Object.At(place).Turned(isOurs ? 0 : 180);
        figure.AddBody(isOurs ? Layers.Ally : Layers.Enemy);
        // Agents start switched off, here and for the farmers, so nobody walks on the navigation
        // mesh from the moment the scene is built.
        figure.Object.Require<NavAgent>().Enabled = false;
        var chest = figure.AddChest();
        return figure.AddRules(new CutSceneFighter
        {
            Team = isOurs ? 0 : 1,
            Line = role.Line,
            ConfigSO = new UnitConfigSO { MainClass = MainClassTag.Infantry, Configs = [new(new Cost(), role.Stats)] },
            Search =
            {
                findTargetBoxSize = WholeValley,
                targetLayerMask = LayerMask.Of(isOurs ? Layers.Enemy : Layers.Ally),
            },
            TargetPoint = chest,
            weapon = figure.AddWeapon(chest),
        });
    }

    static FarmerBase Farmer(Vector3 place, int index)
    {
        // The templates are reused in turn when there are more farmers than kinds. The pace cycles
        // through 3.6, 3.85 and 4.1, which keeps the crowd from running in step.
        var farmer = VillageFarmers.Templates[index % Villagers.Farmers.Count].Build()
            .At(place).Turned(180).Require<FarmerBase>();
        (farmer.Agent.Enabled, farmer.Agent.Speed) = (false, FleeingPace + index % 3 * 0.25f);
        return farmer;
    }

    static SceneObject Ablaze(BuildingPlot plot)
    {
        // Flames sit higher on the tower than on other buildings, and the second fire burns a
        // metre above the first on the other side.
        var height = plot.Type == BuildingType.TowerCenter ? 5 : 2.8f;
        return BuildingModels.Of(plot.Type, plot.Id).At(plot.Place).Turned(plot.Turn)
            .With(Fire(-1.7f, height, 1.4f), Fire(1.6f, height + 1, 0.2f));
    }

    static SceneObject Fire(float x, float y, float z) =>
        EffectCatalogue.Lasting("Fire", VillageEffects.Blaze).At(x, y, z);

    sealed record Role(LineTag Line, int Level, Side Side, float Health, float Damage, float Speed, float Range)
    {
        public FigureModel Model => Soldiers.Of(Line, Level, Side);

        public Stats Stats =>
            new StatsRow { Health = Health, Damage = Damage, Speed = Speed, Range = Range, Cooldown = 1 }.ToStats();
    }
}
