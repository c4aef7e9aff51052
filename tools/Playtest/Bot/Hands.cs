using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Playtest.Bot;

/// <summary>
/// All that the bot can do to the game: wait, tap and steer, no faster than a person. Nothing here throws when the game
/// does not go along; it says so, and stops short as soon as something else wants attention.
/// </summary>
sealed class Hands(Driver driver, Func<bool> isInterrupted)
{
    /// <summary>The longest frame that the game takes whole.</summary>
    public const float IdleFrame = 0.1f;

    const float BusyFrame = 0.05f;
    const float ReactionSeconds = 0.5f;
    const float PatienceSeconds = 3;
    const float LongestWalk = 60;
    const float Reach = 0.35f;
    const int TapsThatLiftTheSpotlight = 3;

    public Driver Driver => driver;

    public bool IsInterrupted => isInterrupted();

    /// <summary>Why the last thing that did not work did not.</summary>
    public string Trouble { get; private set; } = "";

    public bool Wait(float seconds)
    {
        var end = driver.Elapsed + seconds;
        return WaitUntil(() => driver.Elapsed >= end, seconds + IdleFrame, IdleFrame);
    }

    public bool WaitUntil(Func<bool> condition, float atMostSeconds = PatienceSeconds, float frame = BusyFrame)
    {
        for (var end = driver.Elapsed + atMostSeconds; !condition(); driver.StepFrame(frame))
        {
            if (driver.Elapsed > end || isInterrupted())
                return false;
        }

        return true;
    }

    /// <summary>Waits for the scene to open and gives its component of that class.</summary>
    public T? Await<T>(string scene, float atMostSeconds = PatienceSeconds) where T : class =>
        WaitUntil(() => Stage.IsLoaded(scene), atMostSeconds) && Wait(ReactionSeconds)
            ? Sight.In<T>(scene).FirstOrDefault()
            : null;

    public bool CanTap(Component? widget) => widget.IfAlive() is { } alive && driver.CanTap(alive.Object);

    public bool Tap(Component? widget, float afterSeconds = ReactionSeconds)
    {
        if (!Wait(afterSeconds))
            return false;
        if (!CanTap(widget))
            WaveOffSpotlight();
        if (widget.IfAlive() is not { } alive)
            return Fail("a widget to tap is not there");
        if (!WaitUntil(() => CanTap(alive)))
            return Fail($"'{alive.Object.Path}' cannot be tapped: {driver.WhyNotTap(alive.Object)}");

        driver.ScrollTo(alive.Object);
        if (HitTest.Reach<IClickHandler>(alive.Rect) is not { } pixel)
            return Fail($"'{alive.Object.Path}' stays out of view");
        driver.TapAt(pixel);
        return true;
    }

    /// <summary>Drags a slider's handle to about that value.</summary>
    public void Slide(Slider slider, float value)
    {
        driver.ScrollTo(slider.Object);
        if (HitTest.Reach<IDragHandler>(slider.Rect) is not null)
            driver.Slide(slider, value);
    }

    /// <summary>Walks there, round whatever is in the way, and lets go of the joystick.</summary>
    public bool WalkTo(Vector3 place, float within = Reach)
    {
        WaveOffSpotlight();
        WaitUntil(() => NextCorner(place, within) is not { } corner || !SteerTowards(corner), LongestWalk);
        LetGo();
        return NextCorner(place, within) is null || Fail($"the hero got no nearer to {place} than {Sight.HeroPlace}");
    }

    /// <summary>Steps into a zone afresh, since a zone acts once for each visit.</summary>
    public bool Enter(Plot plot)
    {
        const float Clear = 2 * Plot.ZoneRadius;
        var outside = plot.Zone + Clear * (plot.Zone - plot.Place).Normalized();
        return (Vector3.Distance(Sight.HeroPlace, plot.Zone) > Clear - 2 * Reach || WalkTo(outside)) && WalkTo(plot.Zone);
    }

    public void WaveOffSpotlight()
    {
        if (Sight.Spotlit is null)
            return;

        for (var tap = 0; tap < TapsThatLiftTheSpotlight; tap++)
            driver.TapAt(new Vector2(1, Screen.Height / 2f));
        Wait(ReactionSeconds);
    }

    public void LetGo()
    {
        if (Input.IsPointerDown)
            driver.Release();
    }

    public bool Fail(string trouble)
    {
        Trouble = trouble;
        return false;
    }

    static Vector3? NextCorner(Vector3 place, float within)
    {
        var hero = Sight.HeroPlace;
        return Vector3.Distance(hero, place) > within
            && Walkable.PathBetween(hero, place).Where(each => Vector3.Distance(each, hero) > Reach).ToList() is [var corner, ..]
                ? corner
                : null;
    }

    bool SteerTowards(Vector3 corner) => driver.TrySteer((corner - Sight.HeroPlace).OnMap().Normalized());
}
