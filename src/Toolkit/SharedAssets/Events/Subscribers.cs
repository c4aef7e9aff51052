namespace Velmo.SharedAssets.Game_Events;

/// <summary>A set of subscribers that is called newest first, without copying, and may change while it is called.</summary>
sealed class Subscribers<TSubscriber> where TSubscriber : class
{
    // A leaver's place stays empty until no walk is under way, so that nobody shifts under a walk's index.
    readonly List<TSubscriber?> places = [];
    int walks;

    public void Add(TSubscriber subscriber)
    {
        if (!places.Contains(subscriber))
            places.Add(subscriber);
    }

    public void Remove(TSubscriber subscriber)
    {
        var index = places.IndexOf(subscriber);
        if (index >= 0)
            places[index] = null;
        CloseGaps();
    }

    public void Clear()
    {
        for (var i = 0; i < places.Count; i++)
            places[i] = null;
        CloseGaps();
    }

    public void CallEach<TValue>(TValue value, Action<TSubscriber, TValue> call)
    {
        walks++;
        try
        {
            for (var i = places.Count - 1; i >= 0; i--)
            {
                if (places[i] is { } subscriber)
                    call(subscriber, value);
            }
        }
        finally
        {
            walks--;
            CloseGaps();
        }
    }

    void CloseGaps()
    {
        if (walks == 0)
            places.RemoveAll(static place => place is null);
    }
}
