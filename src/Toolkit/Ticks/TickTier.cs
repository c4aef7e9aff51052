namespace Hearthmarch.Toolkit.Ticks;

/// <summary>The objects that tick at one rate. A batch at a time is served, in rotation.</summary>
sealed class TickTier<T>(Action<T, float> tick)
{
    readonly List<T> list = [];
    float timer;
    int index;

    public void Register(T member)
    {
        if (!list.Contains(member))
            list.Add(member);
    }

    public void Unregister(T member) => list.Remove(member);

    /// <summary>Serves at most one batch; surplus time is kept for the next frames.</summary>
    public void Advance(float delta, float interval, int batchSize)
    {
        timer += delta;
        if (timer < interval)
            return;
        timer -= interval;
        ProcessBatch(batchSize, interval);
    }

    void ProcessBatch(int count, float interval)
    {
        // A member may leave while it is ticked, and take the others with it.
        for (var left = Math.Min(count, list.Count); left > 0 && list.Count > 0; left--)
        {
            if (index >= list.Count)
                index = 0;
            tick(list[index++], interval);
        }
    }
}
