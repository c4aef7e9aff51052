/*
 * Covers interface helpers: keyword colouring, resource ids and icons, widget-to-world conversion,
 * timer bars, floating texts and the late camera binding of a canvas. The colouring and resource
 * tests compare return values alone; the others build widgets or scene objects by hand, and where
 * motion or timing matters they step the Driver and read the state in between.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Templates;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Game.Pools;
using Hearthmarch.Tests.Engine.Widgets;

namespace Hearthmarch.Tests.Game.Interface;

public sealed class InterfaceHelperTests : WidgetTest
{
    /// <summary>
    /// Square brackets stand for the colour tags, so [[Gold] Mine] means a keyword coloured again
    /// inside a longer coloured phrase. Matching ignores case and keeps the title's own letters.
    /// The dot in 3.5 is literal, so 345 stays plain; an empty keyword is skipped; and "color" is
    /// not matched inside the inserted tags.
    /// </summary>
    [Theory]
    [InlineData("Collect gold from the Gold Mine", "gold|gold mine", "Collect [gold] from the [[Gold] Mine]")]
    [InlineData("A color of golden gold", "gold|color|", "A [color] of golden [gold]")]
    [InlineData("Reward the color", "Reward|color", "[Reward] the [color]")]
    [InlineData("3.5 or 345", "3.5", "[3.5] or 345")]
    public void Keywords_are_coloured_as_whole_literal_words_outside_tags(string title, string keywords, string expected) =>
        Assert.Equal(
            expected.Replace("[", "<color=#0AE4FC>").Replace("]", "</color>"),
            UIHelper.AutoColorizeKeywordPhrases(title, keywords.Split('|'), "#0AE4FC"));

    [Fact]
    public void Resources_without_an_id_or_an_icon_get_none()
    {
        var icons = Enumerable.Range(0, 5).Select(slot => Sprite.White with { Name = $"{slot}" });
        var helper = new ResourceHelper { ResourceSps = [.. icons] };
        var types = Enum.GetValues<ResourceType>();

        // Ids and icon slots are numbered differently: the first type has id 0 but the icon in
        // slot 3. The fifth has an id and no icon, and the last two have neither.
        Assert.Equal(["3", "2", "1", "0", null, "4", null, null], types.Select(type => helper.GetIdIconResource(type)?.Name));
        Assert.Equal([0, 1, 2, 3, 4, 5, -1, -1], types.Select(UIHelper.ConvertResourceToId));
        Assert.All([-1, 6], id => Assert.Equal(ResourceType.None, UIHelper.ConvertIdToResource(id)));
    }

    [Fact]
    public void World_points_of_a_widget_are_seen_where_the_widget_is()
    {
        var widget = AddCanvas(new Canvas { Mode = CanvasMode.Overlay }).AddChild(Box("Pill", x: 200, y: 600)).Rect;
        var overlay = widget.Object.GetAbove<Canvas>()!;

        // Both conversions must land on the same screen point, 370 by 780, and differ only in the
        // third component: 10 through the overlay canvas, 2 through the root canvas. A widget
        // under no canvas yields zero.
        AssertNear(new Vector3(370, 780, 10), MainCamera.View.WorldToScreen(UIHelper.GetWorldPosFromRect(widget, overlay)), 0.1f);
        var onPlane = UIHelper.GetUIElementWorldPosition(widget, Root.Require<Canvas>());
        AssertNear(new Vector3(370, 780, 2), MainCamera.View.WorldToScreen(onPlane), 0.1f);
        Assert.Equal(Vector3.Zero, UIHelper.GetUIElementWorldPosition(Box("Loose").Rect));
    }

    [Fact]
    public void A_timer_bar_glides_between_ticks_of_its_own_timer_and_blinks_near_the_end()
    {
        var (text, slider) = (new Label(), new Slider());
        Root.AddChild(Box("Timer").With(text, slider)).Add(new TimerUi { TimeText = text, Slider = slider }).SetTimerId(7);

        // Only the first tick counts, as the next has another id and the third a negative time.
        // With 10 seconds left and half the bar to fill, the slider gains 0.05 a second, so two
        // seconds take it from 0.5 to 0.6.
        Tick(7, 10, 0.5f);
        Tick(8, 3, 0.9f);
        Tick(7, -1, 0.9f);
        Driver.StepSeconds(2);
        Assert.Equal(("00:00:10", 1), (text.Text, text.Alpha));
        Assert.Equal(0.6f, slider.Value, tolerance: 0.002f);

        Tick(7, 4, 0.8f);
        Driver.StepSeconds(0.5f);
        Assert.Equal(0.3f, text.Alpha, tolerance: 0.01f);

        Tick(7, 0, 1);
        Driver.StepSeconds(0.3f);
        Assert.Equal((1, 1), (text.Alpha, slider.Value));

        static void Tick(int id, int left, float share) =>
            EventManager.TriggerEvent(GameEvents.UpdateTimer, new TimerEventData(id, left, share));
    }

    [Fact]
    public void A_floating_text_starts_at_one_height_rises_and_goes_back_to_its_pool()
    {
        var tree = Stage.Place(new SceneObject("Tree").At(3, 12, -8)).Transform;
        Driver.Place(new ObjectPoolManager { PoolParent = tree, ResourceTextTemplate = FloatingText.Template });

        UIHelper.ShowResourceTextUi(tree, "+5", UIHelper.ConvertResourceToId(ResourceType.Stone));
        var text = tree.Object.AllInTree<ResourceTextAnimation>().Single();
        // The tree stands at height 12, yet the text starts at 4: it takes only x and z from its
        // target.
        AssertNear(new Vector3(3, 4, -8), text.Transform.Position);
        Assert.Equal(Icons.Stone, text.ResourceImage.Sprite);
        Driver.StepSeconds(1.6f);
        AssertNear(new Vector3(3, 5, -8), text.Transform.Position);
        Driver.Until(() => !text.Object.IsActive, atMostSeconds: 0.3f);

        UIHelper.ShowResourceTextUi(tree, "+1", -1);
        Assert.Equal(("+1", true, false), (text.NewText.Text, text.Object.IsActive, text.ResourceImage.Enabled));
    }

    [Fact]
    public void The_camera_setter_binds_its_canvas_a_frame_after_the_start()
    {
        var canvas = new Canvas { Mode = CanvasMode.Overlay, SortingLayer = Canvas.DefaultLayer };
        AddCanvas(canvas).Add(new CanvasCameraSetter());
        Driver.Step();
        Assert.Equal(CanvasMode.Overlay, canvas.Mode);

        Driver.Step();
        Assert.Equal((CanvasMode.Camera, MainCamera, "UI"), (canvas.Mode, canvas.Camera, canvas.SortingLayer));
    }
}
