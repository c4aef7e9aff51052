/*
 * Turns ValleyPlan.Nodes into scene objects that can be harvested. The public Create builds one
 * object per plan entry, with its model, countdown sign, work spots and collider, and hands their
 * ResourceBase components to a single ResourceController in plan order. OfCamp leans on that
 * order: it matches a component to its plan entry by index alone, so the controller's array must
 * not be sorted or filtered.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The trees, bushes, deposits and fields of the valley.</summary>
static class VillageNodes
{
    const float GrowSeconds = 0.5f;
    const float CountdownHeight = 1.4f;

    public static ResourceController Create()
    {
        // Indices follow the plan: 25 trees and 11 bushes fill 0 to 35, so the stone camp's own
        // deposit is 36, and OfCamp(8) picks out just that one.
        ResourceBase[] nodes = [.. ValleyPlan.Nodes.Select(Create)];
        return new SceneObject("Nodes").With(nodes.Select(node => node.Object))
            .Add(new ResourceController { resourceBases = nodes });
    }

    /// <summary>The nodes that stay hidden until that camp shows them.</summary>
    public static ResourceBase[] OfCamp(this ResourceController nodes, int campId) =>
        [.. nodes.resourceBases.Where((_, index) => ValleyPlan.Nodes[index].CampId == campId)];

    static ResourceBase Create(NodePlace place)
    {
        var model = NodeModels.Of(place.Kind, place.Place);
        SlotFarm[] spots = [.. place.WorkSpots.Select(Spot)];
        var root = new SceneObject($"{place.Kind}").At(place.Place)
            .With(model.Root, Countdown(out var countdown))
            .With(spots.Select(spot => spot.Object))
            .With(new SphereCollider { Radius = place.Radius, Layer = Layers.Node });
        root.SetActive(place.CampId is null);

        // Goes on the model's root alone. The work spots, countdown and collider hang from the
        // node's own root, so they keep their size while the model grows.
        var growing = new AnimationScale
        {
            HideOnAwake = false,
            ShowOnAwake = false,
            AnimationEase = Ease.OutBack,
            Duration = GrowSeconds,
        };
        var look = new NodeLook
        {
            visualObjects = model.Pieces,
            animationScale = model.Root.Add(growing),
            timerUi = countdown,
            scaleCurve = place.Kind == NodeKind.Field ? 1.03f : 1.08f,
        };
        var (size, regrow) = Tables.Nodes.Value[place.Kind];
        var type = place.Resource;
        // Fields have no arm of their own and become a Mill through the last one, as a new
        // NodeKind would until it gets an arm. The explicit type argument gives the differing arms
        // one common type.
        return root.Add<ResourceBase>(place.Kind switch
        {
            NodeKind.Tree => new Tree { Type = type, BaseHp = size, TimeRevive = regrow, Look = look, ListSlot = spots },
            NodeKind.Bush => new Berry { Type = type, BaseHp = size, TimeRevive = regrow, Look = look, ListSlot = spots },
            NodeKind.Stone => new Stone { Type = type, BaseHp = size, TimeRevive = regrow, Look = look, ListSlot = spots },
            NodeKind.Gold => new Gold { Type = type, BaseHp = size, TimeRevive = regrow, Look = look, ListSlot = spots },
            _ => new Mill { Type = type, BaseHp = size, TimeRevive = regrow, Look = look, ListSlot = spots },
        });
    }

    /// <summary>
    /// Select passes the offset's position in WorkSpots as the id, so a tree's two spots are 0 and
    /// 1.
    /// </summary>
    static SlotFarm Spot(Vector3 offset, int id)
    {
        var spot = new SceneObject($"Spot{id}").At(offset);
        spot.Transform.LocalRotation = Rotations.Look(offset);
        return spot.Add(new SlotFarm { Id = id });
    }

    static SceneObject Countdown(out TimerUi timerUi)
    {
        var bar = Ui.TimerBar("Bar", out var slider, out var time, 220);
        var sign = Ui.WorldCanvas("Countdown", bar).At(0, CountdownHeight, 0).Scaled(0.007f).FacingCamera().Inactive();
        return sign.With(timerUi = new TimerUi { Slider = slider, TimeText = time, IsShowText = false });
    }
}
