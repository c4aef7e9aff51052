using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Particles;

namespace Hearthmarch.Content.Effects;

/// <summary>The layers from which effects are put together. An effect adjusts them with a <c>with</c> expression.</summary>
static class EffectLayers
{
    public static readonly Color Dust = Color.Hex("#F0E2C2");
    public static readonly Color Sunlight = Color.Hex("#FFF3B0");

    /// <summary>Springs up, then shrinks away: solid shapes suit the toy world better than fading ones.</summary>
    public static readonly Course Pop = new(0.3f, 0.28f, 0);

    public static readonly Course Shrink = new(1, 0.5f, 0);
    public static readonly Course FadeOut = new(1, 0.25f, 0);
    public static readonly Course FadeInAndOut = new(0, 0.25f, 0);

    static readonly Spread AnyAngle = (0, 360);

    /// <summary>The jagged star at the instant of a blow.</summary>
    public static ParticleLayer Flash(float size, Color color) => new(Motes.Burst)
    {
        Life = 0.24f,
        Size = size,
        Growth = new(0.5f, 0.25f, 0.1f),
        Roll = AnyAngle,
        Colors = [color],
    };

    public static ParticleLayer Glow(float size, float life, Color color) => new(Motes.Glow)
    {
        Life = life,
        Size = size,
        Growth = new(0.5f, 0.3f, 1),
        Opacity = FadeInAndOut,
        Colors = [color],
    };

    public static ParticleLayer Sparks(int count, float speed, params Color[] colors) => new(Motes.Streak)
    {
        Count = count,
        Life = (0.22f, 0.36f),
        Size = (0.18f, 0.27f),
        Stretch = 3.2f,
        Growth = Shrink,
        Facing = Facing.Motion,
        Outward = Outward.Ball,
        Radius = 0.2f,
        Speed = (speed * 0.7f, speed),
        Rise = 1.5f,
        Drag = 6,
        Gravity = 3,
        Colors = colors,
    };

    /// <summary>Clouds that roll outwards along the ground, about as far as <paramref name="reach"/>.</summary>
    public static ParticleLayer Clouds(int count, float size, float reach, params Color[] colors) => new(Motes.Cloud)
    {
        Count = count,
        Life = (0.5f, 0.75f),
        Size = (size * 0.7f, size),
        Growth = Pop,
        Roll = (-25, 25),
        Spin = (-40, 40),
        Offset = new(0, size * 0.2f, 0),
        Radius = reach * 0.25f,
        Speed = (reach * 3, reach * 4),
        Drag = 5,
        Gravity = -size,
        Colors = colors,
    };

    /// <summary>Bits that are knocked loose, tumble and land.</summary>
    public static ParticleLayer Chips(int count, float size, params Color[] colors) => new(Motes.Chip)
    {
        Count = count,
        Life = (0.6f, 0.85f),
        Size = (size * 0.6f, size),
        Growth = new(1, 0.7f, 0),
        Roll = AnyAngle,
        Spin = (-500, 500),
        Radius = 0.3f,
        Speed = (1.8f, 3.6f),
        Rise = (3.5f, 6.5f),
        Gravity = 20,
        Colors = colors,
    };

    /// <summary>A ring that runs outwards over the ground.</summary>
    public static ParticleLayer Ripple(float size, float life, Color color) => new(Motes.Ring)
    {
        Life = life,
        Size = size,
        Growth = new(0.15f, 1, 1),
        Opacity = FadeOut,
        Facing = Facing.Ground,
        Colors = [color],
    };

    /// <summary>Glints that drift up from within a circle.</summary>
    public static ParticleLayer Twinkles(int count, float size, float radius, params Color[] colors) => new(Motes.Twinkle)
    {
        Count = count,
        Over = 0.4f,
        Life = (0.5f, 0.8f),
        Size = (size * 0.55f, size),
        Growth = Pop,
        Spin = (-90, 90),
        Offset = new(0, 0.3f, 0),
        Radius = (radius * 0.4f, radius),
        Rise = (1, 2.8f),
        Colors = colors,
    };

    /// <summary>A patterned circle that turns on the ground.</summary>
    public static ParticleLayer Wheel(float size, float life, Color color) => new(Motes.Wheel)
    {
        Life = life,
        Size = size,
        Growth = new(0.4f, 0.25f, 1),
        Opacity = FadeInAndOut,
        Spin = 70,
        Facing = Facing.Ground,
        Colors = [color],
    };

    /// <summary>A ring of stars thrown up in celebration.</summary>
    public static ParticleLayer Stars(int count, float size, float speed) => new(Motes.Star)
    {
        Count = count,
        Life = (0.7f, 1),
        Size = (size * 0.6f, size),
        Growth = Pop,
        Roll = AnyAngle,
        Spin = (-240, 240),
        Radius = speed * 0.1f,
        Speed = (speed * 0.6f, speed),
        Rise = (speed * 0.9f, speed * 1.5f),
        Drag = 2.5f,
        Gravity = speed * 0.8f,
        Colors = [Palette.Gold, Sunlight],
    };
}
