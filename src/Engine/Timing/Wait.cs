namespace Hearthmarch.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Frame times do not add up exactly; without this a second would sometimes take 61 frames.
    const double Slack = 1e-5;

    long FirstFrame { get; init; }

    Clock Clock { get; init; }

    double Due { get; init; }

    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => new() { FirstFrame = GameTime.Frame + 1 };

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    internal bool IsOver => GameTime.Frame >= FirstFrame && GameTime.NowOf(Clock) + Slack >= Due && Condition?.Invoke() != false;

    public static Wait Frames(int count) => new() { FirstFrame = GameTime.Frame + Math.Max(count, 1) };

    /// <summary>That long, and at least one frame.</summary>
    public static Wait Seconds(float seconds, Clock clock = Clock.Game) =>
        NextFrame with { Clock = clock, Due = GameTime.NowOf(clock) + seconds };

    /// <summary>Until the condition holds, tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    /// <summary>Runs other steps in this routine's place, starting at once, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
