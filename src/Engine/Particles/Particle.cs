namespace Hearthmarch.Engine.Particles;

/// <summary>
/// One particle at one moment, in its effect's own space. It is worked out afresh from its number and its age,
/// so nothing is stored or stepped, and an effect that nobody sees costs nothing.
/// </summary>
readonly record struct Particle(Vector3 Place, Vector3 Velocity, float Size, float Roll, Color Color)
{
    const float GoldenShare = 0.618034f;

    /// <summary>The particle of that number in the layer, or null once it has died.</summary>
    public static Particle? At(ParticleLayer layer, int seed, int number, float age)
    {
        var dice = new Dice(seed + number * 7919);
        var share = age / dice.Draw(layer.Life);
        if (share >= 1)
            return null;

        // Each birth turns on by the golden angle, which spreads any number of particles evenly.
        var turns = new Dice(seed).Next() + number * GoldenShare % 1 + layer.Swirl / 360 * age;
        var direction = Direction(layer.Outward, turns, dice.Next());
        var launch = direction * dice.Draw(layer.Speed) + Vector3.UnitY * dice.Draw(layer.Rise);
        var kept = MathF.Exp(-layer.Drag * age);
        var travel = layer.Drag > 0 ? (1 - kept) / layer.Drag : age;
        var fall = Vector3.UnitY * layer.Gravity * age;
        var color = layer.Colors[(int)(dice.Next() * layer.Colors.Count)];

        return new Particle(
            layer.Offset + direction * dice.Draw(layer.Radius) + launch * travel - fall * age / 2,
            launch * kept - fall,
            dice.Draw(layer.Size) * layer.Growth.At(share),
            dice.Draw(layer.Roll) + dice.Draw(layer.Spin) * age,
            color.WithAlpha(color.A * layer.Opacity.At(share)));
    }

    static Vector3 Direction(Outward outward, float turns, float chance)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        if (outward == Outward.Wheel)
            return new Vector3(cos, sin, 0);

        var height = outward == Outward.Ball ? chance * 2 - 1 : 0;
        var width = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * width, height, sin * width);
    }

    /// <summary>Gives the same run of numbers for the same seed, without touching the game's own chance.</summary>
    struct Dice(int seed)
    {
        uint state = (uint)seed;

        public float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

        public float Next()
        {
            var mixed = state += 0x9E3779B9;
            mixed = (mixed ^ (mixed >> 16)) * 0x85EBCA6B;
            mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
            return (mixed >> 8) / (float)(1 << 24);
        }
    }
}
