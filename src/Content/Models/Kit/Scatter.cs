namespace Hearthmarch.Content.Models.Kit;

/// <summary>Repeatable irregularity: art looks the same in every run and never draws on the game's own chance.</summary>
public sealed class Scatter(int seed)
{
    int draws;

    public float Between(float low, float high) => float.Lerp(low, high, Hash(seed, draws++, 0));

    /// <summary>A number no further from zero than the given one.</summary>
    public float Within(float reach) => Between(-reach, reach);

    public bool OneIn(float odds) => Between(0, odds) < 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count)];

    /// <summary>A number from 0 up to 1 that depends only on the place, to the centimetre.</summary>
    public static float At(Vector3 place, int seed) =>
        Hash((int)MathF.Round(place.X * 97) + seed * 7919, (int)MathF.Round(place.Y * 97), (int)MathF.Round(place.Z * 97));

    /// <summary>Smooth hills and hollows from 0 to 1, about one unit apart.</summary>
    public static float Noise(Vector2 place, int seed)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var blend = place - new Vector2(x, y);
        blend *= blend * (new Vector2(3) - 2 * blend);
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), blend.X),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), blend.X),
            blend.Y);
    }

    static float Hash(int a, int b, int c)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 16) / 65536f;
    }
}
