namespace Hearthmarch.Engine.Drawing;

/// <summary>One frame's picture: the engine fills it and a renderer draws it, in the order of the members below.</summary>
public sealed class DrawList
{
    /// <summary>Where the world is seen from.</summary>
    public Viewpoint View { get; set; } = Viewpoint.Default;

    /// <summary>The time that moves the water.</summary>
    public float Seconds { get; set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; }

    /// <summary>Everything that throws a shadow, in sight or not, in the same order from frame to frame.</summary>
    public List<ShadowCaster> ShadowCasters { get; } = [];

    /// <summary>Opaque queues come first, then <see cref="Ground"/>, then the transparent queues.</summary>
    public MeshBatches Meshes { get; } = new();

    /// <summary>Shapes that lie on the ground, such as the discs under figures.</summary>
    public QuadBatch Ground { get; } = new();

    /// <summary>Shapes placed in the world: sprites, particles, world-space canvases.</summary>
    public QuadBatch World { get; } = new();

    /// <summary>Shapes over everything, in screen pixels from the bottom left.</summary>
    public QuadBatch Screen { get; } = new();

    public void Clear()
    {
        ShadowCasters.Clear();
        Meshes.Clear();
        Ground.Clear();
        World.Clear();
        Screen.Clear();
    }
}
