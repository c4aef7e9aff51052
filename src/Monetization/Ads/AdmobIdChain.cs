namespace Hearthmarch.Monetization.Ads;

/// <summary>Ad-network unit ids, tried from the last down to the first, which is the last resort.</summary>
public sealed class AdmobIdChain
{
    readonly string[] ids;
    int currentIndex;

    public AdmobIdChain(IEnumerable<string> ids, float reloadDelayed)
    {
        (this.ids, ReloadDelayed) = ([.. ids], reloadDelayed);
        Reset();
    }

    public AdmobIdChain(string id) : this([id], 1) { }

    /// <summary>The real time between a failure and the try of the next id.</summary>
    public float ReloadDelayed { get; }

    public string GetId() => ids[currentIndex];

    public void Reset() => currentIndex = ids.Length - 1;

    public void Next() => currentIndex = Math.Max(currentIndex - 1, 0);

    public bool IsBottom() => currentIndex == 0;
}
