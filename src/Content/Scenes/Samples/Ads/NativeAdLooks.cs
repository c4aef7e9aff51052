/*
 * Builds the three native ad forms of the game-flow sample: a row of cards, a strip at the bottom
 * of the screen and a full overlay. Cards and overlay share Card, which lays out the widgets and
 * hands them to a NativeAdView as its elements; the strip has a smaller view of its own. Traders
 * supplies the fallback content that each view is given. Widgets are caught with Out or Clickable
 * while the layout is being written, then passed to the component that drives them, so a layout
 * and its component have to change together.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Monetization.Native;
using Hearthmarch.Monetization.Samples;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The sample's native ads as cards, a strip and an overlay, with the valley's own traders for fallback.</summary>
static class NativeAdLooks
{
    /// <summary>
    /// The keys strip_a and strip_b have to match those that Strip gives its banner.
    /// </summary>
    public const string Configuration = """
        { "configs": [
            { "key": "icon_a", "refresh_interval": 30, "ids": ["sample/native-card"] },
            { "key": "strip_a", "refresh_interval": 30, "ids": ["sample/native-strip-a"] },
            { "key": "strip_b", "refresh_interval": 30, "ids": ["sample/native-strip-b"] }
        ] }
        """;

    const float StripHeight = 140;

    /// <summary>
    /// These cards load on waking, unlike the ones in Overlay.
    /// </summary>
    public static SceneObject Cards() => Ui.Row("Row", 16, Traders().Select(trader => Card(trader, "card", loadOnAwake: true)));

    public static SceneObject Strip()
    {
        // The box has no size of its own; the banner is given its rectangle, and the views are put
        // in later.
        var strip = Ui.Box("NativeStrip", 0, 0).Docked(Align.BottomLeft);
        var banner = new NativeAdViewBanner
        {
            DontDestroyOnLoad = false,
            Keys = ["strip_a", "strip_b"],
            Strip = strip.Rect,
            ViewTemplate = new("StripAd", StripView),
        };
        // The button has to be made after the banner, whose Hide it calls, and before the canvas,
        // which takes it in as a child of the strip.
        var close = CountdownButton(out var countdown).Pinned(Align.TopRight, -56, 0).OnClick(banner.Hide);
        return Ui.Canvas("NativeBanner", UiLayer.Hud, strip.With(close)).With(banner, new AtStart(() =>
        {
            // Waits for the scene's start because the banner has an object, and that object a
            // canvas with a scale, only after it has been attached. The strip's height is
            // multiplied by the scale: at a factor of 1.5, 140 becomes 210.
            banner.Initiate(Ui.BannerHeight, StripHeight * banner.Object.Require<Canvas>().ScaleFactor);
            countdown.ResetStatus();
        }));
    }

    public static SceneObject Overlay()
    {
        // Made into an array because the cards are used twice, in the window and in the list of
        // views below. A lazy query would build a second set, and the component would drive cards
        // that nobody sees.
        SceneObject[] cards = [.. Traders().Select(trader => Card(trader, "overlay", loadOnAwake: false))];
        // The dial is switched to a radial fill, so that NativeAdViewEngage can show the countdown
        // as a shrinking or growing arc.
        var dial = Ui.Icon(Panels.RoundButton(Hue.Blue), 112).Named("Dial").Out(out Image fill);
        (fill.Mode, fill.FillMethod) = (ImageMode.Filled, FillMethod.Radial);
        // Dial, seconds and close button share one spot of 112 by 112; the component gets all
        // three and decides which of them is seen.
        var corner = Ui.Box("Corner", 112, 112,
            dial,
            Ui.Label("Seconds", Fonts.Button).Out(out Label seconds),
            Ui.CloseButton().Out(out Button close));
        var panel = Ui.Window("Sponsored", cards).Docked(Align.Bottom).With(corner.Pinned(Align.TopRight, -34, -30).Loose());
        var overlay = Ui.Canvas("NativeOverlay", UiLayer.Popup, Ui.Dim(), panel).Inactive();
        // Added to a canvas that is already inactive, so the overlay is closed when the scene
        // begins. The component sits on the canvas's own object, next to the scaler it refers to.
        return overlay.With(new NativeAdViewEngage
        {
            DontDestroyOnLoad = false,
            CanvasScaler = overlay.Add(new CanvasScaler()),
            Panel = panel.Rect,
            TextCoutdown = seconds,
            ImageFilled = fill,
            ButtonClose = close,
            NativeAdViews = [.. cards.Select(card => card.Require<NativeAdView>())],
        });
    }

    /// <summary>
    /// Each call makes new objects, so cards, overlay and strip don't share their fallback data.
    /// </summary>
    static NativeAdViewSO[] Traders() =>
    [
        Trader(Icons.Food, "The Golden Goose", "Roasts for hungry heroes!", "5 gold", 4.5f),
        Trader(Icons.Hammer, "Anvil and Daughter", "Blades mended overnight.", "40 gold", 3.5f),
        Trader(Icons.Horse, "Northroad Stables", "Steeds that know the way home.", "90 gold", 5),
    ];

    static NativeAdViewSO Trader(Sprite icon, string name, string slogan, string price, float rating) => new()
    {
        Url = "https://example.com/",
        Data = new NativeAdData
        {
            IconTexture = icon,
            AdchoicesLogoTexture = Icons.Info,
            HeadlineText = name,
            BodyText = slogan,
            AdvertiserText = "Placeholder ad",
            CallToActionText = "Visit",
            StoreText = "Market",
            PriceText = price,
            StarRating = rating,
        },
    };

    /// <summary>
    /// Builds one card and its view. The placement and loadOnAwake are what tell the row's cards
    /// from the overlay's; both kinds use the same preloaded key.
    /// </summary>
    static SceneObject Card(NativeAdViewSO fallback, string placement, bool loadOnAwake)
    {
        // The icon ends at 28 + 180 = 208, so texts that start at 230 clear it by 22.
        const float left = 230;
        // The five full stars start out clear, and each is laid over an empty star in the rating
        // row. The view gets the full ones, so a star is lit by changing its tint without touching
        // the empty one behind it.
        Image[] stars = [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon(Icons.Star, 44).Tinted(Color.Clear).Require<Image>())];
        var card = Ui.Panel("NativeCard", Panels.Card, Ui.InnerWidth, 320,
            Ui.Icon(null, 180).Docked(Align.TopLeft, 28, 28).Clickable(out Image icon),
            Ui.Icon(null, 48).Docked(Align.TopRight, 24, 24).Clickable(out Image choices),
            Ui.Label("Headline", Fonts.Heading).Docked(Align.TopLeft, left, 24).Clickable(out Label headline),
            Ui.Label("Body", Fonts.Note.In(UiColors.Ink)).Docked(Align.TopLeft, left, 88).Clickable(out Label body),
            Ui.Row("Rating", 4, stars.Select(star => Ui.Icon(Icons.EmptyStar, 44).With(star.Object)))
                .With(Ui.Label("Score", Fonts.Note).Wide(70).Out(out Label score))
                .Docked(Align.TopLeft, left, 142),
            Ui.Label("Advertiser", Fonts.Note).Docked(Align.BottomLeft, 32, 44).Clickable(out Label advertiser),
            Ui.Label("Store", Fonts.Note).Docked(Align.BottomLeft, 310, 44).Clickable(out Label store),
            Ui.Label("Price", Fonts.Note.In(UiColors.Gain)).Docked(Align.BottomLeft, 440, 44).Clickable(out Label price),
            Ui.Button("Visit", "").Sized(250, 112).Docked(Align.BottomRight, 24, 32).Out(out Button visit));
        // The button is already part of the card, so only the label is wanted here: it becomes the
        // call-to-action text and gets a collider of its own.
        visit.Object.Clickable(out Label call);
        return card.With(new NativeAdView
        {
            Key = GameFlow.PreloadedKey,
            Placement = placement,
            LoadOnAwake = loadOnAwake,
            FallbackDataObject = fallback,
            Container = card,
            Elements = new NativeAdElements
            {
                IconImage = icon,
                AdChoicesLogoImage = choices,
                HeadlineText = headline,
                BodyText = body,
                AdvertiserText = advertiser,
                StoreText = store,
                PriceText = price,
                CallToActionText = call,
                ButtonCta = visit,
                RateScoreText = score,
                FiveStartImages = stars,
            },
        });
    }

    /// <summary>
    /// Passed to the banner as a method, so a new view can be built whenever one is needed. It has
    /// neither key nor placement, unlike a card, and its panel and icon have no size yet. The first
    /// trader is its fallback.
    /// </summary>
    static SceneObject StripView() => Ui.Panel("StripAd", Panels.Card, 0, 0,
            Ui.Icon(null).Pinned(Align.TopLeft).Clickable(out Image icon),
            Ui.Label("Headline", Fonts.Body).Filling(new Padding(0, 0, 24, 8)).Aligned(Align.Left).Clickable(out Label headline))
        .Docked(Align.BottomLeft)
        .With(new NativeAdView
        {
            FallbackDataObject = Traders()[0],
            Elements = new() { IconImage = icon, HeadlineText = headline },
        });

    static SceneObject CountdownButton(out CountdownCloseButton countdown)
    {
        // The name picks the cross out of the button's images, so that the countdown gets the
        // icon's object and not the whole button.
        var close = Ui.RoundButton("CloseStrip", Icons.Close, Hue.Red, Ui.TouchSize)
            .Out(out Button button)
            .Out(out Image cross, "Icon");
        // The seconds lie on the same button as the cross, and CountdownCloseButton holds both
        // along with the button.
        close.With(Ui.Label("Seconds", Fonts.Number).Shifted(0, 4).Out(out Label seconds));
        countdown = new() { Duration = 5, Button = button, CloseIconObject = cross.Object, TextTime = seconds };

        // Over the views, which join the strip later.
        return close.With(countdown).OnLayer(UiLayer.HudHand);
    }

    /// <summary>Hands back a piece's widget, with the collider through which a real ad would be clicked.</summary>
    static SceneObject Clickable<T>(this SceneObject piece, out T widget) where T : Component
    {
        // The widget may sit on a child of the piece, as the label of the Visit button does. The
        // collider goes on the widget's own object, while the piece is returned so that the layout
        // chain can go on.
        piece.Out(out widget);
        widget.Object.Add(new BoxCollider { Size = Vector3.One });
        return piece;
    }
}
