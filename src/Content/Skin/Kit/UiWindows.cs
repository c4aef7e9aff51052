namespace Hearthmarch.Content.Skin;

/// <summary>The kit's windows, what goes in them, and the ornaments around them.</summary>
public static class UiWindows
{
    const float Spacing = 20;
    const float RibbonHeight = 150;

    static readonly Padding WindowMargin = new(60, 112, 60, 68);

    extension(Ui)
    {
        /// <summary>A whole popup: its canvas, the dimmed world, and a window that springs up.</summary>
        public static SceneObject Popup(string name, string title, out Button close, params IEnumerable<SceneObject> content) =>
            Ui.Canvas(name, UiLayer.Popup, Ui.Dim(), Ui.UnderCounters(Ui.Window(title, out close, content).PopsIn(out _)));

        /// <summary>A window with a round close button on its corner.</summary>
        public static SceneObject Window(string title, out Button close, params IEnumerable<SceneObject> content) =>
            Ui.Window(title, content).With(Ui.CloseButton().Pinned(Align.TopRight, -34, -30).Loose().Out(out close));

        /// <summary>A framed column, as tall as its content, under a ribbon whose label is named "Title".</summary>
        public static SceneObject Window(string title, params IEnumerable<SceneObject> content) =>
            Ui.Column("Window", Spacing, content)
                .Wide(Ui.InnerWidth + WindowMargin.Total.X)
                .Padded(WindowMargin)
                .On(Panels.Frame)
                .With(new OpeningSound())
                .With(Ui.Ribbon(title).Pinned(Align.Top, 0, -16).Loose());

        /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
        public static SceneObject Dim() => Ui.Group("Dim").With(new Image { Color = UiColors.Veil });

        public static SceneObject Ribbon(string title, Hue hue = Hue.Blue, float width = 780) =>
            Ui.Box("Ribbon", width, RibbonHeight, Ui.Label("Title", Fonts.Title, title).Filling(new Padding(88, 18, 88, 46)))
                .On(Panels.Ribbon(hue), catchesPointer: false);

        /// <summary>A window-wide raised row.</summary>
        public static SceneObject Card(string name, float height, params IEnumerable<SceneObject> content) =>
            Ui.Row(name, Spacing, content).Sized(Ui.InnerWidth, height).Padded(new Padding(20, 8, 20, 14)).On(Panels.Card);

        /// <summary>A heading between two rules.</summary>
        public static SceneObject Divider(string text) =>
            Ui.Row("Divider", Spacing, Rule(), Ui.Label("Text", Fonts.Note, text), Rule()).Wide(Ui.InnerWidth);

        /// <summary>A speech bubble that hugs a row of pieces and points down.</summary>
        public static SceneObject Bubble(string name, params IEnumerable<SceneObject> content) =>
            Ui.Row(name, 12, content)
                .Padded(new Padding(28, 20, 28, 26))
                .On(Panels.Bubble, catchesPointer: false)
                .With(Ui.Picture("Tail", Panels.BubbleTail, 64, 44).Pinned(Align.Bottom, 0, -10).Loose());

        /// <summary>Turning rays, to put behind a prize.</summary>
        public static SceneObject Sunburst(float size) =>
            Ui.Picture("Sunburst", Artwork.Sunburst, size, size).Tinted(UiColors.Gold).Spinning();

        public static SceneObject VictoryBanner(string text) =>
            Ui.Box("Banner", 800, 480, Ui.Sunburst(1000).Shifted(0, 30), Banner(Artwork.VictoryBanner, text));

        public static SceneObject DefeatBanner(string text) => Ui.Box("Banner", 800, 480, Banner(Artwork.DefeatBanner, text));

        /// <summary>The hand, with its fingertip on its parent's middle.</summary>
        public static SceneObject Hand()
        {
            var hand = Ui.Picture("Hand", Artwork.Hand, 260, 260);
            hand.Rect.Pivot = Artwork.FingertipPivot;
            return hand;
        }
    }

    static SceneObject Rule() => Ui.Box("Rule", 0, 5).Growing().On(Panels.Rounded).Tinted(UiColors.FadedInk.WithAlpha(0.3f));

    static SceneObject Banner(Sprite picture, string text) =>
        Ui.Picture("Picture", picture, 800, 480)
            .With(Ui.Label("Title", Fonts.Huge.Sized(84), text).Wide(440).Pinned(Align.Bottom, 0, 124));
}
