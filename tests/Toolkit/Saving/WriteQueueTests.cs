/*
 * Checks that queued writes run one at a time, in order, and survive a failure. Adding returns
 * before the write is done, so results are read only after Finish has waited for them.
 */
using System.Collections.Concurrent;
using Kovra.BinaryData;

namespace Hearthmarch.Tests.Toolkit.Saving;

public sealed class WriteQueueTests : DrivenTest
{
    [Fact]
    public void A_write_waits_for_the_one_under_way_and_they_land_in_the_order_given()
    {
        var queue = new WriteQueue();
        using var held = new ManualResetEventSlim();
        ConcurrentQueue<int> landed = [];
        var (running, most) = (0, 0);

        foreach (var number in new[] { 1, 2, 3 })
            queue.Add($"Write {number} failed", () => Write(number));
        // Reaching this point shows that adding does not wait for the held write. The release sits
        // in the finally block so that a failed check cannot leave that write blocked.
        try
        {
            Assert.Empty(landed);
        }
        finally
        {
            held.Set();
        }

        queue.Finish();
        Assert.Equal([1, 2, 3], landed);
        Assert.Equal(1, most);

        // The first is held open until the test lets it go.
        void Write(int number)
        {
            var now = Interlocked.Increment(ref running);
            // The highest number of writes seen at once is kept under a lock, since overlapping
            // writes would race to update it.
            lock (landed)
                most = Math.Max(most, now);
            if (number == 1)
                held.Wait();
            landed.Enqueue(number);
            Interlocked.Decrement(ref running);
        }
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_one_still_lands()
    {
        var queue = new WriteQueue();
        var landed = false;

        // Finish belongs inside the capture, because the exception may come only while the queue
        // is being worked off.
        var errors = Driver.ErrorsOf(() =>
        {
            queue.Add("The first write failed", () => throw new IOException("The disk is full."));
            queue.Add("The second write failed", () => landed = true);
            queue.Finish();
        });

        Assert.Contains("The first write failed", Assert.Single(errors));
        Assert.True(landed);
    }
}
