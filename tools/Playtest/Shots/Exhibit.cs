namespace Hearthmarch.Playtest.Shots;

/// <summary>One cell of a contact sheet.</summary>
/// <param name="Prepare">Runs once the model is on the stage: play a clip, step the driver.</param>
public sealed record Exhibit(string Label, Func<SceneObject> Build, Action<Driver, SceneObject>? Prepare = null)
{
    public Exhibit(string label, Mesh mesh)
        : this(label, () => new SceneObject(label).With(new MeshView { Mesh = mesh, CastsShadow = true }))
    {
    }
}

/// <summary>How a contact sheet shows its cells.</summary>
/// <param name="Yaw">How far the models are turned; at 180 they face the viewer.</param>
/// <param name="ViewHeight">World units that every cell spans; without it, each model fills its cell.</param>
public sealed record SheetStyle(int Cell = 300, int Columns = 6, float Yaw = 205, float Pitch = 35, float? ViewHeight = null)
{
    public Color Ground { get; init; } = Color.Hex("#7FBF4D");
}
