/*
 * Pins the exact texts of the clock and duration formatters, and the countdown that TimerWrapper
 * works out from a start time in ticks.
 */
using Hearthmarch.Toolkit.Texts;
using Kovra.Common;
using static Hearthmarch.Toolkit.Texts.TimerWrapper.FormattedType;

namespace Hearthmarch.Tests.Toolkit.Texts;

public sealed class TimeTextTests : DrivenTest
{
    /// <summary>
    /// The leading unit decides what is dropped: 3725 seconds are 62:05, yet MM_SS shows 02, while
    /// HH_MM_SS counts 90,061 seconds as 25 hours. A negative time carries its sign in both parts.
    /// </summary>
    [Theory]
    [InlineData(3725, MM_SS, "02:05")]
    [InlineData(90_061, DD_HH_MM_SS, "01:01:01:01")]
    [InlineData(90_061, HH_MM_SS, "25:01:01")]
    [InlineData(360_000, HH, "100")]
    [InlineData(-65, MM_SS, "-01:-05")]
    [InlineData(0, (TimerWrapper.FormattedType)9, "Invalid Format")]
    public void Clock_texts(int seconds, TimerWrapper.FormattedType type, string text) =>
        Assert.Equal(text, TimerWrapper.FormattedTime(seconds, type));

    /// <summary>
    /// The same count is read as seconds twice and then as minutes: 1441 is 24:01, or one day and
    /// one minute with the zero hours left out.
    /// </summary>
    [Theory]
    [InlineData(59, "59", "59s", "59m")]
    [InlineData(60, "01:00", "01m 00s", "1h")]
    [InlineData(1441, "24:01", "24m 01s", "1d 1m")]
    [InlineData(3725, "01:02:05", "01h 02m 05s", "2d 14h 5m")]
    [InlineData(86_400, "1d 00:00:00", "1d+", "60d")]
    public void Duration_texts(int count, string seconds, string secondsWithUnits, string minutes) => Assert.Equal(
        (seconds, secondsWithUnits, minutes),
        (Master.ConvertSecond(count), Master.ConvertSecondWithPara(count), Master.ConvertMinute(count)));

    /// <summary>
    /// With 100 seconds to run, 30.9 elapsed count as 30 and leave 70. A start 5 seconds ahead
    /// leaves 105, and 3e9 exceeds an int yet still gives 0.
    /// </summary>
    [Theory]
    [InlineData(30.9, 70)]
    [InlineData(100, 0)]
    [InlineData(-5, 105)]
    [InlineData(3e9, 0)]
    public void A_timer_counts_whole_seconds_and_never_goes_below_zero(double secondsAgo, int left) =>
        Assert.Equal(left, TimerWrapper.GetRemainingTime(GameTime.UtcNow.AddSeconds(-secondsAgo).Ticks, 100));
}
