/*
 * Checks the layout components that fit rectangles to the safe area, stack children and show
 * progress. Expected values are worked out from sizes set in each test: anchors are fractions of
 * the screen, and child positions are measured from the centre of the panel. Components are placed
 * first and then stepped, or called directly where they work on demand.
 */
using Hearthmarch.Tests.Engine.Widgets;
using Velmo.SharedAssets;
using Velmo.UI;
using Velmo.UI.Alignment;

namespace Hearthmarch.Tests.Toolkit.Layout;

public sealed class FittingTests : WidgetTest
{
    [Fact]
    public void The_safe_area_keeps_clear_of_notch_banner_and_world_marks_and_ignores_tiny_changes()
    {
        (Screen.Size, Screen.SafeArea) = (new(1080, 2400), new(0, 80, 1080, 2260));
        var banner = new Vector2Variable { Value = new(1080, 150) };
        var low = Root.AddChild(Cover("Low")).Add(new UISafeArea { BannerSize = banner, Logging = true });
        var both = Root.AddChild(Cover("Both")).Add(new UISafeArea { BannerSize = banner, BannerTop = true });
        Driver.Step();
        // The larger inset wins at each edge, and they are not added: the bottom is max(80, 150) /
        // 2400 = 0.0625, and the top, without a banner, is (80 + 2260) / 2400 = 0.975.
        Assert.Equal((new Vector2(0, 0.0625f), new Vector2(1, 0.975f)), (low.Rect.AnchorMin, low.Rect.AnchorMax));
        // With the banner on top, 150 exceeds the 60 left by the safe area, giving 1 - 150 / 2400.
        Assert.Equal(0.9375f, both.Rect.AnchorMax.Y);

        Driver.ClearLog();
        // The first height differs from the applied 150 by 0.005 and is ignored; the second
        // differs by 0.02 and is applied, hence a single log entry.
        foreach (var height in new[] { 150.005f, 150.02f })
        {
            banner.Value = new(1080, height);
            low.OnBannerSizeChanged();
            Driver.Step(2);
        }

        Assert.Equal(
            "New safe area applied to Low: x=0, y=80, w=1080, h=2260 on full extents w=1080, h=2400",
            Assert.Single(Driver.Log).Message);

        // The mark projects to a screen height of 1920, so the top anchor becomes 1920 / 2400 =
        // 0.8. With the banner at zero, the bottom comes from the simulated device, since the real
        // area would give 80 / 2400 = 0.033.
        low.AlignToWorldSpaceTopTrans(new SceneObject("Mark").At(MainCamera.View.ScreenToWorld(new(0, 1920, 20))).Transform);
        UISafeArea.Sim = UISafeArea.SimDevice.iPhoneX;
        banner.Value = Vector2.Zero;
        low.OnBannerSizeChanged();
        Driver.Step();
        AssertNear(new Vector2(0.042f, 0.8f), new Vector2(low.Rect.AnchorMin.Y, low.Rect.AnchorMax.Y), within: 0.001f);
    }

    [Fact]
    public void A_safe_area_without_a_rectangle_says_so_and_goes()
    {
        var fitter = new UISafeArea();
        Assert.StartsWith("Cannot apply safe area", Assert.Single(Driver.ErrorsOf(() => Driver.Place(fitter))));
        Assert.True(fitter.IsDestroyed);
    }

    [Theory]
    [InlineData(0, 216.67f, -166.67f)]
    [InlineData(1, 120, -70)]
    [InlineData(2, 275, -225)]
    [InlineData(3, 440, -370)]
    public void Each_rule_spreads_the_active_children_from_the_top(int rule, float first, float second)
    {
        // The children take 300 of 1000, leaving 700, and the top is at 500. Around makes three
        // gaps of 233.33, so the first centre is 500 - 233.33 - 50. Evenly puts 350 between and
        // 175 at each end. Center stacks 340 in all, starting at 170. SpaceBetween uses only the
        // paddings: 500 - 10 - 50 and -500 + 30 + 100.
        TAlign[] rules =
        [
            new AlignAround(), new AlignCenter { Spacing = 40 }, new AlignEvenly(),
            new AlignSpaceBetween { PaddingTop = 10, PaddingBottom = 30 },
        ];
        var (small, large) = (Box("Small", height: 100), Box("Large", height: 200));
        // The inactive box must take neither height nor a gap, or the numbers above would shift.
        var panel = Root.AddChild(Box("Panel", height: 1000).With(small, Box("Hidden").Inactive(), large));

        panel.Add(new UIVerticalGroup { AlignCmd = rules[rule] }).Align();

        AssertNear(new Vector2(first, second), new Vector2(small.Transform.LocalPosition.Y, large.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_progress_group_reports_its_average_to_its_elements_and_ignores_values_out_of_range()
    {
        var (first, second) = (new Progress(), new Progress());
        var group = new ProgressGroup { Progresses = [first, second] };
        SceneObject[] dots = [.. Enumerable.Range(0, 4).Select(i => Box($"Dot{i}"))];
        Driver.Place(group, first, second, new UIProgressStaticElements { ProgressGroup = group, Elements = dots });
        Driver.Step();
        List<(float, int)> seen = [];
        // Counting the dots inside the callback shows that the elements have already reacted when
        // this later listener is told. The values 1.2 and NaN add no entry, nor does the write
        // made after the group is disabled.
        group.OnValueChanged.AddListener(value => seen.Add((value, dots.Count(dot => dot.ActiveSelf))));

        (first.Value, first.Value, second.Value, first.Value, second.Value) = (0, 1, 1.2f, float.NaN, 1);
        group.Enabled = false;
        first.Value = 0;

        Assert.Equal([(0, 1), (0.5f, 3), (1, 4)], seen);
    }
}
