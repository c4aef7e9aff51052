using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>Banks of cloud that roll in from both sides, on the way into a battle and out of it.</summary>
static class CloudScene
{
    const int Rows = 8;
    const float RowPitch = 290;

    public static IEnumerable<SceneObject> Build()
    {
        var clouds = Enumerable.Range(0, 2 * Rows).Select(index => Cloud(index / 2, side: index % 2 * 2 - 1)).ToList();

        // Nothing can be tapped until the view has settled.
        yield return Ui.Canvas("Clouds", UiLayer.Transition, Ui.Dim().Tinted(Color.Clear))
            .With(clouds.Select(cloud => cloud.Transform.Object))
            .With(new AnimLoading { Clouds = clouds, isOutSine = true });
    }

    static AnimLoading.Cloud Cloud(int row, int side)
    {
        var sprite = (row + side) % 3 == 0 ? Artwork.OtherCloud : Artwork.Cloud;
        var height = ((Rows - 1) / 2f - row) * RowPitch + side * RowPitch / 4;
        var away = new Vector3(side * 1500, height, 0);
        var over = new Vector3(side * (row % 2 == 0 ? 220 : 340), height, 0);
        return new(Ui.Picture("Cloud", sprite, 1500, 1000).Shifted(away.X, away.Y).Transform, away, over);
    }
}
