namespace Hearthmarch.Engine.Widgets;

/// <summary>Text in a rectangle. It is measured only when somebody asks, and painted only when it is drawn.</summary>
public sealed class Label : Graphic
{
    readonly TextBlock block = new();
    bool isRead;
    Vector2? fittedRoom;
    float fittedSize;

    /// <summary>May hold line feeds and the colour tags of <see cref="Markup"/>.</summary>
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Above 0, a text that does not fit shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); }

    public Align Align { get; set; } = Align.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>The rectangle takes the width of the text on one line.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    /// <summary>The rectangle takes the height of the text's lines.</summary>
    public bool FitHeight { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units at the full font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Measure();
            return fittedSize;
        }
    }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => ShownFontSize * block.Size;

    public int LineCount => Measure().Lines.Count;

    internal override Rect Extent
    {
        get
        {
            var bounds = this.Rect.Bounds;
            return new Rect(bounds.Min + (bounds.Size - TextSize) * Align.Point(), TextSize).Inflate(OutlineWidth);
        }
    }

    bool HugsWidth => FitWidth && !Layout.Dictates(this.Rect, axis: 0);

    bool HugsHeight => FitHeight && !Layout.Dictates(this.Rect, axis: 1);

    internal override void Paint(in Painter painter) => new TextShape(this, Measure(), painter).Paint();

    protected override void OnCreate() => this.Rect.Resized += FitRect;

    protected override void OnEnable() => FitRect();

    TextBlock Measure()
    {
        if (!isRead)
            block.Read(Text, Font.Of(Weight));
        var room = new Vector2(
            HugsWidth ? float.PositiveInfinity : this.Rect.Width,
            HugsHeight ? float.PositiveInfinity : this.Rect.Height);
        if (!isRead || room != fittedRoom)
            fittedSize = block.Fit(room, Wrap, MinFontSize > 0 ? MinFontSize : FontSize, FontSize);
        (isRead, fittedRoom) = (true, room);
        return block;
    }

    void FitRect()
    {
        if (HugsWidth)
            this.Rect.Width = TextSize.X;
        if (HugsHeight)
            this.Rect.Height = TextSize.Y;
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        (stored, isRead) = (value, false);
        if (IsActiveAndEnabled)
            FitRect();
    }
}
