/*
 * Checks how rectangles are sized, anchored and re-pivoted, using sizes and angles for which a
 * wrong rule would give a different number.
 */
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Layout;

public sealed class RectFittingTests : DrivenTest
{
    [Theory]
    [InlineData(KeepRatio.Mode.FullSample, 300, 600)]
    [InlineData(KeepRatio.Mode.FullObject, 150, 300)]
    public void Content_covers_or_fits_its_sample_without_distortion(KeepRatio.Mode mode, float width, float height)
    {
        var sample = Stage.Place(AnchoredRect.Create("Sample"));
        sample.Rect.Size = new Vector2(300);
        var content = sample.AddChild(AnchoredRect.Create("Content"));

        // The square sample is 3 times the content's width and 1.5 times its height. Covering
        // takes the larger factor, giving 300 by 600, and fitting takes the smaller, giving 150 by
        // 300.
        content.Add(new KeepRatio { SampleRect = sample.Rect, Mode1 = mode, Size = new Vector2(100, 200) });
        Driver.Step();

        Assert.Equal(new Vector2(width, height), content.Rect.Size);
    }

    [Fact]
    public void Only_the_chosen_edges_follow_the_safe_area()
    {
        (Screen.Size, Screen.SafeArea) = (new Vector2(1000, 2000), new Rect(100, 200, 800, 1300));
        var panel = Stage.Place(AnchoredRect.Create("Panel"));
        panel.Rect.Stretch();

        // The area spans 0.1 to 0.9 across and ends at 1500 / 2000 = 0.75. Its lower edge would
        // give 0.1, but that side is switched off and stays at 0. No step follows, so adding the
        // component must apply the area.
        panel.Add(new SafeArea { ApplyBot = false });

        Assert.Equal((new Vector2(0.1f, 0), new Vector2(0.9f, 0.75f)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));
    }

    [Fact]
    public void A_new_pivot_leaves_a_turned_rectangle_where_it_was()
    {
        // Rotation on both levels and a scale of 2 mean that the shift made up for the pivot must
        // be turned and scaled too.
        var rect = Stage.Place(AnchoredRect.Create("Parent")).Turned(0, roll: 30)
            .AddChild(AnchoredRect.Create("Child").Turned(0, roll: 45).Scaled(2)).Rect;
        var corner = rect.WorldPointAt(Vector2.One);

        Master.SetPivot(rect, Vector2.Zero);

        Assert.Equal(0, Vector3.Distance(corner, rect.WorldPointAt(Vector2.One)), tolerance: 0.001f);
    }
}
