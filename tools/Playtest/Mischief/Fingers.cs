namespace Hearthmarch.Playtest.Mischief;

/// <summary>What the monkey does to the screen and the keys. Each antic tells what it came to.</summary>
sealed class Fingers(Driver driver, Whim whim)
{
    // Always within reach, these would keep the monkey from everything that has to be walked to.
    static readonly Dictionary<string, int> RarerButtons = new()
    {
        ["SettingsButton"] = 12,
        ["FarmersButton"] = 5,
        ["TrainButton"] = 4,
        ["BattleButton"] = 3,
    };

    public string TapAnywhere()
    {
        var pixel = whim.Pixel;
        driver.TapAt(pixel);
        return $"tap {pixel:F0}";
    }

    public string Tap() => Tap(times: 1, framesApart: 0);

    /// <summary>Sometimes within one frame, as when the game stalls under an impatient player.</summary>
    public string DoubleTap() => Tap(times: 2, framesApart: whim.Count(0, 6));

    public string Hammer() => Tap(whim.Count(3, 15), framesApart: whim.Count(1, 8));

    /// <summary>Two widgets that were both within reach, the second before the first has had time to take it away.</summary>
    public string TapTwo()
    {
        var (first, second) = (Aim<IClickHandler>(), Aim<IClickHandler>());
        Click(first.Pixel);
        driver.Step(whim.Count(0, 3));
        driver.TapAt(second.Pixel);
        return $"tap {first.Name} and {second.Name}";
    }

    /// <summary>Presses a widget and stays on it, while the game goes on underneath.</summary>
    public string Hold()
    {
        var (name, pixel) = Aim<IClickHandler>();
        InputQueue.Press(pixel);
        driver.StepSeconds(whim.Seconds(0.1f, 3));
        driver.Release();
        return $"hold {name}";
    }

    public string Drag()
    {
        var (name, pixel) = whim.OneIn(3) ? Aim<IClickHandler>() : Aim<IDragHandler>();
        driver.Drag(pixel, whim.Pixel + Screen.Width / 2f * whim.Direction, whim.Count(1, 12));
        return $"drag {name}";
    }

    public string TurnWheel()
    {
        var (name, pixel) = Aim<IScrollHandler>();
        InputQueue.Move(pixel);
        InputQueue.Scroll(whim.Count(1, 10) * whim.Direction);
        return $"scroll {name}";
    }

    /// <summary>The finger stays down for whatever comes next.</summary>
    public string Steer()
    {
        var direction = whim.Direction * whim.Between(0.2f, 1.5f);
        return driver.TrySteer(direction) ? $"steer {direction:F1}" : Tap();
    }

    /// <summary>The key stays down during one tap, which a finger on the joystick could not do.</summary>
    public string HoldKey()
    {
        var key = whim.Pick(Enum.GetValues<Key>());
        InputQueue.KeyDown(key);
        driver.StepSeconds(whim.Seconds(0.05f, 1));
        var tap = Tap();
        driver.StepSeconds(whim.Seconds(0.05f, 2));
        InputQueue.KeyUp(key);
        return $"hold key {key} and {tap}";
    }

    static void Click(Vector2 pixel)
    {
        InputQueue.Press(pixel);
        InputQueue.Release(pixel);
    }

    string Tap(int times, int framesApart)
    {
        var (name, pixel) = Aim<IClickHandler>();
        for (var tap = 0; tap < times; tap++)
        {
            Click(pixel);
            driver.Step(framesApart);
        }

        return times == 1 ? $"tap {name}" : $"tap {name} {times} times, {framesApart} frames apart";
    }

    /// <summary>Some widget within reach that hears such events, be it disabled or still fading in; or else any pixel.</summary>
    (string Name, Vector2 Pixel) Aim<T>() where T : class, IPointerHandler
    {
        foreach (var widget in whim.Shuffled(Stage.FindAll<T>().OfType<Component>()))
        {
            if (!whim.OneIn(RarerButtons.GetValueOrDefault(widget.Object.Name, 1)))
                continue;
            if (widget.Transform is AnchoredRect rect && HitTest.Reach<T>(rect) is { } pixel)
                return (widget.Object.Path, pixel);
        }

        return ("nothing", whim.Pixel);
    }
}
