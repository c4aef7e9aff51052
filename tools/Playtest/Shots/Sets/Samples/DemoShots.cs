/*
 * Photographs the toolkit's samples, each in a run of its own, from scenes that need just a few
 * frames to scenes worked by drags, brush strokes and taps. Paint and TakeViews hold the longer
 * scripts, and Paint leaves the picture to its caller.
 */
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Content.Templates;
using Hearthmarch.Game.Events;
using Kovra.Tutorial;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The toolkit's sample scenes, each after a little use, and the tutorial's aids.</summary>
sealed class DemoShots : IShotSet
{
    public string Name => "demo";

    public void Take(Studio studio)
    {
        studio.Open(SpriteSheetScene.Name).StepSeconds(0.2f);
        studio.Snap("sprite-sheet");

        studio.Open(CameraPanelScene.Name).Step(2);
        studio.Snap("cameras");

        studio.Open(PoolScene.Name).Step();
        studio.Snap("pool");

        var driver = studio.Open(DragScene.Name);
        driver.Drag(new(270, 556), new(140, 620));
        driver.Drag(new(270, 250), new(400, 500));
        studio.Snap("drag");

        Paint(studio.Open(BrushScene.Name));
        studio.Snap("brush");

        TakeViews(studio);
    }

    static void Paint(Driver driver)
    {
        // The index moves each stroke by 120, so the three waves centre on y 600, 480 and 360 and
        // do not overlap with their sway of 40.
        foreach (var (row, (brush, color)) in new[] { (Key.A, Key.One), (Key.B, Key.Three), (Key.C, Key.Two) }.Index())
        {
            driver.Strike(brush);
            driver.Strike(color);
            // Runs x from 55 to 485, which stays inside the default width of 540.
            var wave = Enumerable.Range(0, 44)
                .Select(step => new Vector2(55 + 10 * step, 600 - 120 * row + 40 * MathF.Sin(step / 4f)));
            InputQueue.Press(wave.First());
            foreach (var point in wave)
            {
                // One step per point lets the game see each of the 44 positions; without it the
                // moves would pile up in one frame.
                InputQueue.Move(point);
                driver.Step();
            }

            driver.Release();
        }
    }

    static void TakeViews(Studio studio)
    {
        var driver = studio.Open(ViewsScene.Name);
        driver.Tap("Earn a star");
        driver.StepSeconds(0.5f);
        studio.Snap("views");

        var key = driver.Widget("Show the view");
        Stage.Place(TutorialAids.Hands());
        var spotlight = Stage.Place(TutorialAids.Spotlight()).Require<FocusTutManager>();
        spotlight.Focus(key.Rect);
        // Raised after both aids are on the stage, and given the position of the key that the
        // spotlight is focused on.
        EventManager.TriggerEvent(GameEvents.OnTutClick, key.Transform.Position);
        driver.StepSeconds(0.5f);
        studio.Snap("spotlight");

        EventManager.TriggerEvent(GameEvents.OffTutClick);
        driver.Tap(key);
        driver.StepSeconds(1.5f);
        studio.Snap("views-shown");
    }
}
