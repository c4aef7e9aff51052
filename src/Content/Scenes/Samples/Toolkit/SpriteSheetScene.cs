/*
 * Shows one set of frames on a canvas image and on a sprite in the world, both driven by
 * TestAnimationSheet. Build is an iterator, so its objects are made as the caller enumerates it.
 */
using Hearthmarch.Content.Skin;
using Tavin.Animation;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>One sheet of frames, on a widget and on a sprite in the world.</summary>
public static class SpriteSheetScene
{
    public const string Name = "SpriteSheet";

    public static IEnumerable<SceneObject> Build()
    {
        var sprite = new SpriteView { Size = new(2.6f) };
        yield return DemoStage.Camera();
        yield return new SceneObject("Sprite").At(1.6f, 0, 0).With(sprite);
        yield return DemoStage.Canvas(
            "Sprite sheet",
            "Strike the space key to stop both.",
            Ui.Picture("Image", null, 400, 400).Shifted(-240, 0).Out(out Image image),
            Ui.Label("Left", Fonts.Number, "An image").Shifted(-240, -280),
            Ui.Label("Right", Fonts.Number, "A world sprite").Shifted(240, -280));
        // By now the canvas has been built and image assigned, so the demo can take both targets
        // and this single sheet.
        var sheet = new SpriteSheetSO { ListSprites = [.. Artwork.TappingHand] };
        yield return new SceneObject("Demo")
            .With(new TestAnimationSheet { Image = image, SpriteRend = sprite, TextureSheet = sheet });
    }
}
