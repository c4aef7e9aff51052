/*
 * Supplies the catalog with two ad templates, a full-screen card and a banner, both drawn from the
 * same mark, advertiser and slogan. AddTo hands over only factories, so no scene object is built
 * at registration. Each builder lays out its parts, catches those that must change later through
 * out variables, and gives them to the component that drives the template. The banner's three
 * shapes share Board for their backing, and the two larger ones share Poster as well.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Content.Scenes.Ads;

/// <summary>What the stand-in ad services show: notices from the valley's own market, plainly marked as placeholders.</summary>
public static class PlaceholderAds
{
    const string Mark = "PLACEHOLDER AD";
    const string Advertiser = "The Golden Goose";
    const string Slogan = "Roasts for hungry heroes!";

    static readonly Color Night = Color.Hex("#1E2A47");
    static readonly Color Dusk = Color.Hex("#3C5BA0");

    public static void AddTo(Catalog catalog) => catalog
        .Asset(PlaceholderAdCard.TemplateName, () => new Template("Ad", Card))
        .Asset(PlaceholderBanner.TemplateName, () => new Template("AdBanner", Banner));

    /// <summary>
    /// The out variables are assigned while the canvas arguments are evaluated, which C# does
    /// before the trailing With. That is why the component can take them in the same expression.
    /// </summary>
    static SceneObject Card() => Ui.Canvas("Ad", UiLayer.Ads,
            Ui.Group("Backdrop").With(new Image { Color = Night }),
            Ui.Picture("Glow", Artwork.Glow, 2000, 2000).Tinted(Dusk).Shifted(0, 180),
            Ui.Sunburst(1200).Shifted(0, 260),
            Ui.Icon(Icons.Food, 460).Shifted(0, 260).Pulsing(),
            Ui.Ribbon(Advertiser, Hue.Orange, 900).Shifted(0, -130),
            Ui.Label("Slogan", Fonts.Button, Slogan).Shifted(0, -270),
            Ui.Label("Note", Fonts.Caption, "A real ad would play here.").Shifted(0, -350),
            Ui.Badge("Mark", Mark, Hue.Orange, 380).Docked(Align.TopLeft, 44, 64),
            Ui.CloseButton().Pinned(Align.TopRight, -100, -96).Out(out Button close),
            Ui.Label("Status", Fonts.Button).Pinned(Align.Bottom, 0, 310).Out(out Label status),
            Ui.Bar("Progress", Hue.Green, 760, 60).Pinned(Align.Bottom, 0, 220).Out(out Slider progress))
        .With(new PlaceholderAdCard { Close = close, Status = status, Progress = progress });

    static SceneObject Banner()
    {
        // The strip takes its height from PlaceholderBanner, so the drawn height and the one that
        // component publishes cannot drift apart.
        var strip = Board("Strip", PlaceholderBanner.CanvasHeight,
            Ui.Row("Offer", 28,
                Ui.Icon(Icons.Food, 104),
                Ui.Column("Words", 2, Ui.Label("Name", Fonts.Number, Advertiser), Ui.Label("Slogan", Fonts.Caption, Slogan)),
                Ui.Badge("Mark", Mark, Hue.Orange, 350)));
        var expansion = Poster("Expansion", 640)
            .With(Ui.RoundButton("Collapse", Icons.Down).Pinned(Align.TopRight, -84, -80).Out(out Button collapse));
        // Board makes everything as wide as the design, so the rectangle is narrowed afterwards to
        // 900.
        var rectangle = Poster("Rectangle", 750).Wide(900);
        return Ui.Canvas("AdBanner", UiLayer.Banner, strip, expansion, rectangle).With(new PlaceholderBanner
        {
            Strip = strip.Rect,
            Expansion = expansion.Rect,
            Rectangle = rectangle.Rect,
            Collapse = collapse,
        });
    }

    /// <summary>
    /// The offsets are fixed and do not follow the height: the 640 and 750 posters place icon, name
    /// and slogan alike.
    /// </summary>
    static SceneObject Poster(string name, float height) => Board(name, height,
        Ui.Sunburst(560).Shifted(0, 50),
        Ui.Icon(Icons.Food, 240).Shifted(0, 60),
        Ui.Label("Name", Fonts.Title, Advertiser).Shifted(0, -160),
        Ui.Label("Slogan", Fonts.Caption, Slogan).Shifted(0, -236),
        Ui.Badge("Mark", Mark, Hue.Orange, 350).Docked(Align.TopLeft, 32, 44));

    static SceneObject Board(string name, float height, params IEnumerable<SceneObject> content) =>
        Ui.Box(name, CanvasScaler.DesignSize.X, height, content).With(new Image { Color = Night }, new ClipArea());
}
