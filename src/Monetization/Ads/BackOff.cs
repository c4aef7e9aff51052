namespace Hearthmarch.Monetization.Ads;

/// <summary>Counts failed loads, and doubles the wait before the next try from 2 seconds up to 128.</summary>
sealed class BackOff
{
    const int LongestStep = 7;

    int failures;

    public int Seconds => 1 << Math.Max(failures, 1);

    /// <summary>Counts a failure and gives the wait.</summary>
    public int Fail()
    {
        failures = Math.Min(failures + 1, LongestStep);
        return Seconds;
    }

    public void Reset() => failures = 0;
}
