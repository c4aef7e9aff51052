/*
 * Builds what the player can claim in the valley: two buff pickups and one trader's cart per entry
 * in the cart table. Pickup and Cart share a frame: Panel makes the sign with its claim button,
 * Body holds the models under one scale animation, and Zone puts a trigger around them. All three
 * start switched off, and the BuffItem or ResourceCart on the zone gets the body, the panel and
 * the button, along with the spots to appear at.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Animations;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The buff pickups with their HUD icons, and the traders' carts.</summary>
static class VillageOffers
{
    const float PickupReach = 1.6f;
    /// <summary>
    /// The trader stands 1.9 to the side and 0.6 back, about 2 from the centre, so this reach takes
    /// him in as well as the cart.
    /// </summary>
    const float CartReach = 2.6f;
    const float OfferWidth = 400;

    public static SceneObject Create()
    {
        // Made before the pickups, since each adds its icon to this column as it is built; the
        // same column then goes into the HUD canvas.
        var icons = Ui.Column("Buffs", 40).Docked(Align.TopRight, 18, 220);
        return new SceneObject("Offers")
            .With(
                Pickup(BuffType.SpeedUp, "Run faster", ValleyPlan.SpeedPickupSpots, icons),
                Pickup(BuffType.FarmUp, "Harvest x5", ValleyPlan.HarvestPickupSpots, icons))
            .With(Tables.Carts.Value.RewardInfos.Select(Cart))
            .With(Ui.Canvas("BuffHud", UiLayer.Hud, icons).With(new ShownWhile(SharedVariables.Current.IsPve, icons)));
    }

    static SceneObject Pickup(BuffType buff, string promise, IReadOnlyList<Vector3> places, SceneObject icons)
    {
        var words = Ui.Column(
            "Words",
            0,
            Ui.Label("Promise", Fonts.Heading, promise),
            Ui.Label("Time", Fonts.Note, $"for {BuffItem.BuffSeconds / 60} minutes"));
        var panel = Panel(Icons.Of(buff), words, out var claim);
        var time = Ui.Badge("Time", "", Hue.Blue, 136).Pinned(Align.Bottom, 0, -2).Out(out Label timer);
        var icon = icons.AddChild(Ui.Portrait($"{buff}Icon", Icons.Of(buff), 132, Hue.Gold).With(time).Inactive());
        var body = Body(OfferModels.Pickup(buff));
        return Zone($"{buff}Pickup", PickupReach, body.Object, panel).With(new BuffItem
        {
            buffType = buff,
            buffIcon = icon,
            timerUi = timer,
            Body = body,
            panel = panel,
            claim = claim,
            spawnPoints = places,
            breakAdsRef = SharedVariables.Current.BreakAds,
        });
    }

    /// <summary>
    /// The id is the load's position in RewardInfos, counted from 0 by Select, so reordering that
    /// table renumbers the carts.
    /// </summary>
    static SceneObject Cart(RewardInfo load, int id)
    {
        var cargo = load.ResourceType;
        var panel = Panel(Icons.Of(cargo), Ui.Label("Amount", Fonts.Heading.Sized(64)).Out(out Label amount), out var claim);
        var trader = Villagers.Trader.Build().Object.At(-1.9f, 0, -0.6f).Turned(165).With(new TraderUnit());
        var body = Body(OfferModels.Cart(cargo).At(0.2f, 0, 0.6f).Turned(100), trader);
        return Zone($"{cargo}Cart", CartReach, body.Object, panel).With(new ResourceCart
        {
            resourceType = cargo,
            id = id,
            configSO = Tables.Carts.Value,
            rewardAmountTxt = amount,
            Body = body,
            panel = panel,
            claim = claim,
            spawnPoints = ValleyPlan.CartSpots(cargo),
            breakAdsRef = SharedVariables.Current.BreakAds,
        });
    }

    /// <summary>
    /// The zone gets no place here, as its spots go to the component as spawnPoints. With its
    /// collider disabled, the trigger reports nobody until it is enabled.
    /// </summary>
    static SceneObject Zone(string name, float reach, SceneObject body, SceneObject panel) =>
        new SceneObject(name).With(body, panel).With(new SphereCollider { Radius = reach, IsTrigger = true, Enabled = false });

    /// <summary>
    /// Gives back the animation rather than the object, so callers reach the object through its
    /// Object property. Trader and cart share one body and so scale together.
    /// </summary>
    static AnimationScale Body(params SceneObject[] models) => new SceneObject("Body").With(models).Inactive()
        .Add(new AnimationScale { HideOnAwake = false, ShowOnAwake = false, AnimationEase = Ease.OutBack });

    static SceneObject Panel(Sprite icon, SceneObject words, out Button claim)
    {
        var offer = Ui.Column(
            "Content",
            12,
            Ui.Row("Prize", 14, Ui.Icon(icon, 104), words),
            Ui.AdButton("Claim", "GET").Wide(OfferWidth).Out(out claim));
        return BuildingSigns.Sign("Offer", 0, Ui.Bubble("Bubble", offer)).Inactive();
    }
}
