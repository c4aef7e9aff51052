namespace Hearthmarch.Services.Ads;

public interface IBannerView
{
    /// <summary>The request extra that asks for a collapsible ad; its value names the edge, "top" or "bottom".</summary>
    const string CollapsibleExtra = "collapsible";

    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    /// <summary>A collapsible ad has expanded.</summary>
    event Action? Opened;

    /// <summary>The player has closed the expanded ad.</summary>
    event Action? Closed;

    event Action<AdValue>? Paid;

    Vector2 SizeInPixels { get; }

    bool IsCollapsible { get; }

    void Load(IReadOnlyDictionary<string, string>? extras = null);

    void Show();

    void Hide();

    void Destroy();
}
