namespace Hearthmarch.Game.Battle;

/// <summary>
/// Which battlefield variant the next battle is fought on. It is drawn once, by whoever asks first: the load that makes
/// the field's land behind the clouds, or else the battle as it starts, which takes it.
/// </summary>
public static class NextBattlefield
{
    static readonly RunLocal<int?> Drawn = new();

    /// <summary>The variant, from 0 up to but not including <paramref name="count"/>, drawn now if it was not yet.</summary>
    public static int Peek(int count)
    {
        if (Drawn.Value is not { } drawn || drawn >= count)
            Drawn.Value = drawn = Chance.Range(0, count);
        return drawn;
    }

    /// <summary>The variant, which the battle after this one draws afresh.</summary>
    public static int Take(int count)
    {
        var variant = Peek(count);
        Drawn.Value = null;
        return variant;
    }
}
