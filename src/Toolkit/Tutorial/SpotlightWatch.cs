namespace Kovra.Tutorial;

/// <summary>What the spotlight should do in this frame.</summary>
enum SpotlightVerdict { Shine, StandAside, Lift }

/// <summary>
/// Finds the way out of one spotlight. It stands aside for as long as its target cannot be pressed, and lifts for good when
/// the target is gone, when pressing the target leads nowhere, or when the player keeps tapping the dark.
/// </summary>
sealed class SpotlightWatch(AnchoredRect target, Transform darkness)
{
    /// <summary>Time for a screen to finish opening, or to answer a press.</summary>
    const float Patience = 0.6f;

    const int DarkTapsToLift = 3;

    readonly long firstFrame = GameTime.Frame;
    double lastPressable = GameTime.RealNow;
    double pressedAt = double.PositiveInfinity;
    int darkTaps;

    public AnchoredRect? Target { get; set; } = target;

    /// <summary>Call it once a frame.</summary>
    public SpotlightVerdict Judge()
    {
        var button = Target is null
            ? null
            : HitTest.HandlerOf<IClickHandler>(Target.Object) ?? Target.Object.GetInTree<Button>()?.Object;
        // The press that called the spotlight up is not an answer to it.
        if (Input.PointerWentUp && GameTime.Frame > firstFrame && Input.PressedObject is { } pressed)
            Count(pressed, button);

        var now = GameTime.RealNow;
        if (Target is { IsDestroyed: true } || darkTaps >= DarkTapsToLift || now - pressedAt > Patience)
            return SpotlightVerdict.Lift;
        if (Target is null || CanPress(button))
            lastPressable = now;
        return now - lastPressable > Patience ? SpotlightVerdict.StandAside : SpotlightVerdict.Shine;
    }

    static bool CanPress(SceneObject? button) => button is { IsActive: true }
        && button.Get<Control>() is not { AcceptsInput: false }
        && HitTest.Reach<IClickHandler>(button.Rect) is not null;

    void Count(SceneObject pressed, SceneObject? button)
    {
        if (pressed.Transform.IsUnder(darkness))
            darkTaps++;
        else if (button is not null && HitTest.HandlerOf<IClickHandler>(pressed) == button)
            pressedAt = Math.Min(pressedAt, GameTime.RealNow);
    }
}
