/*
 * Builds the landmark with a trigger zone that carries HeroUpgradeShow, and marks the zone with a
 * gold ring and a crown on the ground.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Where the hero gains his levels.</summary>
static class TrainingGround
{
    const float EmblemSize = 1.7f;

    public static SceneObject Create()
    {
        var plot = ValleyPlan.TrainingGround;
        // The root stands at plot.Place, so the ring, the emblem and the collider all need the
        // zone as an offset from there.
        var zone = plot.Zone - plot.Place;
        var emblem = new SceneObject("Emblem").At(zone + new Vector3(0, 0.055f, 0))
            .With(new SpriteView { Sprite = Icons.Crown, Size = new(EmblemSize), Placing = SpritePlacing.OnGround });
        // Only the landmark is turned. Turning the root would move the zone off its planned spot.
        return new SceneObject("TrainingGround").At(plot.Place)
            .With(LandmarkModels.TrainingGround().Turned(plot.Turn), SiteModels.Ring(Palette.Gold).At(zone), emblem)
            .With(new SphereCollider { Centre = zone, Radius = Plot.ZoneRadius, IsTrigger = true }, new HeroUpgradeShow());
    }
}
