namespace Hearthmarch.Engine.Widgets;

/// <summary>
/// Where the host puts what the player does, in screen pixels from the bottom left. The next frame works through all of
/// it in order, so a click shorter than a frame still clicks.
/// </summary>
public static class InputQueue
{
    public static void Press(Vector2 pixel) => Add(new(InputKind.Press, pixel));

    public static void Move(Vector2 pixel) => Add(new(InputKind.Move, pixel));

    public static void Release(Vector2 pixel) => Add(new(InputKind.Release, pixel));

    /// <summary>Notches of the wheel; positive Y is away from the player, positive X to the right.</summary>
    public static void Scroll(Vector2 notches) => Add(new(InputKind.Scroll, notches));

    /// <summary>A key went down, or repeats.</summary>
    public static void KeyDown(Key key) => Add(new(InputKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Add(new(InputKind.KeyUp, Key: key));

    public static void Type(string text) => Add(new(InputKind.Text, Text: text));

    /// <summary>Lets go of the pointer, without a click, and of every key; for a window that loses the focus.</summary>
    public static void Cancel() => Add(new(InputKind.Cancel));

    static void Add(InputEvent input) => InputState.Current.Pending.Enqueue(input);
}

enum InputKind { Press, Move, Release, Scroll, KeyDown, KeyUp, Text, Cancel }

readonly record struct InputEvent(InputKind Kind, Vector2 Value = default, Key Key = default, string Text = "");
