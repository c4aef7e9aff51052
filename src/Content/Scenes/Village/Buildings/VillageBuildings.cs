/*
 * Builds the object tree for each plot in the valley plan and attaches the rules that run it.
 * Create maps the plots through Building, which puts a ruin, a site and a finished model under one
 * root, gathers the parts that the rules need into a BuildingLook, and asks Camp or RulesOf for
 * the rules themselves. The finished model and the site both start inactive, so the ruin is the
 * one state not switched off here. Once the tree stands, Create collects its farm buildings for a
 * single controller.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The buildings of the valley: each a ruin, a site and the finished thing, of which its rules show one.</summary>
public static class VillageBuildings
{
    const float RiseSeconds = 0.45f;
    const float SiteIconSize = 1.9f;

    public static SceneObject Create(ResourceController nodes)
    {
        PopupArt.Prepare();
        var buildings = new SceneObject("Buildings").With(ValleyPlan.Buildings.Select(plot => Building(plot, nodes)));
        // The search goes through the tree, so the plots must already be in it. Camp hands back a
        // WoodMine as a FarmBuilding, so lumber camps count here too.
        return buildings.With(new FarmBuildingController { farmBuildings = [.. buildings.AllInTree<FarmBuilding>()] });
    }

    static SceneObject Building(BuildingPlot plot, ResourceController nodes)
    {
        // Children are placed relative to the root, which stands at plot.Place. A zone at x = 12
        // for a place at x = 10 becomes an offset of 2.
        var zone = plot.Zone - plot.Place;
        var path = Tables.Buildings.Value.GetBuildingStat(plot.Id)!.UpgradePath;
        // Only the model takes the plot's turn. Turning the whole object, or the root, would swing
        // the ring away from the planned zone.
        var finished = new SceneObject("Finished")
            .With(BuildingModels.Of(plot.Type, plot.Id).Turned(plot.Turn), SiteModels.Ring().At(zone))
            .With(Rising())
            .Inactive();
        var site = new SceneObject("Site")
            .With(SiteModels.Plot().At(zone), SiteIcon(plot.Type).At(zone + new Vector3(0, 0.055f, 0)))
            .With(BuildingSigns.Price(plot.Type, path.GetUpgradeCost(1)!, out var nameBox, out var costTexts))
            .Inactive();
        var root = new SceneObject($"Building{plot.Id}").At(plot.Place)
            .With(finished, site, SiteModels.Ruin(plot.Size, finished).Turned(plot.Turn));

        var look = new BuildingLook
        {
            BuildingObject = finished,
            UnlockObject = site,
            BoxPrice = nameBox,
            CostTexts = costTexts,
        };
        // The with expression makes a copy, so this must happen before the look is handed to the
        // rules below. A building with a single level keeps the default UpgradeController and gets
        // no popup.
        if (path.GetMaxLevel() > 1)
            look = look with { UpgradeController = root.AddChild(BuildingSigns.MiniPopup()).Get<MiniPopUpUpgradeController>() };
        return root.With(
            new SphereCollider { Centre = zone, Radius = Plot.ZoneRadius, IsTrigger = true },
            plot.IsCamp ? Camp(plot, look, root, nodes.OfCamp(plot.Id)) : RulesOf(plot, look));
    }

    /// <summary>
    /// Every camp but the lumber camp takes its first resource as its own, so an empty array throws
    /// here for those. Fields holds the mills among the resources and may be empty.
    /// </summary>
    static FarmBuilding Camp(BuildingPlot plot, BuildingLook look, SceneObject root, ResourceBase[] own)
    {
        var point = root.AddChild(new SceneObject("WorkPoint").At(plot.WorkPoint - plot.Place).Turned(plot.Turn)).Transform;
        return plot.Type == BuildingType.LumberCamp
            ? new WoodMine { BuildingId = plot.Id, BuildingType = plot.Type, Look = look, TargetWorkPoint = point }
            : new FarmBuilding
            {
                BuildingId = plot.Id,
                BuildingType = plot.Type,
                Look = look,
                TargetWorkPoint = point,
                resource = own[0],
                Fields = [.. own.OfType<Mill>()],
            };
    }

    /// <summary>
    /// Building sends camps to Camp first, so they do not come this way. A type without an arm of
    /// its own becomes a MilitaryBuilding without any error.
    /// </summary>
    static BuildingBase RulesOf(BuildingPlot plot, BuildingLook look) => plot.Type switch
    {
        BuildingType.TowerCenter => new TowerCenter { BuildingId = plot.Id, BuildingType = plot.Type, Look = look },
        BuildingType.House => new HouseBuilding { BuildingId = plot.Id, BuildingType = plot.Type, Look = look },
        BuildingType.GoldTrade => new GoldTradeBuilding { BuildingId = plot.Id, BuildingType = plot.Type, Look = look },
        BuildingType.ResourceTrade => new ResourceTradeBuilding { BuildingId = plot.Id, BuildingType = plot.Type, Look = look },
        _ => new MilitaryBuilding { BuildingId = plot.Id, BuildingType = plot.Type, Look = look },
    };

    /// <summary>Shoots up out of its foundations as it is finished.</summary>
    static AnimationScale Rising() => new()
    {
        HideOnAwake = false,
        ShowOnAwake = false,
        StartValue = new(1, 0.05f, 1),
        AnimationEase = Ease.OutBack,
        Duration = RiseSeconds,
    };

    static SceneObject SiteIcon(BuildingType type) => new SceneObject("Icon")
        .With(new SpriteView { Sprite = Icons.Of(type), Size = new(SiteIconSize), Placing = SpritePlacing.OnGround });
}
