/*
 * Checks the drawn interface art: icons by sampling their alpha, and shared pictures by asking for
 * them from several threads.
 */
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Tests.Content.Skin;

public sealed class SkinArtTests
{
    [Fact]
    public void Every_icon_shows_something_and_is_not_cut_off_at_its_edge()
    {
        var steps = Enumerable.Range(0, 101).Select(step => step / 100f).ToList();
        var edge = steps.SelectMany(t => new Vector2[] { new(t, 0), new(t, 1), new(0, t), new(1, t) }).ToList();

        // Reflection picks up new icons by itself, but needs the public properties of Icons to be
        // static sprites.
        Assert.All(typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!), icon =>
        {
            // Samples only the diagonal from (0, 0) to (1, 1), so an icon has to cross it
            // somewhere.
            Assert.True(steps.Any(t => icon.AlphaAt(new(t)) > 0.3f), $"{icon.Name} is blank.");
            Assert.True(edge.All(point => icon.AlphaAt(point) < 0.5f), $"{icon.Name} is cut off.");
        });
    }

    // The rules tell a button's state by which sprite it shows, so asking twice must give the very same one.
    [Fact]
    public void Threads_that_ask_together_get_one_and_the_same_picture()
    {
        var asked = Enumerable.Range(0, 32).AsParallel().Select(_ => (Artwork.QuestMarker, Panels.Tab(Hue.Purple))).ToList();

        Assert.Single(asked.Distinct());
        // Rules out a cache that ignores the hue.
        Assert.NotEqual(Panels.Tab(Hue.Purple), Panels.Tab(Hue.Red));
    }
}
