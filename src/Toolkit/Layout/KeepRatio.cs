namespace Kovra.Common;

/// <summary>Sizes its rectangle against another one while keeping the aspect of its content.</summary>
public sealed class KeepRatio : Component
{
    public enum Mode
    {
        /// <summary>Covers the sample, overflowing it on one axis.</summary>
        FullSample,

        /// <summary>Fits inside the sample.</summary>
        FullObject,
        FullWidth,
        FullHeight,
    }

    public required AnchoredRect SampleRect { get; set; }

    public Mode Mode1 { get; set; }

    /// <summary>The content's width and height; only their ratio matters.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Resizes once when the component starts.</summary>
    public bool PlayAwake { get; set; } = true;

    public AnchoredRect RectTrans => (AnchoredRect)Transform;

    public void Resize()
    {
        RectTrans.AnchorMin = RectTrans.AnchorMax = new Vector2(0.5f);
        var toFill = SampleRect.Size / Size;
        RectTrans.SizeDelta = Mode1 switch
        {
            Mode.FullSample => Size * MathF.Max(toFill.X, toFill.Y),
            Mode.FullObject => Size * MathF.Min(toFill.X, toFill.Y),
            Mode.FullWidth => Size * toFill.X,
            Mode.FullHeight => Size * toFill.Y,
            _ => RectTrans.SizeDelta,
        };
    }

    protected override void OnStart()
    {
        if (PlayAwake)
            Resize();
    }
}
