/*
 * Builds the flat grid of stack slots that lies on the battle ground. The constructor makes one
 * slot for each stack index, lays a larger outline beneath them and gathers everything on one
 * world canvas. BattlePlan gives positions in metres, which Placed turns into canvas units. The
 * group starts transparent and deaf to the pointer, so whoever opens the grid has to change Group
 * as well as move Outline.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The twenty stacks, painted on the ground and seen only while the prepare panel is open.</summary>
sealed class StackGrid
{
    const float UnitsPerMetre = 100;
    /// <summary>
    /// Taking 0.25 m off the pitch leaves 25 canvas units between neighbours that stand one pitch
    /// apart.
    /// </summary>
    const float StackSide = (BattlePlan.StackPitch - 0.25f) * UnitsPerMetre;
    const float CellSide = (BattlePlan.CellPitch - 0.15f) * UnitsPerMetre;

    public StackGrid()
    {
        Slots = [.. Enumerable.Range(0, StackDatas.MAX_STACK).Select(Stack)];
        // The 60 extra units show as a rim of 30 on each side of the stack that covers it.
        Outline = Ui.Panel("Selected", Panels.Rounded, StackSide + 60, StackSide + 60).Tinted(UiColors.Gold);
        // The outline goes in before the slots so that they are painted over it. The pitch of 90
        // degrees lays the canvas flat, and the height of 0.06 keeps it just off the ground.
        Object = Ui.WorldCanvas("Stacks", [Outline, .. Slots.Select(slot => slot.Object)]).At(0, 0.06f, 0).Turned(0, pitch: 90);
        Object.Require<Canvas>().OnTop = false;
        Group = Object.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
    }

    public SceneObject Object { get; }

    public CanvasGroup Group { get; }

    public IReadOnlyList<StackSlot> Slots { get; }

    /// <summary>Lies under the chosen stack.</summary>
    public SceneObject Outline { get; }

    static StackSlot Stack(int index)
    {
        // The list is built once because it is used twice, for the panel's children and for the
        // slot's own cells; a lazy query would create two different sets.
        var cells = Enumerable.Range(0, BattlePlan.CellsAcross * BattlePlan.CellsAcross).Select(Cell).ToList();
        var add = Ui.Icon(Icons.Plus, 170);
        var stack = Ui.Panel($"Stack{index}", Panels.Rounded, StackSide, StackSide).Tinted(Color.Hex("#2F7DE188"));
        return Placed(stack, BattlePlan.StackAt(index))
            .With([.. cells.Select(cell => cell.Object), add])
            .With(new Button())
            .Add(new StackSlot { slots = cells, addImage = add.Require<Image>() });
    }

    static SlotUnit Cell(int index) =>
        Placed(Ui.Panel("Cell", Panels.Rounded, CellSide, CellSide).Tinted(Color.Hex("#CFE6FFAA")), BattlePlan.CellAt(index))
            .Add(new SlotUnit());

    static SceneObject Placed(SceneObject piece, Vector2 metres) =>
        piece.Shifted(metres.X * UnitsPerMetre, metres.Y * UnitsPerMetre);
}
