/*
 * Builds the prepare panel: a grid of line tiles with a Done key, a row of army orders, and a
 * highlight for hovering. Create first makes the tiles, then the window, then a
 * BarrackUiController that receives them with the battlefield's stacks. Last it ties clicks on
 * tiles and stacks to that controller by index. Tile reads the player's data once, as the panel is
 * built.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The panel that slides up under the stacks: a tile for each line, and the orders for the whole army.</summary>
static class PreparePanel
{
    static readonly Vector2 TileSize = new(176, 186);

    public static SceneObject Create(StackGrid stacks, BattleTutor tutor)
    {
        // Made into a list because the tiles are walked again for the grid, the controller and the
        // clicks. A lazy query would make new tiles each time, and the clicks would be bound to
        // ones that are not on show.
        var tiles = StackRules.ScreenOrder.Select(Tile).ToList();
        var hover = Ui.Panel("Hover", Panels.Highlight, TileSize.X + 20, TileSize.Y + 20).Inactive();
        // The highlight is larger than a tile, so if it caught the pointer it would take the taps
        // meant for the tile under it.
        hover.Require<Image>().CatchesPointer = false;
        var done = Ui.MenuButton("Done", Icons.Check, "DONE", Hue.Orange, TileSize.X).Out(out Button back);
        // The widths agree: five tiles of 176 with four gaps of 16 make 944, as do the orders, 250
        // + 330 + 332 with two gaps of 16. Change one and the other should follow.
        var window = Ui.Column(
                "Window",
                18,
                Ui.Grid("Lines", 5, TileSize, 16, [.. tiles.Select(tile => tile.Object), done]),
                Ui.Row(
                    "Orders",
                    16,
                    Ui.Button("Recall", "RECALL", Hue.Blue).Wide(250).Out(out Button recall),
                    Ui.Button("RecallAll", "RECALL ALL", Hue.Red).Wide(330).Out(out Button recallAll),
                    Ui.Button("DeployAll", "DEPLOY ALL").Wide(332).Out(out Button deployAll)))
            .Padded(new Padding(50, 48, 50, 50))
            .On(Panels.Frame)
            .Docked(Align.Bottom, 0, Ui.BannerHeight);

        var panel = Ui.Group("Prepare", window, hover).Shifted(0, UiPvpController.PanelAway.Y).Inactive();
        var controller = panel.Add(new BarrackUiController
        {
            backBtn = back,
            recallALlBtn = recallAll,
            recallBtn = recall,
            deployAllBtn = deployAll,
            unitItemBtns = tiles,
            stackSlot = stacks.Slots,
            selectedOutline = stacks.Outline.Transform,
            hover = hover,
            Tutor = tutor,
        });
        // The id is the tile's place in ScreenOrder, the same as in unitItemBtns. Each pass of the
        // loop has its own id, so the handlers do not share one.
        foreach (var (id, tile) in tiles.Index())
            tile.btn.Clicked += () => controller.SpawnOneUnit(id);
        foreach (var (id, stack) in stacks.Slots.Index())
            stack.Object.OnClick(() => controller.SelectStack(id));
        return panel;
    }

    static UnitItemBtn Tile(LineTag line)
    {
        // This can be null, in which case the picture falls back to level 1. PictureOf also
        // clamps, so level 0 is drawn as level 1.
        var military = DataManager.Player.MilitariesData.GetMilitary(BuildingUnitMapper.ConvertLineToBuilding(line));
        var padlock = Ui.Panel("Lock", Panels.Rounded, TileSize.X, TileSize.Y)
            .Tinted(UiColors.Veil).With(Ui.Icon(Icons.Lock, 90));
        return Ui.Pressable(
                $"{line}",
                Panels.Niche(Hue.Blue),
                Panels.Niche(Hue.Grey),
                Ui.Picture("Picture", LineLore.PictureOf(line, military?.CurrentLevel ?? 1), 156, 156).Shifted(0, 6),
                Ui.Badge("Level", "", Hue.Gold, 58).Pinned(Align.TopLeft, 32, -28).Out(out Label level),
                Ui.Label("Count", Fonts.Button).Wide(130).Aligned(Align.Right).Pinned(Align.BottomRight, -78, 36)
                    .Out(out Label count),
                padlock)
            .Sized(TileSize.X, TileSize.Y)
            .Out(out Button button)
            .Add(new UnitItemBtn { LineTag = line, btn = button, level = level, count = count, lockIcon = padlock });
    }
}
