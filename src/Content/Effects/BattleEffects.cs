/*
 * Builds the particle effects of combat once, when the class is first used, as shared values that
 * EffectCatalogue wraps into templates. Each is a stack of layers from the EffectLayers factories
 * or from Arc, adjusted by with expressions that copy a layer and leave the factory's defaults
 * alone. Hit, Slash and CrossCut take colours, so both sides' versions keep one shape and differ
 * only in tint.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Particles;
using static Hearthmarch.Content.Effects.EffectLayers;

namespace Hearthmarch.Content.Effects;

/// <summary>Blows, spells and trails. The common ones are few in particles, since hundreds play at once.</summary>
public static class BattleEffects
{
    /// <summary>
    /// These colours must stay above the effects: static initialisers run from top to bottom, so an
    /// effect placed before them would be built from default colours.
    /// </summary>
    static readonly Color OurLight = Color.Hex("#6FB8FF");
    static readonly Color TheirLight = Color.Hex("#FF6F5A");
    static readonly Color Mint = Color.Hex("#8CFFC4");
    static readonly Color Smoke = Color.Hex("#51466B");

    /// <summary>
    /// A hit is named for the one who is struck, so an ally's flashes in the enemy's light. The
    /// slashes below are named for the one who swings.
    /// </summary>
    public static ParticleEffect AllyHit { get; } = Hit(TheirLight, Palette.Theirs);
    public static ParticleEffect EnemyHit { get; } = Hit(Palette.Gold, Palette.Flame);

    /// <summary>The glint that every blow makes, whoever is struck.</summary>
    public static ParticleEffect HitGlint { get; } = new(
        new ParticleLayer(Motes.Twinkle) { Life = 0.18f, Size = (1.1f, 1.5f), Growth = Pop, Roll = (-30, 30), Radius = 0.15f })
    { InFront = 0.9f };

    public static ParticleEffect AllySwordSlash { get; } = Slash(3, OurLight);
    public static ParticleEffect EnemySwordSlash { get; } = Slash(3, TheirLight);
    public static ParticleEffect AllyKnightSlash { get; } = Slash(4.4f, OurLight);
    public static ParticleEffect EnemyKnightSlash { get; } = Slash(4.4f, TheirLight);
    public static ParticleEffect AllyAssassinSlash { get; } = CrossCut(OurLight);
    public static ParticleEffect EnemyAssassinSlash { get; } = CrossCut(TheirLight);

    /// <summary>The shock of an elephant's stamp.</summary>
    public static ParticleEffect Stomp { get; } = new(
        Ripple(6.5f, 0.45f, Dust) with { Sprite = Motes.Halo, Offset = ToTheGround },
        Ripple(6.5f, 0.45f, Color.White) with { Offset = ToTheGround },
        Clouds(12, 1.6f, 2.7f, Dust, Palette.Path) with { Offset = ToTheGround },
        Chips(8, 0.5f, Palette.Soil, Palette.DarkStone));

    public static ParticleEffect ProjectileImpact { get; } = new(
        Clouds(5, 0.8f, 0.6f, Dust),
        Chips(4, 0.34f, Palette.CutWood, Palette.Plank),
        Flash(1.1f, Color.White));

    /// <summary>
    /// The first clouds spread: a reach of 1.2 gives them speeds of 3.6 to 4.8. The second have
    /// only 1.35 to 1.8 but a Rise of 3 to 10, so they go up as a column.
    /// </summary>
    public static ParticleEffect Vanish { get; } = new(
        Ripple(3.6f, 0.4f, Palette.Violet),
        Clouds(8, 1.2f, 1.2f, Smoke, Smoke.Lighten(0.15f)),
        Clouds(6, 1.4f, 0.45f, Smoke.Lighten(0.15f), Palette.Violet) with { Rise = (3, 10) },
        Twinkles(6, 0.6f, 1.2f, Palette.Violet.Lighten(0.6f)) with { Over = 0.15f })
    { InFront = 0.6f };

    /// <summary>
    /// Twinkles would spin its glints; a Spin of 0 keeps the crosses upright.
    /// </summary>
    public static ParticleEffect HealedAlly { get; } = new(
        Glow(1.3f, 0.7f, Mint.WithAlpha(0.5f)),
        Twinkles(4, 0.46f, 0.4f, Mint, Color.White) with { Sprite = Motes.Cross, Offset = default, Spin = 0, Rise = 0.9f })
    { Anchoring = Anchoring.Follows, InFront = 0.3f };

    public static ParticleEffect HealingGround { get; } = new(
        Ripple(2.8f, 0.9f, Mint.WithAlpha(0.7f)) with { Sprite = Motes.Halo },
        Wheel(2.2f, 0.9f, Mint.Lighten(0.5f)),
        Twinkles(7, 0.26f, 1, Mint, Color.White) with { Offset = default, Rise = (0.6f, 1.3f) });

    // Particles never sink below the ground, so this lays a layer on it from whatever height the blow was struck at.
    static Vector3 ToTheGround => new(0, -3, 0);

    static ParticleEffect Hit(Color light, Color deep) =>
        new(Flash(1.7f, light), Flash(1, Color.White), Sparks(5, 10, light, deep, Sunlight))
        { InFront = 0.6f, SmallestScale = 1 };

    static ParticleEffect Slash(float size, Color color) =>
        new(Arc(size, color, turn: 1), Arc(size * 0.84f, Color.White, turn: 1)) { Turns = true, Anchoring = Anchoring.Follows };

    /// <summary>
    /// The second pair of arcs turns the other way and starts 0.08 later, a third of an arc's 0.24
    /// life, so that the two strokes overlap as a cross.
    /// </summary>
    static ParticleEffect CrossCut(Color color) => new(
        Arc(2.5f, color, turn: 1),
        Arc(2.25f, Color.White, turn: 1),
        Arc(2.5f, Palette.Violet, turn: -1) with { Delay = 0.08f },
        Arc(2.25f, color.Lighten(0.6f), turn: -1) with { Delay = 0.08f })
    { Turns = true, Anchoring = Anchoring.Follows };

    /// <summary>
    /// The sign of turn flips both the starting angle and the spin: 1 starts at -55 and spins at
    /// 430, -1 starts at 55 and spins at -430. Changing only one of them would spoil the mirrored
    /// stroke.
    /// </summary>
    static ParticleLayer Arc(float size, Color color, int turn) => new(Motes.Crescent)
    {
        Life = 0.24f,
        Size = size,
        Growth = new(0.75f, 0.4f, 1.05f),
        Opacity = new(0.6f, 0.3f, 0),
        Facing = Facing.Ground,
        Roll = -55 * turn,
        Spin = 430 * turn,
        Offset = new(0, 0, 0.25f),
        Colors = [color],
    };
}
