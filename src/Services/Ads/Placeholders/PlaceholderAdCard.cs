namespace Hearthmarch.Services.Ads;

/// <summary>The card that plays the part of a full-screen ad. It takes all input and holds game time while it is up.</summary>
public sealed class PlaceholderAdCard : Component
{
    public const string TemplateName = "Placeholder ad card";
    public const float InterstitialSeconds = 2;
    public const float RewardSeconds = 3;

    static readonly RunLocal<PlaceholderAdCard?> Shown = new();

    Action? rewarded;
    Action? closed;

    public static PlaceholderAdCard? OnScreen => Shown.Value.IfAlive();

    public required Button Close { get; init; }

    /// <summary>Tells the player what they are waiting for.</summary>
    public required Label Status { get; init; }

    public required Slider Progress { get; init; }

    public AdFormat Format { get; private set; }

    /// <summary>True once the ad has run its length: a reward has been earned, and any ad can be closed.</summary>
    public bool IsOver { get; private set; }

    internal static void Present(AdFormat format, Action rewarded, Action closed)
    {
        var card = Shown.Value = Placeholders.Build<PlaceholderAdCard>(TemplateName);
        (card.Format, card.rewarded, card.closed) = (format, rewarded, closed);
        card.Object.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        GameTime.Hold(this);
        Close.Clicked += Dismiss;
        StartRoutine(Play());
    }

    protected override void OnDisable() => GameTime.Release(this);

    IEnumerator<Wait> Play()
    {
        var (length, waiting, over) = Format switch
        {
            AdFormat.Rewarded => (RewardSeconds, "Reward in", "Reward earned!"),
            AdFormat.Interstitial => (InterstitialSeconds, "You can close this in", "Thanks for waiting!"),
            _ => (0, "", "Welcome back!"),
        };

        // A rewarded ad may be given up at any time.
        Close.Interactable = Format != AdFormat.Interstitial;
        var end = GameTime.RealNow + length;
        for (var left = (double)length; left > 0; left = end - GameTime.RealNow)
        {
            Status.Text = $"{waiting} {Math.Ceiling(left)}";
            Progress.Value = 1 - (float)left / length;
            yield return Wait.NextFrame;
        }

        (IsOver, Close.Interactable, Status.Text, Progress.Value) = (true, true, over, 1);
        if (Format == AdFormat.Rewarded)
            rewarded?.Invoke();
    }

    void Dismiss()
    {
        Object.Destroy();
        closed?.Invoke();
    }
}
