using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Monetization.Native;

/// <summary>A banner strip made of native ads side by side. It belongs on a canvas.</summary>
public sealed class NativeAdViewBanner : SGTMB<NativeAdViewBanner>
{
    const float SecondsBetweenLoads = 5;
    const float IconShare = 0.92f;

    /// <summary>The placement of its ads.</summary>
    public string Position { get; init; } = "banner";

    /// <summary>Anchored, like the strip, by its bottom left corner; its icon by the top left.</summary>
    public required Template<NativeAdView> ViewTemplate { get; init; }

    public required IReadOnlyList<string> Keys { get; init; }

    public required AnchoredRect Strip { get; init; }

    /// <summary>Lays the strip out, so many pixels high, with a view for each key that has a configuration.</summary>
    public void Initiate(float screenY, float height)
    {
        var own = this.Rect.Size;
        var unitsPerPixel = own.Y / Screen.Height;
        Log.Warning($"{height}");
        Log.Warning($"{own}");
        Log.Warning($"{unitsPerPixel}");
        (Strip.AnchoredPosition, Strip.SizeDelta) = (new(0, screenY), new(own.X, unitsPerPixel * height));

        string[] known = [.. Keys.Where(AdMobNativeAdConfigPool.Instance.ContainKey)];
        foreach (var (index, key) in known.Index())
            Strip.Object.AddChild(BuildView(key, index, Strip.SizeDelta / new Vector2(known.Length, 1)));
    }

    public void Show() => Strip.Object.SetActive(true);

    public void Hide() => Strip.Object.SetActive(false);

    SceneObject BuildView(string key, int index, Vector2 size)
    {
        var view = ViewTemplate.Build().Require<NativeAdView>();
        (view.Key, view.Placement, view.LoadDelayTime) = (key, Position, SecondsBetweenLoads * index);
        (view.Rect.AnchoredPosition, view.Rect.SizeDelta) = (new(size.X * index, 0), size);
        if (view.Elements.IconImage?.Rect is { } icon)
            (icon.SizeDelta, icon.AnchoredPosition) = (new(IconShare * size.Y), new Vector2(0.5f, -0.5f) * size.Y);
        if (view.Elements.HeadlineText?.Rect is { } headline)
            headline.OffsetMin = headline.OffsetMin with { X = size.Y };
        return view.Object;
    }
}
