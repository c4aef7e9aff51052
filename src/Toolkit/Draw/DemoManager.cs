/*
 * Turns input into calls on a single DrawTex. The relay's callbacks start a stroke on a press and
 * extend it on a drag, while the keys are polled every frame. The page exists only once OnStart
 * has run Setup, and a stroke before that throws.
 */
using Kovra.Common;

namespace Kovra.Draw;

/// <summary>Demo of the brush: the pointer paints, A, B and C choose the brush, and 1, 2 and 3 the colour.</summary>
public sealed class DemoManager : Component
{
    const float BrushSize = 0.3f;

    static readonly Vector2 ImageSize = new(1000, 800);
    static readonly (Key, Color)[] Colors = [(Key.One, Color.Red), (Key.Two, Color.Yellow), (Key.Three, Color.Green)];

    public required DrawTex DrawTexIns { get; init; }

    public required BrushStats Brush0 { get; init; }

    public required BrushStats Brush1 { get; init; }

    public required BrushStats Brush2 { get; init; }

    public required PointerRelay EventTrigger { get; init; }

    protected override void OnCreate()
    {
        Master.AddEventTriggerListener(EventTrigger, PointerEventType.Down, _ => DrawTexIns.StartDrawSession());
        Master.AddEventTriggerListener(EventTrigger, PointerEventType.Drag, _ => DrawTexIns.UpdateDraw());
    }

    protected override void OnStart()
    {
        // Setup must come first: it supplies the brush that the size is computed from, and it sets
        // the size back to 1.
        DrawTexIns.Setup(ImageSize, Brush0);
        DrawTexIns.SetBrushSize(BrushSize);
    }

    protected override void OnFrame()
    {
        ReadOnlySpan<(Key, BrushStats)> brushes = [(Key.A, Brush0), (Key.B, Brush1), (Key.C, Brush2)];
        foreach (var (key, brush) in brushes)
        {
            if (Input.WentDown(key))
                DrawTexIns.SetBrush(brush);
        }

        foreach (var (key, color) in Colors)
        {
            // The colour takes its opacity from the current brush, so a newly chosen brush's
            // opacity shows only after the next colour key.
            if (Input.WentDown(key))
                DrawTexIns.SetColor(color);
        }
    }
}
