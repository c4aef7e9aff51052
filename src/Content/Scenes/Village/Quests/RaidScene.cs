using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Village;
using static Hearthmarch.Content.Scenes.Village.MapPoints;
using Layers = Hearthmarch.Game.Layers;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>
/// The opening cutscene: the village burns, raiders cut down its watch, the farmers flee down the south road, and the lord
/// gallops up it.
/// </summary>
static class RaidScene
{
    const float FleeingPace = 3.6f;
    const float FleeingDistance = 36;

    static readonly Vector3 WholeValley = new(40, 4, 80);

    // The buildings that the player will find in ruins.
    static readonly int[] Burning = [0, 2, 3, 4, 10];

    // The watch falls just as the riders arrive, and nobody else has time to.
    static readonly Stats Watchman = Role(health: 70, damage: 4, speed: 1.2f, range: 1.9f);
    static readonly Stats Raider = Role(health: 90, damage: 11, speed: 3.4f, range: 2);
    static readonly Stats Warlord = Role(health: 900, damage: 35, speed: 2.6f, range: 3.4f);
    static readonly Stats Rider = Role(health: 900, damage: 30, speed: 5.4f, range: 2.6f);

    public static Template Template { get; } = new("CutScene", Create);

    static SceneObject Create()
    {
        UnitBase[] fighters =
        [
            .. Troop(LineTag.SwordMan, 2, Side.Ours, Watchman, (-5, -9), (-2.5f, -9.5f), (0, -9), (2.5f, -9.5f)),
            .. Troop(LineTag.SwordMan, 3, Side.Theirs, Raider, (-5, 1), (-6.5f, 3), (-5, 5.5f), (5, 0.5f), (5.2f, 5), (-6, 9)),
            .. Troop(LineTag.Spearman, 3, Side.Theirs, Raider, (-7, 0), (5.5f, 2.6f), (-4.5f, 8), (4.5f, 8), (-3, 11), (3, 11)),
            .. Troop(LineTag.SwordMan, Soldiers.LevelsWithChampions, Side.Theirs, Warlord, (-6.5f, 6.5f)),
            .. Troop(LineTag.Knight, 3, Side.Ours, Rider, (-5.5f, -52), (-0.5f, -52)),
            Fighter(Heroes.Mounted(1), LineTag.Knight, Side.Ours, Rider, Spot(-3, -47.5f)),
        ];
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

    static Stats Role(float health, float damage, float speed, float range) =>
        new StatsRow { Health = health, Damage = damage, Speed = speed, Range = range, Cooldown = 1 }.ToStats();

    static IEnumerable<UnitBase> Troop(LineTag line, int level, Side side, Stats stats, params (float, float)[] places) =>
        Spots(places).Select(place => Fighter(Soldiers.Of(line, level, side), line, side, stats, place));

    static CutSceneFighter Fighter(FigureModel model, LineTag line, Side side, Stats stats, Vector3 place)
    {
        var (figure, isOurs) = (model.Build(), side == Side.Ours);
        figure.Object.At(place).Turned(isOurs ? 0 : 180);
        figure.AddBody(isOurs ? Layers.Ally : Layers.Enemy);
        figure.Object.Require<NavAgent>().Enabled = false;
        var chest = figure.AddChest();
        return figure.AddRules(new CutSceneFighter
        {
            Team = isOurs ? 0 : 1,
            Line = line,
            ConfigSO = new UnitConfigSO { MainClass = MainClassTag.Infantry, Configs = [new(new Cost(), stats)] },
            findTargetBoxSize = WholeValley,
            targetLayerMask = LayerMask.Of(isOurs ? Layers.Enemy : Layers.Ally),
            animator = figure.Animator,
            animStateConfigs = figure.AnimStates,
            TargetPoint = chest,
            weapon = figure.AddWeapon(chest),
        });
    }

    static FarmerBase Farmer(Vector3 place, int index)
    {
        var farmer = VillageFarmers.Templates[index % Villagers.Farmers.Count].Build().At(place).Turned(180).Require<FarmerBase>();
        (farmer.Agent.Enabled, farmer.Agent.Speed) = (false, FleeingPace + index % 3 * 0.25f);
        return farmer;
    }

    static SceneObject Ablaze(BuildingPlot plot)
    {
        var height = plot.Type == BuildingType.TowerCenter ? 5 : 2.8f;
        return BuildingModels.Of(plot.Type, plot.Id).At(plot.Place).Turned(plot.Turn).With(Fire(-1.7f, height, 1.4f), Fire(1.6f, height + 1, 0.2f));
    }

    static SceneObject Fire(float x, float y, float z) =>
        EffectCatalogue.Lasting("Fire", VillageEffects.Blaze).At(x, y, z);
}
