namespace Hearthmarch.Playtest.Driving;

/// <summary>Drags, the joystick and the keyboard, all through the queue that the window feeds.</summary>
public static class Gestures
{
    extension(Driver driver)
    {
        /// <summary>The joystick that a finger could reach now; null when all are hidden or covered.</summary>
        public Joystick? ReachableJoystick => Stage.FindAll<Joystick>().FirstOrDefault(stick => SpotOn(stick) is not null);

        /// <summary>Presses, moves evenly over some frames, and lets go.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            InputQueue.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                InputQueue.Move(Vector2.Lerp(from, to, (float)frame / frames));
                driver.Step();
            }

            InputQueue.Release(to);
            driver.Step();
        }

        /// <summary>Drags a slider's handle to a value.</summary>
        public void Slide(string path, float value) => driver.Slide(driver.Widget(path).AllInTree<Slider>().First(), value);

        public void Slide(Slider slider, float value)
        {
            var from = HitTest.Reach<IDragHandler>(slider.Rect)
                ?? throw new PlaytestException($"'{slider.Object.Path}' cannot be reached.");
            var share = Maths.InverseLerp(slider.Min, slider.Max, value);
            driver.Drag(from, slider.Track.ToScreen(slider.Track.Bounds.PointAt(new(share, 0.5f))), frames: 2);
        }

        /// <summary>
        /// Tilts the joystick (X right, Y up the screen) from the next frame on, until the pointer is used otherwise.
        /// </summary>
        public void Steer(Vector2 direction)
        {
            if (!driver.TrySteer(direction))
                throw new PlaytestException("No joystick can be reached.");
        }

        /// <summary>Like <see cref="Steer"/>, but says whether there was a joystick to tilt. Neither steps a frame.</summary>
        public bool TrySteer(Vector2 direction)
        {
            var stick = Input.IsPointerDown ? Input.PressedObject?.GetAbove<Joystick>() : null;
            var origin = Input.PressPosition;
            if (stick is not { IsHeld: true })
            {
                stick = driver.ReachableJoystick;
                if (stick is null || SpotOn(stick) is not { } spot)
                    return false;
                InputQueue.Press(origin = spot);
            }

            var reach = stick.Rect.ToScreen(direction * stick.Radius) - stick.Rect.ToScreen();
            InputQueue.Move(origin + reach);
            return true;
        }

        /// <summary>Lifts the finger, and steps a frame.</summary>
        public void Release()
        {
            InputQueue.Release(Input.PointerPosition);
            driver.Step();
        }

        /// <summary>Strikes a key within one frame, and steps that frame.</summary>
        public void Strike(Key key)
        {
            InputQueue.KeyDown(key);
            InputQueue.KeyUp(key);
            driver.Step();
        }

        /// <summary>Taps a text field and types into it.</summary>
        public void Type(string path, string text)
        {
            driver.Tap(path);
            InputQueue.Type(text);
            driver.Step();
        }
    }

    static Vector2? SpotOn(Joystick stick) =>
        stick.IsActiveAndEnabled && CanvasGroup.AllowsInput(stick.Transform) ? HitTest.Reach<IPressHandler>(stick.Rect) : null;
}
