namespace Hearthmarch.Engine.Drawing;

/// <summary>Pictures of models for the interface. The renderer draws each once, when it is first shown.</summary>
public static class Portrait
{
    /// <summary>A square picture, on a clear ground, of a model that need not be in any scene.</summary>
    /// <param name="yaw">How far the model is turned from facing the viewer.</param>
    /// <param name="pitch">How steeply the viewer looks down on it.</param>
    public static Sprite Of(SceneObject model, int side = 256, float yaw = 25, float pitch = 18)
    {
        model.Turned(180 + yaw);
        var picture = new DrawList { View = Framing.Around([model], pitch, new(side)) };
        foreach (var view in model.AllInTree<MeshView>(includeInactive: false))
            view.Draw(picture);

        // The shadow map is the scene's, and would have to be drawn all over again.
        picture.ShadowCasters.Clear();
        var texture = new RenderTexture(side, side) { Mipmaps = true };
        texture.Show(picture);
        return new(texture);
    }

    /// <inheritdoc cref="Of(SceneObject, int, float, float)"/>
    public static Sprite Of(Mesh mesh, int side = 256, float yaw = 25, float pitch = 18) =>
        Of(new SceneObject(mesh.Name).With(new MeshView { Mesh = mesh }), side, yaw, pitch);
}
