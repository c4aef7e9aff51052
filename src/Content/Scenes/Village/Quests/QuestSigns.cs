using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Quests;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>What the quests put into the world.</summary>
static class QuestSigns
{
    const float ArrowSize = 1.7f;
    const float ArrowLead = 3.3f;
    const float PinSize = 2;
    const float PinHeight = 7.7f;
    const float RingScale = 1.45f;

    public static SceneObject Arrow(Transform hero)
    {
        // It lies on its back, so its own up leads away from the hero.
        var sprite = new SceneObject("Sprite").At(0, ArrowLead, 0)
            .With(new SpriteView { Sprite = Artwork.QuestArrow, Size = new(ArrowSize), OnTop = true });
        var arrow = new SceneObject("Arrow").At(0, 0.1f, 0).Turned(0, 90).With(sprite);
        return new SceneObject("QuestArrow").With(arrow).With(new QuestFollow { Hero = hero, arrow = arrow.Transform });
    }

    public static SceneObject Marker() => new SceneObject("QuestMarker").Inactive().With(
        new SceneObject("Halo").Pulsing().With(SiteModels.Ring(Palette.Flame).Scaled(RingScale)),
        new SceneObject("Pin").With(
            new Unstretched(),
            new ArrowTut { StartPos = PinHeight },
            new SpriteView { Sprite = Artwork.QuestMarker, Size = new(PinSize), Placing = SpritePlacing.FacingCamera }));

    public static SceneObject SwordInStone(WaitForSecond? drawing) =>
        new SceneObject("SwordInStone").At(ValleyPlan.Sword.Place).Turned(ValleyPlan.Sword.Turn).With(
            LandmarkModels.SwordStone(),
            LandmarkModels.Sword().With(new QuestKingArthur(), new Loosening(drawing)));

    /// <summary>Keeps the pin its own size, however wide the ring is drawn.</summary>
    sealed class Unstretched : Component
    {
        protected override void OnLateFrame() => Transform.LocalScale = Vector3.One / Transform.Parent!.LocalScale;
    }

    /// <summary>The sword works its way out while the hero waits, which tells him that waiting does it.</summary>
    sealed class Loosening(WaitForSecond? drawing) : Component
    {
        const float Rise = 1.1f;
        const float Tremble = 0.05f;
        const float TrembleRate = 45;

        protected override void OnFrame() => Transform.LocalPosition =
            (drawing?.Progress ?? 0) * new Vector3(Tremble * MathF.Sin(TrembleRate * (float)GameTime.Now), Rise, 0);
    }
}
