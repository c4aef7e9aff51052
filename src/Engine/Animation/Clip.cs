namespace Hearthmarch.Engine.Animation;

/// <summary>A named moment of a clip, in seconds, that the animator reports as it passes.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A motion: key poses spread evenly from its start to its end, and the events along it.</summary>
public sealed class Clip
{
    readonly BonePose[][] keys;
    readonly ClipEvent[] events;

    public Clip(float length, BonePose[][] keys, params IEnumerable<ClipEvent> events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfLessThan(keys.Length, 2);
        Length = length;
        this.keys = keys;
        this.events = [.. events.OrderBy(moment => moment.Time)];
        if (Array.Exists(this.events, moment => moment.Time < 0 || moment.Time > length))
            throw new ArgumentException("An event lies outside its clip.", nameof(events));
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>The events, earliest first.</summary>
    public ReadOnlySpan<ClipEvent> Events => events;

    /// <summary>Writes the pose at a time, which wraps round in a loop and otherwise stops at the last key.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var place = (Loops ? time % Length : Math.Min(time, Length)) / Length * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 2);
        var (from, to) = (keys[key], keys[key + 1]);
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = BonePose.Blend(from[bone], to[bone], place - key);
    }
}
