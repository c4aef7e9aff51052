/*
 * Checks where rectangles, canvases and layout groups put their children, with numbers that can be
 * worked out by hand. Parents resize children through anchors and offsets, layout components
 * arrange them in a step or on Rebuild, and canvases map units to the screen. The test screen is
 * 540 by 960 pixels and the design width 1080, so a unit is half a pixel until a test changes the
 * size. Local positions are measured from the parent's middle, with Y upwards.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_grows()
    {
        var parent = Root.AddChild(Box("Parent", 400, 200)).Rect;
        var bar = parent.Object.AddChild(Box("Bar")).Rect;
        bar.SetAnchors(new(0, 1), new(1, 1));
        bar.SetOffsets(new(10, -50), new(-30, 0));

        // The bar hangs from the parent's top edge, 10 in from the left and 30 from the right. At
        // 800 by 400 it runs from -390 to 370 and from 150 to 200, which is halved on the screen
        // and added to its middle.
        parent.Size = new(800, 400);

        Assert.Equal(new Rect(270 - 195, 480 + 75, 380, 25), bar.ScreenBounds);
        Assert.Equal((new Vector2(10, -50), new Vector2(-30, 0)), (bar.OffsetMin, bar.OffsetMax));
    }

    [Fact]
    public void A_move_through_the_plain_transform_survives_the_next_layout()
    {
        var parent = Root.AddChild(Box("Parent", 400, 200)).Rect;
        var child = parent.Object.AddChild(Box("Child")).Rect;
        child.SetAnchors(Vector2.One, Vector2.One);

        // The anchor is the parent's top right corner at (200, 100), so this place is stored as
        // (-50, 0). At a width of 600 the corner moves to 300 and the child to 250.
        child.LocalPosition = new(150, 100, 0);
        parent.Width = 600;

        Assert.Equal(new Vector2(-50, 0), child.AnchoredPosition);
        Assert.Equal(new Vector3(250, 100, 0), child.LocalPosition);
    }

    [Fact]
    public void A_world_point_of_one_camera_canvas_is_the_same_spot_on_another_as_the_camera_moves()
    {
        var mark = Root.AddChild(Box("Mark", x: 300, y: -500)).Rect;
        var hand = AddCanvas(new Canvas()).AddChild(Box("Hand")).Rect;
        MainCamera.Transform.Position += new Vector3(7, 0, 9);
        Driver.Step();

        // Goes through world space between two canvases. The mark appears at 270 + 150 and 480 -
        // 250, and the hand must be seen at the same pixel.
        hand.Position = mark.Position;

        AssertNear(new Vector2(420, 230), MainCamera.View.WorldToScreen(mark.Position).AsVector2());
        AssertNear(new Vector2(420, 230), hand.ToScreen());
    }

    [Fact]
    public void A_widget_sent_into_the_world_shows_where_that_point_is_seen()
    {
        var coin = Root.AddChild(Box("Coin")).Rect;

        coin.Position = MainCamera.View.ScreenToWorld(new(100, 700, 30));

        AssertNear(new Vector2(100, 700), coin.ToScreen(), within: 0.5f);
    }

    [Fact]
    public void Canvases_keep_their_design_width_on_any_screen_unless_the_scaler_matches_the_height()
    {
        var tall = AddCanvas(new Canvas { Mode = CanvasMode.Overlay }).With(new CanvasScaler { Match = 1 });
        Screen.Size = new(720, 1920);
        Driver.Step();

        // 720 pixels for 1080 units is a scale of 2/3, which makes the height 2880. Matching the
        // height gives 1920 / 1920 = 1 instead, and on an overlay canvas world units are pixels.
        AssertNear(new Vector2(1080, 2880), Root.Rect.Size);
        AssertNear(new Vector2(720, 1920), tall.Rect.Size);
        AssertNear(new Vector3(720, 1920, 0), tall.Rect.WorldPointAt(Vector2.One));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_close_the_gap_of_a_hidden_child()
    {
        var (first, second) = (Box("First", 100, 40), Box("Second", 60, 80));
        var row = Box("Row").With(new RowLayout { Spacing = 10, FitWidth = true, FitHeight = true }).With(first, second);
        var column = Root.AddChild(Box("Column").With(new ColumnLayout { Padding = 5, FitWidth = true, FitHeight = true }));
        column.With(row, Box("Below", 50, 20));
        Driver.Step();
        // The row is 100 + 10 + 60 = 170 wide and 80 high. With the lower box of 20 and padding of
        // 5 all round, the column becomes 180 by 110. One step must do, though its size depends on
        // the row's.
        Assert.Equal(new Vector2(180, 110), column.Rect.Size);
        Assert.Equal((-35, 55, 10), (first.Rect.LocalPosition.X, second.Rect.LocalPosition.X, row.Rect.LocalPosition.Y));

        second.SetActive(false);
        Driver.Step();
        // The hidden child takes its spacing with it: 100 + 10 wide and 40 + 20 + 10 high.
        Assert.Equal(new Vector2(110, 70), column.Rect.Size);
    }

    [Fact]
    public void A_growing_child_takes_what_the_others_leave()
    {
        var wide = Box("Wide").With(new LayoutItem { Grow = 1 });
        var badge = Box("Badge", x: 77).With(new LayoutItem { Ignored = true });
        var row = Root.AddChild(
            Box("Row", 600, 90).With(new RowLayout { Spacing = 20, Stretch = true }).With(Box("Icon", 80), wide, badge));

        row.Require<Layout>().Rebuild();

        // 600 less the icon's 80 and one gap of 20 leaves 500. The ignored badge costs neither
        // width nor a gap and keeps its own place.
        Assert.Equal(new Vector2(500, 90), wide.Rect.Size);
        Assert.Equal(77, badge.Rect.LocalPosition.X);
    }

    [Fact]
    public void A_cell_of_a_grid_wins_over_its_content_wish_to_fit()
    {
        var row = Box("Row").With(new RowLayout { FitWidth = true }).With(Box("Icon", 30));
        var text = Box("Text").With(new Label { Text = "7", FitWidth = true });
        Root.AddChild(Box("Grid").With(new GridLayout { CellSize = new(150) }).With(row, text));
        Driver.Step();

        var resizes = 0;
        // Counts resizes in a step where nothing changed. If grid and content kept overruling each
        // other, the final width could still be right but this would not be 0.
        row.Rect.Resized += () => resizes++;
        Driver.Step();

        Assert.Equal((150, 150, 0), (row.Rect.Width, text.Rect.Width, resizes));
    }

    /// <summary>
    /// With neither count set, 320 units hold three cells (3 * 100 + 2 * 10), so seven cells need
    /// three rows. Two columns need four rows, and a row count of two is met by adding columns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 0, 4)]
    [InlineData(0, 2, 2)]
    public void A_grid_fills_rows_by_its_column_count_or_row_count_or_width(int columns, int rows, int expectedRows)
    {
        var layout = new GridLayout { CellSize = new(100), Spacing = new(10), Columns = columns, Rows = rows, FitHeight = true };
        var grid = Root.AddChild(Box("Grid", 320).With(layout).With(Enumerable.Range(0, 7).Select(i => Box($"Cell{i}"))));

        layout.Rebuild();

        Assert.Equal(expectedRows * 110 - 10, grid.Rect.Height);
        // The seventh cell falls in the bottom row in all three cases, so its middle is half a
        // cell above the grid's lower edge.
        Assert.Equal(grid.Rect.Bounds.Y + 50, grid.Transform.Children[6].LocalPosition.Y);
    }

    [Fact]
    public void An_idle_screen_is_stepped_and_drawn_without_arranging_or_allocating()
    {
        var item = Box("Item").With(new Label { Text = "Wood <color=red>12</color>", OutlineWidth = 3 });
        Root.AddChild(Box("Row").With(new RowLayout(), new Image(), new CanvasGroup()).With(item));
        var list = new DrawList();
        // These steps and the two drawings let layouts settle and buffers grow before memory is
        // measured. The same list is used again, as a new one would itself allocate.
        Driver.Step(2);
        Picture.Compose(list);
        // Moved by hand to a place the row would not choose; if it is still there at the end, no
        // arranging took place.
        item.Rect.LocalPosition = new(33, 0, 0);
        Picture.Compose(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Run.Step(0.02f);
        Picture.Compose(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(33, item.Rect.LocalPosition.X);
    }
}
