using Velmo.SharedAssets;

namespace Velmo.UI;

/// <summary>Anchors its panel inside the safe area, clear of a banner and, on request, between two marks in the world.</summary>
public sealed class UISafeArea : Component
{
    const float Tolerance = 0.01f;

    static readonly RunLocal<SimDevice> Simulated = new();

    (Rect Area, Vector2 ScreenSize)? lastScreen;
    Settled bannerWidth;
    Settled bannerHeight;

    // Heights on the screen, from 0 at the bottom to 1 at the top.
    Settled worldTop = new() { Current = 1, Applied = 1 };
    Settled worldBottom;

    public enum SimDevice { None, iPhoneX, iPhoneXsMax, Pixel3XL_LSL, Pixel3XL_LSR }

    /// <summary>A developer's aid: stands in for the screen's own safe area.</summary>
    public static SimDevice Sim { get => Simulated.Value; set => Simulated.Value = value; }

    public bool ConformX { get; init; } = true;

    public bool ConformY { get; init; } = true;

    public bool Logging { get; init; }

    public bool BannerTop { get; init; }

    public bool BannerBottom { get; init; } = true;

    /// <summary>In pixels. It is read at the start and in <see cref="OnBannerSizeChanged"/>.</summary>
    public Vector2Reference? BannerSize { get; init; }

    public void OnBannerSizeChanged()
    {
        if ((BannerTop || BannerBottom) && BannerSize?.Value is { } size)
            (bannerWidth.Current, bannerHeight.Current) = (size.X, size.Y);
    }

    public void AlignToWorldSpaceTopTrans(Transform mark) => worldTop.Current = HeightOnScreen(mark) ?? worldTop.Current;

    public void AlignToWorldSpaceBottomTrans(Transform mark) => worldBottom.Current = HeightOnScreen(mark) ?? worldBottom.Current;

    /// <summary>Writes the anchors if anything that they depend on has changed.</summary>
    public void Refresh()
    {
        var screen = (Area: SimulatedScreens.SafeAreaOf(Sim), Screen.Size);
        if (bannerWidth.Settle() | bannerHeight.Settle() | worldTop.Settle() | worldBottom.Settle() | lastScreen != screen)
            Apply(screen.Area);
        lastScreen = screen;
    }

    protected override void OnCreate()
    {
        if (Transform is AnchoredRect)
        {
            Refresh();
            return;
        }

        Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
        Object.Destroy();
    }

    protected override void OnStart() => OnBannerSizeChanged();

    protected override void OnFrame() => Refresh();

    static float? HeightOnScreen(Transform mark) => Camera.Main?.View.WorldToScreen(mark.Position).Y / Screen.Size.Y;

    void Apply(Rect area)
    {
        var screen = Screen.Size;
        if (!ConformX)
            area = area with { X = 0, Width = screen.X };
        if (!ConformY)
            area = area with { Y = 0, Height = screen.Y };

        if (screen is { X: >= 1, Y: >= 1 })
        {
            var bottom = BannerBottom ? Math.Max(area.Y, bannerHeight.Applied) : area.Y;
            var top = BannerTop ? Math.Min(area.Top, screen.Y - bannerHeight.Applied) : area.Top;
            var min = new Vector2(area.X / screen.X, Math.Max(bottom / screen.Y, worldBottom.Applied));
            var max = new Vector2(area.Right / screen.X, Math.Min(top / screen.Y, worldTop.Applied));
            if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
                this.Rect.SetAnchors(min, max);
        }

        if (Logging)
        {
            Log.Info($"New safe area applied to {Object.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} "
                + $"on full extents w={screen.X}, h={screen.Y}");
        }
    }

    /// <summary>A figure that takes effect only once it has moved noticeably.</summary>
    struct Settled
    {
        public float Current;
        public float Applied;

        public bool Settle()
        {
            var hasMoved = Math.Abs(Current - Applied) > Tolerance;
            if (hasMoved)
                Applied = Current;
            return hasMoved;
        }
    }
}
