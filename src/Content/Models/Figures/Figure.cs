using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>A built figure and the handles that rules need. Its object is unscaled, ready for their components.</summary>
public sealed class Figure
{
    const float ShadowSpread = 1.3f;

    readonly FigureModel model;

    internal Figure(FigureModel model, string name)
    {
        this.model = model;
        var stretch = Math.Max(1, (model.Mount ?? model.Body).Bounds.Extents.Z / (model.Footprint * ShadowSpread));
        Object = new SceneObject(name).With(new BlobShadow { Radius = Radius * ShadowSpread, Stretch = stretch });
        Animator = Object.Add(new Animator(model.Motions));
        Body = Show(Object, nameof(Body), model.Body, Animator);
        Mount = model.Mount is { } mount ? Show(Object, nameof(Mount), mount, Animator) : null;
        Tools = [.. model.Tools.Select(tool => Show(Object, tool))];
        for (var i = 0; i < Tools.Count; i++)
            Tools[i].Object.SetActive(i == model.FirstTool);

        if (model.Missile is not { } missile)
            return;

        // The muzzle stays put, so that a shot starts from the same point whether or not anybody is watching.
        Muzzle = Object.AddChild(new SceneObject(nameof(Muzzle)).At(model.Muzzle * model.Scale)).Transform;
        Show(Muzzle.Object, missile).Object.At(-Muzzle.LocalPosition);
    }

    public SceneObject Object { get; }

    public Animator Animator { get; }

    public SkinnedView Body { get; }

    public SkinnedView? Mount { get; }

    /// <summary>Each on an object of its own, to be switched on and off.</summary>
    public IReadOnlyList<SkinnedView> Tools { get; }

    /// <summary>A shooter's release point. Switching its object off empties the hand.</summary>
    public Transform? Muzzle { get; }

    public float Height => model.Stature * model.Scale;

    public float Radius => model.Footprint * model.Scale;

    SkinnedView Show(SceneObject parent, Carried item) =>
        Show(parent, item.Mesh.Name, item.Mesh, new BoneAttachment(Animator, item.Bone));

    SkinnedView Show(SceneObject parent, string name, Mesh mesh, IPoseSource pose) =>
        parent.AddChild(new SceneObject(name).Scaled(model.Scale)).Add(new SkinnedView { Mesh = mesh, Pose = pose });
}
