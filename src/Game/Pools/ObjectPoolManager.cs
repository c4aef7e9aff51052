using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Pools;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Pools;

/// <summary>The game's pools. Whatever is spawned here is given back here once, and is parked, never destroyed.</summary>
public sealed class ObjectPoolManager : Component
{
    static readonly InstanceSlot<ObjectPoolManager> Slot = new();

    readonly PoolingObj<UnitBase> unitPool = new();
    readonly NamedPool<Projectile> projectilePool = new();
    readonly NamedPool<ResourceObject> resourcePool = new();
    readonly NamedPool<FarmerBase> farmerPool = new();
    readonly NamedPool<ResourceTextAnimation> resourceTextPool = new();
    readonly NamedPool<CoinItem> currencyItemPool = new();

    public static ObjectPoolManager? Instance => Slot.Value;

    /// <summary>Holds units, projectiles, farmers and dropped resources. It stays at the world's origin.</summary>
    public required Transform PoolParent { get; init; }

    /// <summary>Each side's templates of each barracks, by level index.</summary>
    public Dictionary<(BuildingType Barracks, bool IsEnemy), Template[]> UnitTemplates { get; init; } = [];

    /// <summary>Each side's templates of each shooting line, by level index.</summary>
    public Dictionary<(LineTag Line, bool IsEnemy), Template[]> ProjectileTemplates { get; init; } = [];

    public Dictionary<ResourceType, Template> resourceTemplates { get; init; } = [];

    /// <summary>The first two are used, each about half of the time.</summary>
    public IReadOnlyList<Template> farmerTemplate { get; init; } = [];

    public Template? ResourceTextTemplate { get; init; }

    /// <summary>Holds the floating texts, in place of <see cref="PoolParent"/>.</summary>
    public Transform? WorldCanvasParent { get; init; }

    public Template? CurrencyItemTemplate { get; init; }

    /// <summary>Holds the flying coins.</summary>
    public Transform? UiCanvasParent { get; init; }

    /// <summary>A unit of that level index, or null when there is no template for it.</summary>
    public UnitBase? SpawnUnit(BuildingType buildingType, int level, bool isEnemy)
    {
        if (GetUnitBaseByTypeAndLevel(buildingType, level, isEnemy) is not { } template)
            return null;

        var key = $"{buildingType}_{level}_{(isEnemy ? "E" : "A")}";
        var unit = unitPool.GetObject(key, template, PoolParent);
        unit.SetPoolKey(key);
        unit.OnSpawnFromPool();
        return unit;
    }

    public void RemoveUnit(UnitBase item)
    {
        if (item.IsInPool)
            return;

        item.IsInPool = true;
        unitPool.ReturnObject(item.PoolKey, item);
    }

    /// <summary>A projectile for a shooter of that level, counted from 1, or null when its line has none.</summary>
    public Projectile? SpawnProjectile(LineTag line, int level, bool isEnemy) =>
        GetProjectileByTypeAndLevel(line, level, isEnemy) is { } template ? projectilePool.Take(template, PoolParent) : null;

    public void RemoveProjectile(Projectile item) => projectilePool.Park(item);

    public FarmerBase? SpawnFarmer() =>
        farmerTemplate.ElementAtOrDefault(Chance.Range(0, 2)) is { } template ? farmerPool.Take(template, PoolParent) : null;

    public void RemoveFarmer(FarmerBase farmer) => farmerPool.Park(farmer);

    public ResourceObject? SpawnResource(ResourceType resourceType) =>
        resourceTemplates.TryGetValue(resourceType, out var template) ? resourcePool.Take(template, PoolParent) : null;

    public void RemoveResource(ResourceObject resource) => resourcePool.Park(resource);

    /// <summary>A floating text with the icon of that resource number, or null when there is no template.</summary>
    public ResourceTextAnimation? SpawnResourceText(string st, int id)
    {
        var text = ResourceTextTemplate is null
            ? null
            : resourceTextPool.Take(ResourceTextTemplate, WorldCanvasParent ?? PoolParent);
        text?.Setup(st, id);
        return text;
    }

    public void RemoveResourceText(ResourceTextAnimation obj) => resourceTextPool.Park(obj);

    /// <summary>A coin with that sprite id, or null when there is no template.</summary>
    public CoinItem? SpawnCurrencyItem(int id)
    {
        var coin = CurrencyItemTemplate is null
            ? null
            : currencyItemPool.Take(CurrencyItemTemplate, UiCanvasParent ?? PoolParent);
        coin?.SetUp(id);
        return coin;
    }

    public void RemoveCurrencyItem(CoinItem obj) => currencyItemPool.Park(obj);

    protected override void OnCreate() => Slot.Value ??= this;

    Template? GetUnitBaseByTypeAndLevel(BuildingType buildingType, int level, bool isEnemy) =>
        UnitTemplates.GetValueOrDefault((buildingType, isEnemy))?.ElementAtOrDefault(level);

    Template? GetProjectileByTypeAndLevel(LineTag line, int level, bool isEnemy) =>
        ProjectileTemplates.GetValueOrDefault((line, isEnemy))?.ElementAtOrDefault(level - 1);
}
