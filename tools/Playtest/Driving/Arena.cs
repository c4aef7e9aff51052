using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Templates;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Playtest.Driving;

/// <summary>So many soldiers of one line and level.</summary>
public readonly record struct Troop(LineTag Line, int Level, int Count);

/// <summary>How a fight ended, and after how many game seconds; undecided when <paramref name="Won"/> is null.</summary>
public readonly record struct FightResult(bool? Won, float Seconds, int AlliesLeft, int EnemiesLeft);

/// <summary>The battlefield with its real soldiers but with no village and no screens, for trying fights quickly.</summary>
public sealed class Arena
{
    readonly Driver driver;
    readonly SceneObject field;

    public Arena(Driver driver)
    {
        this.driver = driver;
        var pools = new SceneObject("Pools");
        pools.Add(new ObjectPoolManager
        {
            PoolParent = pools.Transform,
            UnitTemplates = SoldierTemplates.All,
            ProjectileTemplates = ProjectileTemplates.All,
        });
        Stage.Place(pools.With(new GlobalUpdateDriver()));
        field = Stage.Place(new SceneObject("Field").At(BattlePlan.Centre).With(new NavSurface(BattlePlan.Ground)));
        EventManager.RegisterEvent<UnitBase>(GameEvents.UnitDie, Armies.Bury);
    }

    /// <summary>For a driver that has the game's assets and no scene.</summary>
    public static DriverSettings Settings => new() { Catalog = GameCatalog.Create() };

    public Armies Armies { get; } = new();

    public HeroPVP? Hero { get; private set; }

    /// <summary>The world point of a place that is measured from the centre of the field.</summary>
    public static Vector3 At(float x, float z) => BattlePlan.Centre + new Vector3(x, 0, z);

    public UnitBase Ally(LineTag line, Vector2 place, int level = 1) => Enlist(line, level, place, isEnemy: false);

    public UnitBase Enemy(LineTag line, Vector2 place, int level = 1) => Enlist(line, level, place, isEnemy: true);

    public HeroPVP AddHero(int level, Joystick? joystick = null)
    {
        DataManager.Player.CharacterData.CurrentLevel = level;
        Hero = BattleHero.Create(joystick);
        field.AddChild(Hero.Object);
        return Hero;
    }

    /// <summary>Fills the player's stacks from the front, in the order given.</summary>
    public void DrawUp(params IEnumerable<Troop> army)
    {
        var stack = 0;
        foreach (var (line, level, count) in army)
        {
            var cells = StackRules.slotRule[line];
            foreach (var file in Enumerable.Range(0, count).Chunk(cells.Length))
            {
                foreach (var cell in cells[..file.Length])
                    Ally(line, BattlePlan.StackAt(stack) + BattlePlan.CellAt(cell - 1), level);
                stack++;
            }
        }
    }

    public void Oppose(EnemyFormationLevelData formation)
    {
        foreach (var (index, slot) in formation.Slots.Index().Where(cell => !cell.Item.IsEmpty))
            Enemy(UnitLineMapper.FromUnitId(slot.Id), EnemyPlace(index), slot.Level);
    }

    /// <summary>Fills the enemy's grid from the front.</summary>
    public void Oppose(Troop troop)
    {
        for (var index = 0; index < troop.Count; index++)
            Enemy(troop.Line, EnemyPlace(index), troop.Level);
    }

    public void Begin()
    {
        Armies.Battle();
        Hero?.StartBattle();
    }

    public FightResult Fight(float atMostSeconds = 240)
    {
        Begin();
        var (allies, enemies, start) = (Armies.allies, Armies.enemies, GameTime.Now);
        var isOver = driver.TryUntil(
            () => enemies.Count == 0 || (allies.Count == 0 && Hero is not { IsDead: false }), atMostSeconds);
        return new(isOver ? enemies.Count == 0 : null, (float)(GameTime.Now - start), allies.Count, enemies.Count);
    }

    static Vector2 EnemyPlace(int index) => BattlePlan.EnemyAt(index / BattlePlan.EnemyColumns, index % BattlePlan.EnemyColumns);

    UnitBase Enlist(LineTag line, int level, Vector2 place, bool isEnemy)
    {
        var unit = Muster.Place(line, level, isEnemy, At(place.X, place.Y))
            ?? throw new PlaytestException($"There is no {line} of level {level}.");
        (isEnemy ? Armies.enemies : Armies.allies).Add(unit);
        return unit;
    }
}
