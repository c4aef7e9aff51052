using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>A rigid thing that one bone carries, with its origin on the bone's pivot.</summary>
public sealed record Carried(Mesh Mesh, int Bone);

/// <summary>The art of one kind of figure, shared by all its copies.</summary>
public sealed record FigureModel(Mesh Body, MotionSet Motions)
{
    const float PersonFootprint = 0.45f;

    /// <summary>How much larger than its mesh the figure stands.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Half its width on the ground, before scaling.</summary>
    public float Footprint { get; init; } = PersonFootprint;

    /// <summary>To the top of the head, before scaling.</summary>
    public float Stature { get; init; } = 1.9f;

    /// <summary>A second mesh on the same bones, for a mount that changes apart from its rider.</summary>
    public Mesh? Mount { get; init; }

    /// <summary>What a shooter holds ready.</summary>
    public Carried? Missile { get; init; }

    /// <summary>Where shots leave, before scaling.</summary>
    public Vector3 Muzzle { get; init; } = new(0.2f, 1.1f, 0.6f);

    /// <summary>Things that take turns in the hand.</summary>
    public IReadOnlyList<Carried> Tools { get; init; } = [];

    /// <summary>The tool that is in hand at first, if any.</summary>
    public int? FirstTool { get; init; }

    /// <summary>Takes more ground than a person on foot.</summary>
    public bool IsBulky => Footprint > PersonFootprint;

    /// <summary>Builds a dormant copy.</summary>
    public Figure Build(string? name = null) => new(this, name ?? Body.Name);

    /// <summary>The whole figure at its true size, frozen at a moment of a state, with this tool or else the first.</summary>
    public Mesh Frozen(string state = "Idle", float time = 0, int variant = 0, int? tool = null)
    {
        var skeleton = Motions.Skeleton;
        var (pose, bones) = (new BonePose[skeleton.Count], new Matrix4x4[skeleton.Count]);
        Motions[state].Variants[variant].Sample(time, pose);
        skeleton.Solve(pose, bones);

        List<MeshVertex> vertices = [];
        List<int> indices = [];
        Add(Body, vertex => bones[vertex.Bone]);
        Add(Mount, vertex => bones[vertex.Bone]);
        foreach (var (mesh, bone) in new[] { Missile, (tool ?? FirstTool) is { } index ? Tools[index] : null }.OfType<Carried>())
            Add(mesh, _ => Matrix4x4.CreateTranslation(skeleton[bone].Pivot) * bones[bone]);
        return new([.. vertices], [.. indices]) { Name = Body.Name };

        void Add(Mesh? mesh, Func<MeshVertex, Matrix4x4> placing)
        {
            var first = vertices.Count;
            indices.AddRange(mesh?.Indices.Select(index => first + index) ?? []);
            vertices.AddRange(mesh?.Vertices.Select(vertex => new MeshVertex(
                Vector3.Transform(vertex.Position, placing(vertex)) * Scale,
                Vector3.TransformNormal(vertex.Normal, placing(vertex)),
                vertex.Color)) ?? []);
        }
    }

    /// <summary>The last step of every figure's recipe.</summary>
    internal static Mesh Finish(Shape shape, string name) => shape.Grounded(0.7f, 0.22f).ToMesh(name);
}
