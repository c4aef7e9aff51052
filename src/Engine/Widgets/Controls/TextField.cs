/*
 * Edits a string with each frame's typed characters while this field is the Typist of the shared
 * InputState, which holds one field at a time. A click claims that place, OnFrame applies the
 * typing and decides when to leave, and Show rewrites the label to match.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>One line of typed text. A click gives it the keyboard; enter, escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Control, IClickHandler
{
    const double BlinkPeriod = 1;
    const string Caret = "|";
    const string UnlitCaret = "<color=#00000000>|</color>";

    bool isCaretLit;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Limits typing only; a value set through Text is kept at any length.
    /// </summary>
    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Show();
        }
    } = "";

    public bool HasKeyboard => InputState.Current.Typist == this;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;

        // The former holder must leave while it is still the Typist, because GiveUpKeyboard does
        // nothing afterwards and the old caret would stay on show.
        InputState.Current.Typist?.GiveUpKeyboard();
        InputState.Current.Typist = this;
        Show();
    }

    protected override void OnFrame()
    {
        if (!HasKeyboard)
            return;

        foreach (var character in Input.TypedText)
        {
            if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (!char.IsControl(character) && Text.Length < MaxLength)
                Text += character;
        }

        var pressedElsewhere = Input.PointerWentDown && Input.PressedObject?.Transform.IsUnder(Transform) != true;
        // The caret is lit in the first half of each second, as at 12.3 but not at 12.7, and Blink
        // runs only when that changes.
        if (pressedElsewhere || Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape))
            GiveUpKeyboard();
        else if (isCaretLit != GameTime.RealNow % BlinkPeriod < BlinkPeriod / 2)
            Blink();
    }

    protected override void OnDisable() => GiveUpKeyboard();

    protected override void Show()
    {
        Label.Text = HasKeyboard ? Text + (isCaretLit ? Caret : UnlitCaret) : Text;
        Placeholder?.SetActive(Text.Length == 0 && !HasKeyboard);
    }

    void Blink()
    {
        isCaretLit = !isCaretLit;
        Show();
    }

    void GiveUpKeyboard()
    {
        // An idle field that is disabled must not take the keyboard from the one in use.
        if (!HasKeyboard)
            return;

        InputState.Current.Typist = null;
        Show();
    }
}
