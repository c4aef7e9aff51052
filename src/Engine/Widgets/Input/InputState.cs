/*
 * Holds the state of the pointer, the keys and the typed text. Events wait in Pending until
 * PlayPending, which clears what belongs to a single frame and then plays them in order; held keys
 * and the pointer's state carry over. Pointer events go on to the dispatcher, which calls the
 * handlers while the queue is still being played.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Plays the queued input at the start of each frame.</summary>
sealed class InputState
{
    static readonly RunLocal<InputState> Instance = new(() => new InputState());

    InputState() => FrameLoop.Add(FramePhase.Input, PlayPending);

    public static InputState Current => Instance.Value;

    public Queue<InputEvent> Pending { get; } = new();

    public PointerDispatcher Pointer { get; } = new();

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Struck { get; } = [];

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public string Typed { get; private set; } = "";

    public TextField? Typist { get; set; }

    void PlayPending()
    {
        (WentDown, WentUp, Typed) = (false, false, "");
        Struck.Clear();
        // Input that a handler queues during this loop is still played in the same frame.
        while (Pending.TryDequeue(out var input))
            Play(input);
    }

    void Play(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Press:
                WentDown = true;
                Pointer.Press(input.Value);
                break;
            case InputKind.Move:
                Pointer.Move(input.Value);
                break;
            case InputKind.Release:
                // Asked before Release, which clears IsDown; a release without a press does not
                // count.
                WentUp |= Pointer.IsDown;
                Pointer.Release(input.Value);
                break;
            case InputKind.Scroll:
                Pointer.Scroll(input.Value);
                break;
            case InputKind.KeyDown:
                // A repeat finds the key already held, so it is not struck again, yet it still
                // types another backspace or enter.
                if (Held.Add(input.Key))
                    Struck.Add(input.Key);
                Typed += input.Key switch { Key.Backspace => "\b", Key.Enter => "\n", _ => "" };
                break;
            case InputKind.KeyUp:
                Held.Remove(input.Key);
                break;
            case InputKind.Text:
                Typed += input.Text;
                break;
            case InputKind.Cancel:
                Held.Clear();
                Pointer.LetGo();
                break;
        }
    }
}
