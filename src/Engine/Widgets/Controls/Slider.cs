namespace Hearthmarch.Engine.Widgets;

/// <summary>A value between two ends, shown from left to right. Switched off, it serves as a progress bar.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    float value;

    public event Action<float>? ValueChanged;

    /// <summary>Spans the value's share of its parent; a filled image on it is filled that far instead.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>Travels across its parent.</summary>
    public AnchoredRect? Handle { get; set; }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Change(ref field, value); }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueQuietly(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, value);

    /// <summary>The rectangle whose width stands for the range.</summary>
    public AnchoredRect Track => (Handle ?? Fill)?.Parent as AnchoredRect ?? this.Rect;

    bool IPointerHandler.TakesPointer => Interactable;

    public void ClearListeners() => ValueChanged = null;

    public void SetValueQuietly(float wanted)
    {
        if (!float.IsNaN(wanted))
            value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max));
        Show();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void Show()
    {
        if (Fill?.Object.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = Share;
        else
            Fill?.SetAnchors(Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Share });
        Handle?.SetAnchors(Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share });
    }

    void Follow(PointerEvent pointer)
    {
        if (AcceptsInput && Track.FromScreen(pointer.Position) is { } point)
            Value = float.Lerp(Min, Max, Maths.InverseLerp(Track.Bounds.X, Track.Bounds.Right, point.X));
    }

    void Change<T>(ref T stored, T changed)
    {
        stored = changed;
        Value = value;
    }
}
