namespace Hearthmarch.Playtest.Driving;

/// <summary>Presses widgets where they are on the screen, so that what would stop a player stops the driver.</summary>
public static class Tapping
{
    const int MostWheelTurns = 60;

    extension(Driver driver)
    {
        /// <summary>Clicks a pixel within one frame, and steps that frame.</summary>
        public void TapAt(Vector2 pixel)
        {
            InputQueue.Press(pixel);
            InputQueue.Release(pixel);
            driver.Step();
        }

        public void Tap(string path) => driver.Tap(driver.Widget(path));

        public void Tap(Component widget) => driver.Tap(widget.Object);

        /// <summary>
        /// Scrolls the widget into view if need be, and clicks it; fails with the reason when a player could not.
        /// </summary>
        public void Tap(SceneObject widget)
        {
            if (driver.IsShown(widget))
                driver.ScrollTo(widget);
            if (driver.WhyNotTap(widget) is { } reason)
                throw new PlaytestException($"'{widget.Path}' cannot be tapped: {reason}.");
            driver.TapAt(
                HitTest.Reach<IClickHandler>(widget.Rect) ?? throw new PlaytestException($"'{widget.Path}' stays out of view."));
        }

        /// <summary>Waits for a widget to open, slide in or come free, and then taps it.</summary>
        public void TapWhenReady(string path, float atMostSeconds = 10)
        {
            driver.TryUntil(() => driver.CanTap(path), atMostSeconds);
            driver.Tap(path);
        }

        public bool CanTap(string path) => driver.Widgets(path).Any(driver.CanTap);

        /// <summary>Whether a player could click it now, after scrolling to it if need be.</summary>
        public bool CanTap(SceneObject widget) => driver.WhyNotTap(widget) is null;

        /// <summary>What keeps a player from clicking the widget; null when nothing does.</summary>
        public string? WhyNotTap(SceneObject widget)
        {
            if (!driver.IsShown(widget))
                return "it is hidden";
            if (HitTest.HandlerOf<IClickHandler>(widget) is not { } handler)
                return "it hears no clicks";
            if (handler.Get<Control>() is { AcceptsInput: false })
                return "it is disabled";
            if (HitTest.Reach<IClickHandler>(widget.Rect) is not null || WheelSpotFor(widget) is not null)
                return null;

            var middle = widget.Rect.ScreenBounds.Center;
            var isUnderneath = HitTest.All(middle).Any(hit => HitTest.HandlerOf<IClickHandler>(hit) == handler);
            return !new Rect(Vector2.Zero, Screen.Size).Contains(middle) ? "it is off the screen"
                : isUnderneath ? $"'{HitTest.Top(middle)}' covers it"
                : "the pointer passes through it";
        }

        /// <summary>Turns the wheel over the list that holds the widget, until the widget's middle is in view.</summary>
        public void ScrollTo(SceneObject widget)
        {
            for (var turn = 0; turn < MostWheelTurns && WheelSpotFor(widget) is var (list, pixel); turn++)
            {
                var away = widget.Rect.ScreenBounds.Center - list.Rect.ScreenBounds.Center;
                InputQueue.Move(pixel);
                InputQueue.Scroll(new Vector2(list.Horizontal ? away.X : 0, list.Vertical ? away.Y : 0).Normalized());
                driver.Step();
            }
        }
    }

    /// <summary>For a widget that is scrolled out of view, its list and a pixel at which the wheel reaches that list.</summary>
    static (ScrollView List, Vector2 Pixel)? WheelSpotFor(SceneObject widget) =>
        widget.GetAbove<ScrollView>() is { } list
        && !list.Rect.ScreenBounds.Contains(widget.Rect.ScreenBounds.Center)
        && HitTest.Reach<IScrollHandler>(list.Rect) is { } pixel
            ? (list, pixel)
            : null;
}
