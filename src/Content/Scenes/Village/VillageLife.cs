/*
 * Builds the village scene's objects and wires them by passing references between their factories.
 * Create first makes what others depend on, such as the joystick, hero, resource nodes, coin
 * canvas and animals, then returns the list that places them. Manager bundles the game's managers
 * around that same joystick, hero and nodes. Pools supplies the templates for units, projectiles
 * and resource pieces.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Pools;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The valley with everything that stands and lives in it, and the manager that brings it up.</summary>
public static class VillageLife
{
    const float Clearance = 0.4f;

    /// <summary>
    /// Each entry becomes a key in resourceTemplates, so a resource type missing here has no piece
    /// template in the pool.
    /// </summary>
    static readonly ResourceType[] BuildingGoods = [ResourceType.Wood, ResourceType.Food, ResourceType.Stone, ResourceType.Gold];

    /// <summary>
    /// Baked on the first read of Value and reused from then on, so later changes to the outline or
    /// blockers would not reach it.
    /// </summary>
    internal static readonly Lazy<WalkableArea> Ground =
        new(() => WalkableArea.Bake(ValleyGround.Outline, ValleyGround.Blockers, Clearance));

    /// <summary>
    /// Unlike an iterator, this builds everything as soon as it is called, in the order of the
    /// statements and then of the list.
    /// </summary>
    public static IEnumerable<SceneObject> Create()
    {
        var controls = Ui.Canvas("Controls", UiLayer.Joystick, Ui.Joystick().Out(out Joystick joystick).Inactive());
        var hero = VillageHero.Create(joystick);
        var nodes = VillageNodes.Create();
        var coins = RewardEffects.CoinCanvas();
        var animals = VillageAnimals.Create();
        // The first group is attached to the controls canvas and the second is only created here.
        // The camera rig and the quests receive the same two instances, so both act on the same
        // groups.
        var (controlsGroup, cardGroup) = (controls.Add(new CanvasGroup()), new CanvasGroup());
        return
        [
            ValleyScenery.Create().With(new NavSurface(Ground.Value)),
            Pools(coins.Transform),
            CameraRig.Create(hero.Transform, controlsGroup, cardGroup),
            controls,
            VillageHud.Create(coins),
            hero.Object,
            nodes.Object,
            VillageBuildings.Create(nodes),
            TrainingGround.Create(),
            BattleGate.Create(),
            LandmarkModels.BearCave().At(ValleyPlan.BearCave.Place).Turned(ValleyPlan.BearCave.Turn),
            animals,
            VillageOffers.Create(),
            Manager(joystick, hero, nodes),
            VillageQuests.Create(hero.Transform, animals, controlsGroup, cardGroup),
        ];
    }

    static SceneObject Manager(Joystick joystick, HeroPVE hero, ResourceController nodes)
    {
        // One TimerController is used twice: as a component on the inactive Timers child and as a
        // reference in the manager. Its Duration is the run's shared variable, so a value written
        // there is seen by other holders of that variable.
        var timers = new TimerController { Duration = SharedVariables.Current.Duration };
        return new SceneObject("GamePlayManager").With(new SceneObject("Timers").With(timers).Inactive()).With(new GamePlayManager
        {
            Joystick = joystick,
            HeroPve = hero,
            UpgradeManagerSO = new() { BuildingConfigSO = Tables.Buildings.Value },
            ResourceController = nodes,
            SlotManagerSO = new(),
            FarmerTaskManagerSO = new(),
            TimerManagerSO = new(),
            TimerController = timers,
        });
    }

    static SceneObject Pools(Transform coinCanvas)
    {
        // Created before it is filled because PoolParent needs its own transform. The pool manager
        // thus sits on the very object that it is given as parent.
        var pools = new SceneObject("Pools");
        pools.With(new DamageEffectHandler(EffectCatalogue.SingleHit), new AOEEffectHandler(EffectCatalogue.AreaHit));
        return pools.With(new ObjectPoolManager
        {
            PoolParent = pools.Transform,
            UnitTemplates = SoldierTemplates.All,
            ProjectileTemplates = ProjectileTemplates.All,
            ResourceTextTemplate = FloatingText.Template,
            CurrencyItemTemplate = RewardEffects.Coin,
            UiCanvasParent = coinCanvas,
            farmerTemplate = VillageFarmers.Templates,
            resourceTemplates = BuildingGoods.ToDictionary(type => type, Piece),
        });
    }

    /// <summary>
    /// The lambda makes a new piece on each call and tags it with its type; for Wood the template
    /// is named WoodPiece.
    /// </summary>
    static Template Piece(ResourceType type) =>
        new($"{type}Piece", () => OfferModels.Piece(type).With(new ResourceObject { ResourceType = type }));
}
