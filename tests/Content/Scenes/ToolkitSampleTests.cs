/*
 * Drives the toolkit's sample scenes with simulated input and checks what the painting, dragging,
 * sprite sheet and pool demos do. Open loads a scene and returns its one component of the wanted
 * type; the tests then press, drag or strike keys through the driver and read the component's
 * state. The rectangle test needs no scene and calls RectDetection directly.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Kovra.ActionLib;
using Kovra.Draw;
using Tavin.Animation;

namespace Hearthmarch.Tests.Content.Scenes;

public sealed class ToolkitSampleTests() : DrivenTest(new DriverSettings { Catalog = GameCatalog.Create() })
{
    // On the screen the page runs from (20, 280) to (520, 680).
    static readonly Vector2 OnPage = new(170, 430);

    [Fact]
    public void A_quick_stroke_is_filled_in_with_the_chosen_colour_and_ends_at_the_edge_of_the_page()
    {
        var tool = Open<DemoManager>(BrushScene.Name).DrawTexIns;
        Assert.Equal((333, 266), tool.TextureDimensions);

        Driver.Strike(Key.One);
        // The pointer jumps in a single frame to 15 pixels beyond the page's right edge, so the
        // stroke between has to be filled in.
        Driver.Drag(OnPage, OnPage with { X = 535 }, frames: 1);

        // The page is 500 by 400 on the screen and the texture 333 by 266, about 1.5 to 1. The
        // start, 150 in from the left and bottom, is thus column 100 and, counted from the top,
        // row 166. Column 332 is the last.
        Assert.All(Enumerable.Range(100, 233), x => Assert.Equal(Color.Red, tool.CurrentTex.PixelAt(x, 166)));
        Assert.All(
            [(50, 166), (200, 100), (0, 265)], at => Assert.Equal(Color.White, tool.CurrentTex.PixelAt(at.Item1, at.Item2)));
        tool.ResetImage();
        Assert.DoesNotContain(tool.CurrentTex.Pixels, channel => channel != 255);
    }

    [Fact]
    public void A_slow_drag_stamps_once_it_has_gone_far_enough_and_a_new_brush_waits_for_a_new_colour()
    {
        var tool = Open<DemoManager>(BrushScene.Name).DrawTexIns;
        tool.SetBrush(new BrushStats([Texture.White], Alpha: 0.5f, MinDis: 10, MaxDis: 99, SpawnDistance: 1));
        // The brush's own alpha of 0.5 reaches the material only with the next SetColor.
        Assert.Equal(1, tool.BlitMaterial.GetColor("_color").A);
        tool.SetColor(Color.Green);
        Assert.Equal(0.5f, tool.BlitMaterial.GetColor("_color").A);

        InputQueue.Press(OnPage);
        HashSet<Vector4> stamps = [];
        for (var step = 0; step < 12; step++)
        {
            InputQueue.Move(OnPage + new Vector2(2 * step, 0));
            Driver.Step();
            stamps.Add(tool.BlitMaterial.GetVector("_sPos"));
        }

        // The pointer moves 2 pixels a frame, 22 in all. The set keeps distinct positions, so two
        // means the first stamp and just one more.
        Assert.Equal(2, stamps.Count);
    }

    [Fact]
    public void A_sprite_is_taken_by_its_outline_and_follows_on_its_free_axes_while_it_listens()
    {
        var demo = Open<DemoDragObject>(DragScene.Name);
        var (star, horse) = (demo.DragObject0, demo.DragObject1);
        var pull = new Vector2(40, -30);

        // This grip misses the star's outline, so the star stays put.
        Assert.Equal(Vector2.Zero, Pull(star, grip: new(65, 65)));
        Assert.Equal(pull, Pull(star, grip: new(10, 5)));
        Assert.Equal(pull with { Y = 0 }, Pull(horse));

        horse.IsDragable = false;
        // Init runs a second time before the listeners are removed, so one removal has to silence
        // the star even then.
        star.Init();
        star.RemoveAllListener();
        Assert.Equal(Vector2.Zero, Pull(horse) + Pull(star));
        star.Init();
        Assert.Equal(pull, Pull(star));

        Vector2 Pull(DragObject piece, Vector2 grip = default)
        {
            // Read anew on each call, because earlier pulls have moved the piece.
            var from = OnScreen(piece);
            Driver.Drag(from + grip, from + grip + pull);
            return Vector2.Round(OnScreen(piece) - from);
        }

        static Vector2 OnScreen(DragObject piece) => Camera.Main!.View.WorldToScreen(piece.Transform.Position).AsVector2();
    }

    [Fact]
    public void A_detected_rectangle_owns_its_left_edge_but_not_its_right()
    {
        var area = new RectDetection(AnchoredRect.Create("Area").At(10, 20, 0).Rect, canvasScaler: 0.04f);

        var nearest = area.NearPos(new Vector3(99, 21, 7));

        // The area reaches from 8 to 12 in X and starts at 18 in Y. NearPos can return the right
        // edge, 12, which CheckIn then rejects, while it accepts the corner at 8 and 18.
        Assert.Equal(new Vector3(12, 21, 7), nearest);
        Assert.Equal((false, true), (area.CheckIn(nearest), area.CheckIn(new Vector3(8, 18, 7))));
    }

    [Fact]
    public void The_sheet_plays_on_both_targets_until_the_space_key()
    {
        var demo = Open<TestAnimationSheet>(SpriteSheetScene.Name);
        Driver.Until(() => demo.Image.Sprite == demo.TextureSheet.ReverseList[0] && demo.SpriteRend.Sprite == demo.Image.Sprite);

        Driver.Strike(Key.Space);
        Driver.ClearLog();
        var last = demo.SpriteRend.Sprite;
        Driver.StepSeconds(0.1f);

        Assert.Empty(Driver.Log);
        Assert.Same(last, demo.SpriteRend.Sprite);
    }

    [Fact]
    public void The_pool_sample_spawns_its_chest() => Assert.Equal("Chest", Open<SpriteView>(PoolScene.Name).Object.Name);

    T Open<T>(string scene) where T : class
    {
        Stage.Load(scene);
        Driver.Step(2);
        // Single throws unless the scene holds exactly one T.
        return Stage.FindAll<T>().Single();
    }
}
