namespace Hearthmarch.Engine.Widgets;

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.Pointer.Position;

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition => State.Pointer.PressPosition;

    public static bool IsPointerDown => State.Pointer.IsDown;

    public static bool PointerWentDown => State.WentDown;

    public static bool PointerWentUp => State.WentUp;

    /// <summary>What the latest press landed on.</summary>
    public static SceneObject? PressedObject => State.Pointer.Pressed;

    /// <summary>What was typed in this frame, with a backspace as <c>\b</c> and the enter key as <c>\n</c>.</summary>
    public static string TypedText => State.Typed;

    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => State.Typist is not null;

    /// <summary>The direction of the held WASD and arrow keys, at most 1 long.</summary>
    public static Vector2 KeyDirection => IsTyping ? default : new Vector2(Rightward, Upward).Limited(1);

    static int Rightward => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    static int Upward => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    static InputState State => InputState.Current;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WentDown(Key key) => State.Struck.Contains(key);

    static int Axis(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
