/*
 * Measures the event bus with a thousand enabled figures as its handlers. Measure first times many
 * raises of OnUpdate, along with the bytes they allocate, and then has each figure leave and
 * rejoin by switching Enabled. Totals are divided by the number of operations, so the reports are
 * per raise and per figure.
 */
using Hearthmarch.Game.Events;

namespace Hearthmarch.Playtest.Bench;

/// <summary>What the bus costs with a thousand handlers: one raise, and one figure leaving and joining.</summary>
sealed class EventBusBench : IBenchmark
{
    const int Handlers = 1000;
    const int Raises = 10_000;
    const int Rounds = 100;

    public string Name => "events";

    public void Measure(Meter meter)
    {
        using var driver = new Driver();
        var figures = Enumerable.Range(0, Handlers).Select(_ => driver.Place(new Figure())).ToList();
        Action raise = RaiseMany;
        // An unreported first run, so that one-time costs stay out of the figures below.
        Meter.MillisecondsOf(raise);

        // Counts this thread's allocations only, so work done on another thread would not show.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var milliseconds = Meter.MillisecondsOf(raise);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        meter.Report("raise_1000_bytes", (double)bytes / Raises);
        // Milliseconds become microseconds: 50 ms for 10,000 raises would print as 5.
        meter.Report("raise_1000_us", 1000 * milliseconds / Raises);
        meter.Report("leave_and_join_us", 1000 * Meter.MillisecondsOf(() => Rejoin(figures)) / (Rounds * Handlers));
    }

    static void RaiseMany()
    {
        for (var i = 0; i < Raises; i++)
            EventManager.TriggerEvent(GameEvents.OnUpdate);
    }

    static void Rejoin(List<Figure> figures)
    {
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var figure in figures)
            {
                figure.Enabled = false;
                figure.Enabled = true;
            }
        }
    }

    sealed class Figure : BaseEventBehaviour;
}
