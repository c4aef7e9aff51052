using Microsoft.Extensions.Time.Testing;

namespace Hearthmarch.Playtest.Driving;

/// <summary>
/// The clock that the game reads: the stepped clock, set back by hand as a time correction sets a computer's. Timers and
/// timestamps stay the stepped clock's, as a computer's steady clock does not move with its wall clock.
/// </summary>
sealed class WallClock(FakeTimeProvider steps) : TimeProvider
{
    /// <summary>How far the wall clock is behind the stepped one.</summary>
    public TimeSpan SetBack { get; set; }

    public override DateTimeOffset GetUtcNow() => steps.GetUtcNow() - SetBack;

    public override long GetTimestamp() => steps.GetTimestamp();

    public override long TimestampFrequency => steps.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => steps.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        steps.CreateTimer(callback, state, dueTime, period);
}
