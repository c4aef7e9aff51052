/*
 * Sets up two draggable sprites and the demo component that drives them. The same two DragObject
 * instances go onto the sprites and into DemoDragObject, so the demo works on the pieces that the
 * player sees.
 */
using Hearthmarch.Content.Skin;
using Kovra.ActionLib;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Two sprites to drag: one freely, one along a line.</summary>
public static class DragScene
{
    public const string Name = "Drag";

    public static IEnumerable<SceneObject> Build()
    {
        // The two differ in one setting: railed turns Vertical off, which matches the hint that
        // the horse goes only sideways.
        var (free, railed) = (new DragObject { IsInitAwake = false }, new DragObject { IsInitAwake = false, Vertical = false });
        yield return DemoStage.Camera();
        yield return DemoStage.Canvas("Drag", "The star goes anywhere; the horse only sideways.");
        yield return Piece("Star", Icons.Star, free).At(0, 1, 0);
        yield return Piece("Horse", Icons.Horse, railed).At(0, -3, 0);
        yield return new SceneObject("Demo").With(new DemoDragObject { DragObject0 = free, DragObject1 = railed });
    }

    static SceneObject Piece(string name, Sprite sprite, DragObject drag) =>
        new SceneObject(name)
            .With(new SpriteView { Sprite = sprite, Size = new(2) }, new PolygonArea(), new PointerRelay(), drag);
}
