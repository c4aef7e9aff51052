namespace Hearthmarch.Engine.Widgets;

/// <summary>Answers a click. It sinks while it is held, and greys out while it is switched off.</summary>
public sealed class Button : Control, IPressHandler, IClickHandler
{
    static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);
    static readonly Color DisabledTint = new(0.62f, 0.62f, 0.62f);

    float sunk;

    public event Action? Clicked;

    /// <summary>Acknowledges a click of the pointer, as with a sound. It outlasts the listeners.</summary>
    public Action? Feedback { get; set; }

    /// <summary>The image that shows the state: by the sprites below, or else by darkening.</summary>
    public Image? Background { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>The child that moves down while the button is held.</summary>
    public AnchoredRect? Face { get; set; }

    public float SinkDepth { get; set; } = 8;

    public bool IsPressed { get; private set; }

    public void ClearListeners() => Clicked = null;

    /// <summary>Calls the listeners as a click would, whatever the button's state.</summary>
    public void Invoke() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetPressed(AcceptsInput);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;

        Invoke();
        Feedback?.Invoke();
    }

    protected override void OnDisable() => SetPressed(false);

    protected override void Show()
    {
        IsPressed &= Interactable;
        var depth = IsPressed ? SinkDepth : 0;
        if (depth != sunk)
            Face?.AnchoredPosition += new Vector2(0, sunk - depth);
        sunk = depth;

        if (Background is null)
            return;
        var (sprite, tint) = !Interactable ? (DisabledSprite, DisabledTint)
            : IsPressed ? (PressedSprite, PressedTint)
            : (null, Color.White);
        (Background.OverrideSprite, Background.Tint) = (sprite, sprite is null ? tint : Color.White);
    }

    void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Show();
    }
}
