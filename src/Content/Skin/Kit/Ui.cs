namespace Hearthmarch.Content.Skin;

/// <summary>
/// The kit that screens are built from: the plain pieces here, the composed ones in the extensions beside it. Every piece
/// is an object at a sensible size; <see cref="UiPlacing"/> moves it and <see cref="UiDressing"/> hands back its widgets.
/// </summary>
public static class Ui
{
    /// <summary>The strip along the bottom of the screen that belongs to the ad banner.</summary>
    public const float BannerHeight = 170;

    /// <summary>The width of what lies in a window.</summary>
    public const float InnerWidth = 880;

    /// <summary>The least that a finger can be asked to hit.</summary>
    public const float TouchSize = 96;

    const float CountersHeight = 230;
    const float LineHeight = 1.3f;
    const float OutlineShare = 0.11f;

    /// <summary>A canvas over the whole screen. All share one plane, so a world point is the same spot on each.</summary>
    public static SceneObject Canvas(string name, UiLayer layer, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).With(new Canvas { SortingOrder = (int)layer }).With(children);

    /// <summary>A canvas in the world, 100 units to the metre, showing through what stands before it.</summary>
    public static SceneObject WorldCanvas(string name, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).Scaled(0.01f).With(new Canvas { Mode = CanvasMode.World, OnTop = true }).With(children);

    /// <summary>An unseen holder that covers its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).Filling().With(children);

    /// <summary>An unseen holder of a given size; with no children, a gap.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).Sized(width, height).With(children);

    /// <summary>The screen less the ad banner's strip.</summary>
    public static SceneObject AboveBanner(params IEnumerable<SceneObject> children) =>
        Group("AboveBanner", children).Filling(new Padding(0, 0, 0, BannerHeight));

    /// <summary>The room for a window: above the banner, and under the counters, which show over popups.</summary>
    public static SceneObject UnderCounters(params IEnumerable<SceneObject> children) =>
        Group("UnderCounters", children).Filling(new Padding(0, CountersHeight, 0, BannerHeight));

    /// <summary>A background that stops the pointer.</summary>
    public static SceneObject Panel(
        string name, Sprite sprite, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).On(sprite);

    /// <summary>A sprite, never distorted, that lets the pointer through. The sprite may be left for the rules to set.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = sprite, KeepAspect = true, CatchesPointer = false });

    public static SceneObject Icon(Sprite? sprite, float size = 80) => Picture("Icon", sprite, size, size);

    /// <summary>One line as wide as its text; once it is given a width, the text shrinks to fit that instead.</summary>
    public static SceneObject Label(string name, TextStyle style, string text = "") =>
        Box(name, 0, style.Size * LineHeight).With(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = Math.Min(style.Size, Fonts.SmallestSize),
            Color = style.Color,
            OutlineColor = UiColors.Outline,
            OutlineWidth = style.Outlined ? style.Size * OutlineShare : 0,
            FitWidth = true,
        });

    /// <summary>Wrapped text as tall as its lines; once it is given a height, the text shrinks to fit that instead.</summary>
    public static SceneObject Paragraph(string name, TextStyle style, string text = "", float width = InnerWidth)
    {
        var paragraph = Label(name, style, text).Wide(width).Out(out Label label);
        (label.Wrap, label.FitHeight) = (true, true);
        return paragraph;
    }

    /// <summary>Children side by side. Like a column or grid, it hugs them until it is given a size.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).With(new RowLayout { Spacing = spacing, FitWidth = true, FitHeight = true }).With(children);

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).With(new ColumnLayout { Spacing = spacing, FitWidth = true, FitHeight = true }).With(children);

    public static SceneObject Grid(
        string name, int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        AnchoredRect.Create(name).With(children).With(
            new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), FitWidth = true, FitHeight = true });

    /// <summary>A window on a taller column or grid, or on a wider row.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool sideways = false) =>
        Box(name, width, height, content.Docked(sideways ? Align.Left : Align.Top)).With(
            new Image { Color = Color.Clear },
            new ScrollView { Content = content.Rect, Horizontal = sideways, Vertical = !sideways });
}
