/*
 * Defines the effects of work, building, rewards and lasting states, each a stack of EffectLayers
 * factories' layers and a few written out in place. Apart from Aura, which builds a new effect for
 * the colour it is given, they are made together when the class is first used and then shared.
 * LaunchArt relies on this: by reading Footstep it gets them all built early, along with the
 * sprite sheet they draw from. The one-off effects play their layers as a burst or over a short
 * span, while in the looping ones each layer has an Over of 1.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Particles;
using static Hearthmarch.Content.Effects.EffectLayers;

namespace Hearthmarch.Content.Effects;

/// <summary>Work, building and good fortune. Each is sized for the scale at which the rules play it.</summary>
public static class VillageEffects
{
    /// <summary>
    /// Must stay above SpeedTrail, whose initialiser reads it: static initialisers run in the order
    /// they are written.
    /// </summary>
    static readonly Color Breeze = Color.Hex("#A8E8FF");

    /// <summary>Wide enough to hide a building as it springs up.</summary>
    public static ParticleEffect Puff { get; } = new(
        Ripple(9, 0.55f, Color.White),
        Clouds(14, 2.2f, 3.8f, Color.White, Dust) with { Life = (0.65f, 0.95f) },
        Clouds(7, 2.4f, 1.8f, Color.White) with { Rise = (4, 12), Life = (0.55f, 0.8f) },
        Stars(10, 1.3f, 9) with { Offset = Vector3.UnitY })
    { InFront = 2.5f };

    /// <summary>At scale 1 it rings the hero, at 4 a building.</summary>
    public static ParticleEffect LevelUp { get; } = new(
        Wheel(3, 1.2f, Palette.Gold),
        Ripple(3.6f, 0.7f, Sunlight) with { Sprite = Motes.Halo },
        Ripple(2.4f, 0.6f, Sunlight) with { Count = 3, Over = 0.6f, Rise = 3.5f, Growth = new(1, 0.1f, 0.6f) },
        new ParticleLayer(Motes.Beam)
        {
            Count = 14,
            Over = 0.6f,
            Life = 0.55f,
            Size = (0.14f, 0.26f),
            Stretch = 7,
            Opacity = FadeInAndOut,
            Offset = new(0, 0.6f, 0),
            Radius = (0.8f, 1.1f),
            Rise = (2, 4),
            Colors = [Sunlight, Palette.Gold],
        },
        Twinkles(14, 0.5f, 1.2f, Color.White, Sunlight, Palette.Gold) with { Over = 0.7f, Swirl = 140 })
    { Anchoring = Anchoring.Follows };

    /// <summary>
    /// Two kinds of debris from two heights: wood chips start 0.5 below the effect's origin and
    /// leaves 1 above it. The chips have a Gravity of 20 and last at most 0.85, while the leaves
    /// have a Gravity and a Drag of 3 and last up to 1.3, so they are still drifting when the chips
    /// are gone. Roll is spelt out here because the shared AnyAngle is private to EffectLayers.
    /// </summary>
    public static ParticleEffect TreeShake { get; } = new(
        Chips(6, 0.45f, Palette.CutWood, Palette.Plank) with { Offset = new(0, -0.5f, 0) },
        new ParticleLayer(Motes.Leaf)
        {
            Count = 10,
            Life = (0.9f, 1.3f),
            Size = (0.45f, 0.65f),
            Growth = new(0.5f, 0.6f, 0),
            Roll = (0, 360),
            Spin = (-220, 220),
            Offset = new(0, 1, 0),
            Radius = (0.6f, 1),
            Speed = (1.5f, 3),
            Rise = (0.5f, 3),
            Drag = 3,
            Gravity = 3,
            Swirl = 40,
            Colors = [Color.Hex("#C4E85A"), Palette.Pine, Palette.Wheat],
        })
    { InFront = 2 };

    /// <summary>Played at scale 2 or more.</summary>
    public static ParticleEffect NodeDust { get; } = new(Clouds(10, 0.38f, 0.5f, Dust.WithAlpha(0.75f)) with { Radius = 0.3f });

    /// <summary>
    /// The chips come out between 0.39 and 0.65 in size, as Chips takes the given size for its
    /// largest and 0.6 of it for its smallest. Sparks does likewise with speed, here 4.9 to 7.
    /// InFront matches that of GoldChips, so a change to one probably belongs in both.
    /// </summary>
    public static ParticleEffect StoneChips { get; } = new(
        Chips(9, 0.65f, Palette.DarkStone, Palette.Stone),
        Sparks(4, 7, Sunlight),
        Flash(1.5f, Color.White))
    { InFront = 1.6f };

    /// <summary>
    /// Twinkles stand in for the sparks of StoneChips. Clearing Offset drops their usual lift of
    /// 0.3, so they start level with the chips, and the shorter Over of 0.25 brings them out closer
    /// to the flash; with lives of up to 0.8 the last is gone by about 1.05.
    /// </summary>
    public static ParticleEffect GoldChips { get; } = new(
        Chips(9, 0.6f, Palette.Gold, Palette.Gold.Lighten(0.35f)),
        Twinkles(5, 0.85f, 1.1f, Color.White, Sunlight) with { Over = 0.25f, Offset = default },
        Flash(1.5f, Sunlight))
    { InFront = 1.6f };

    /// <summary>
    /// The stars' single speed of 4.2 sets their whole flight: 2.52 to 4.2 outwards, 3.78 to 6.3
    /// upwards and a Gravity of 3.36, so raising it widens and heightens the ring at once. They
    /// start 0.5 up, above the dust, whose own lift is only 0.22.
    /// </summary>
    public static ParticleEffect AnimalFalls { get; } = new(
        Clouds(8, 1.1f, 1.3f, Color.White, Dust),
        Stars(5, 0.75f, 4.2f) with { Offset = new(0, 0.5f, 0) })
    { InFront = 0.5f };

    /// <summary>Confetti over an upgrade panel. At scale 100 a metre is 100 canvas units.</summary>
    public static ParticleEffect PanelUpgrade { get; } = new(
        Glow(7, 0.5f, Sunlight.WithAlpha(0.8f)),
        Ripple(7, 0.45f, Palette.Gold) with { Facing = Facing.Camera },
        new ParticleLayer(Motes.Slip)
        {
            Count = 36,
            Life = (0.9f, 1.4f),
            Size = (0.36f, 0.55f),
            Growth = new(0.5f, 0.7f, 0),
            Roll = (0, 360),
            Spin = (-540, 540),
            Outward = Outward.Wheel,
            Speed = (5, 16),
            Rise = 4,
            Drag = 3.5f,
            Gravity = 5,
            Colors = [Palette.Ours, Palette.Berry, Palette.Gold, Palette.Leaf, Palette.Flame],
        },
        Stars(9, 1.2f, 11) with { Outward = Outward.Wheel, Rise = 2, Gravity = 3 })
    { IsOverlay = true, Turns = true };

    /// <summary>One step's dust; over before the next step of a run.</summary>
    public static ParticleEffect Footstep { get; } = new(
        Clouds(3, 0.75f, 0.4f, Dust.WithAlpha(0.8f)) with { Life = (0.22f, 0.3f) });

    /// <summary>The wind behind a hastened hero; hangs at his feet.</summary>
    public static ParticleEffect SpeedTrail { get; } = new(
        Clouds(16, 0.7f, 0.3f, Color.White.WithAlpha(0.8f), Breeze.WithAlpha(0.8f)) with { Over = 1, Life = 0.45f },
        Twinkles(16, 0.55f, 0.55f, Breeze, Color.White) with { Over = 1, Life = 0.5f, Offset = Vector3.UnitY, Rise = (-1, 1) })
    { Loops = true, Anchoring = Anchoring.Trails };

    /// <summary>A roof on fire.</summary>
    public static ParticleEffect Blaze { get; } = new(
        Clouds(7, 2.8f, 0.5f, Color.Hex("#4A423ECC"), Color.Hex("#6B615ACC"))
            with
        { Over = 1, Life = (1.6f, 2.2f), Offset = Vector3.UnitY, Drag = 1, Rise = 2, Gravity = -2 },
        Clouds(26, 1.7f, 0.5f, Color.Hex("#FF5A1F"), Color.Hex("#FF9526"), Color.Hex("#FFD23C"))
            with
        { Over = 1, Radius = (0, 0.9f), Gravity = -16 },
        Twinkles(8, 0.4f, 1.2f, Color.Hex("#FFC93C")) with { Over = 1, Life = 1.2f, Rise = (3, 5) })
    { Loops = true };

    /// <summary>Marks a pickup, or whoever carries its buff; hangs on the ground beneath.</summary>
    public static ParticleEffect Aura(Color color) => new(
        Wheel(3, 2, color) with { Count = 1, Over = 1, Growth = Course.Steady, Opacity = new(0, 0.5f, 0), Spin = 36 },
        Twinkles(3, 1, 1.4f, color) with { Sprite = Motes.Chevron, Over = 1, Life = 1.1f, Spin = 0, Rise = 1.6f },
        Twinkles(5, 0.55f, 1.2f, Color.White) with { Over = 1, Swirl = 90 })
    { Loops = true, Anchoring = Anchoring.Follows };
}
