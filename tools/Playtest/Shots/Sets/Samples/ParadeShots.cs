/*
 * Photographs the sample scene in a single run: first at rest, then with its panel in use, then
 * under a notice. Nothing is reset between the pictures, so the zoom set for the second still
 * holds in the third.
 */
using Hearthmarch.Content.Scenes;
using Hearthmarch.Content.Scenes.Samples;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The sample scene, and a notice over it.</summary>
sealed class ParadeShots : IShotSet
{
    public string Name => "parade";

    public void Take(Studio studio)
    {
        var driver = studio.Open(ParadeScene.Name);
        driver.StepSeconds(1);
        studio.Snap("ranks");

        driver.Tap("Panel/Open");
        driver.Slide("Zoom", 0.7f);
        driver.StepSeconds(3);
        driver.Tap("Cheer");
        driver.StepSeconds(0.3f);
        studio.Snap("widgets");

        // The long path has no spaces, which makes it a hard case for wrapping.
        NoticePopup.Show("Your saved game is damaged, so a new game begins. The old file is kept at "
            + "/home/player/.config/Hearthmarch/a-folder-with-a-long-name/data.velmo.damaged");
        driver.StepSeconds(1);
        studio.Snap("notice");
    }
}
