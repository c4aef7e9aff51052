namespace Hearthmarch.Playtest.Mischief;

/// <summary>The monkey's chance: a stream of its own, since drawing from the game's would change the game.</summary>
sealed class Whim(int seed)
{
    readonly Random random = new(seed);

    public Vector2 Pixel => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public Vector2 Direction => new Vector2(Between(-1, 1), Between(-1, 1)).Normalized();

    public bool OneIn(int cases) => random.Next(cases) == 0;

    public int Count(int least, int most) => random.Next(least, most + 1);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>
    /// As likely within any tenfold stretch of the range as within another, so mostly short and now and then long.
    /// </summary>
    public float Seconds(float least, float most) => least * MathF.Pow(most / least, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public T[] Shuffled<T>(IEnumerable<T> choices)
    {
        T[] shuffled = [.. choices];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
