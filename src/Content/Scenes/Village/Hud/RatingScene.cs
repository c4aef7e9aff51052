/*
 * Builds the popup that takes a rating of one to five stars. The star buttons are made first,
 * because the window shows them, the controller holds their images, and their clicks report to the
 * controller. Submit starts hidden, while Later is there at once.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The popup in which the elder asks for stars.</summary>
static class RatingScene
{
    const int Stars = 5;
    const float StarSize = 144;

    public static IEnumerable<SceneObject> Build()
    {
        SceneObject[] stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var window = Ui.Window(
            "RATE US",
            Ui.Portrait("Elder", Portraits.Bust(Villagers.Elder), 240),
            Ui.Label("Question", Fonts.Heading, "Are you enjoying Hearthmarch?"),
            Ui.Label("Hint", Fonts.Note, "Tap a star to tell us."),
            Ui.Row("Stars", 16, stars),
            Ui.Button("Later", "LATER", Hue.Blue).Out(out Button later),
            Ui.Button("Submit", "SUBMIT").Out(out Button submit).Inactive());
        // The images keep the order of the stars, so position 0 belongs to the first star.
        var rating = new RatingController
        {
            imageRate = [.. stars.Select(star => star.Require<Button>().Background!)],
            starRate = Icons.Star,
            starUnRate = Icons.EmptyStar,
            later = later,
            submit = submit,
        };
        // Index counts from 0 and ratings from 1, so the third star, at index 2, calls Rate(3).
        foreach (var (index, star) in stars.Index())
            star.OnClick(() => rating.Rate(index + 1));
        yield return Ui.Canvas("Rating", UiLayer.Prompt, Ui.Dim(), Ui.AboveBanner(window.PopsIn(out _))).With(rating);
    }

    static SceneObject Star(int number) => Ui.Pressable($"Star{number}", Icons.EmptyStar, null).Sized(StarSize, StarSize);
}
