namespace Hearthmarch.Services.Ads;

/// <summary>Keeps a placeholder banner on screen while its view is both shown and filled with an ad.</summary>
sealed class BannerDisplay(Vector2 size)
{
    PlaceholderBanner? banner;
    bool isShown;
    bool isFilled;
    bool isUnseen;
    bool isExpanded;

    /// <summary>An ad has come on screen for the first time.</summary>
    public event Action? Impression;

    public event Action? Expanded;

    public event Action? Collapsed;

    public Vector2 Size => size;

    public AdPosition Position { get; set; }

    /// <summary>The pixels of the screen that the ad is fitted into, in place of its position.</summary>
    public Rect? Frame
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Fill(bool isCollapsible)
    {
        (isFilled, isUnseen, isExpanded) = (true, true, isCollapsible);
        Refresh();
    }

    public void SetShown(bool shown)
    {
        isShown = shown;
        Refresh();
    }

    void Refresh()
    {
        if (!isShown || !isFilled)
        {
            banner?.Object.Destroy();
            banner = null;
            return;
        }
        banner ??= Place();
        if (Frame is { } frame)
            banner.FitInto(frame);
        else
            banner.Arrange(Position, size, isExpanded);
        if (!isUnseen)
            return;
        isUnseen = false;
        Impression?.Invoke();
        if (isExpanded)
            Expanded?.Invoke();
    }

    PlaceholderBanner Place()
    {
        var placed = Placeholders.Build<PlaceholderBanner>(PlaceholderBanner.TemplateName);
        placed.Collapse.Clicked += Collapse;
        placed.Object.KeepAcrossScenes();
        return placed;
    }

    void Collapse()
    {
        isExpanded = false;
        Refresh();
        Collapsed?.Invoke();
    }
}
