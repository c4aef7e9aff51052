namespace Hearthmarch.Content.Models.Kit;

/// <summary>
/// An immutable piece of a model. Every call returns a new shape and applies after the calls before it, so
/// <c>part.Turn(90).At(1, 0, 0)</c> turns in place and then moves. Shapes are joined by <c>+</c>.
/// </summary>
public sealed class Shape
{
    readonly Facet[] facets = [];
    readonly Shape[] parts = [];
    readonly Matrix4x4 placement = Matrix4x4.Identity;
    readonly int bone = Facet.NoBone;

    public Shape(IEnumerable<Facet> facets)
    {
        this.facets = [.. facets];
        TriangleCount = this.facets.Length;
    }

    // Takes the array as it is, which nobody else may hold.
    Shape(Facet[] owned, bool _)
    {
        facets = owned;
        TriangleCount = owned.Length;
    }

    Shape(Shape[] parts, Matrix4x4 placement, int bone = Facet.NoBone)
    {
        (this.parts, this.placement, this.bone) = (parts, placement, bone);
        foreach (var part in parts)
        {
            TriangleCount += part.TriangleCount;
        }
    }

    public static Shape Empty { get; } = new([]);

    public int TriangleCount { get; }

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> parts) => new([.. parts], Matrix4x4.Identity);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float height) => At(0, height, 0);

    /// <summary>Turns about Y: 90 degrees takes the front (+Z) to the right (+X).</summary>
    public Shape Turn(float degrees) => Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about X: 90 degrees tips the top (+Y) forward (+Z).</summary>
    public Shape Tilt(float degrees) => Placed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about Z: 90 degrees tips the top (+Y) to the left (-X).</summary>
    public Shape Roll(float degrees) => Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image, left for right.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This shape together with its mirror image.</summary>
    public Shape BothSides() => this + Mirrored();

    /// <summary>Copies spread evenly about the Y axis.</summary>
    public Shape Ring(int count) => Join(Enumerable.Range(0, count).Select(i => Turn(360f * i / count)));

    /// <summary>Copies a step apart, centred on this one.</summary>
    public Shape Row(int count, float x, float y = 0, float z = 0) =>
        Join(Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f))));

    /// <summary>Binds every part that has no bone yet.</summary>
    public Shape OnBone(int index) => new([this], Matrix4x4.Identity, index);

    public Shape Placed(Matrix4x4 matrix) =>
        facets.Length == 0 ? new(parts, placement * matrix, bone) : new([this], matrix);

    /// <summary>Every triangle, in the shape's own space.</summary>
    public Facet[] Facets()
    {
        var all = new FacetArray(new Facet[TriangleCount]);
        Walk(ref all);
        return all.Facets;
    }

    /// <summary>Hands every triangle, in the shape's own space, to the sink in the order of <see cref="Facets"/>.</summary>
    internal void Walk<TSink>(ref TSink sink)
        where TSink : struct, IFacetSink => Walk(ref sink, Matrix4x4.Identity, Facet.NoBone);

    /// <summary>The shape with each triangle changed.</summary>
    internal Shape Map(Converter<Facet, Facet> change)
    {
        var all = Facets();
        for (var i = 0; i < all.Length; i++)
            all[i] = change(all[i]);
        return new(all, true);
    }

    void Walk<TSink>(ref TSink sink, Matrix4x4 outer, int outerBone) where TSink : struct, IFacetSink
    {
        var matrix = placement * outer;
        var ownBone = bone == Facet.NoBone ? outerBone : bone;
        if (facets.Length > 0)
        {
            Place(ref sink, matrix, ownBone);
        }

        foreach (var part in parts)
        {
            part.Walk(ref sink, matrix, ownBone);
        }
    }

    void Place<TSink>(ref TSink sink, Matrix4x4 matrix, int fallbackBone) where TSink : struct, IFacetSink
    {
        var normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var insideOut = matrix.GetDeterminant() < 0;
        for (var i = 0; i < facets.Length; i++)
        {
            ref readonly var facet = ref facets[i];
            var (a, b, c) = (Move(facet.A), Move(facet.B), Move(facet.C));
            sink.Add(new(a, insideOut ? c : b, insideOut ? b : c, facet.Bone == Facet.NoBone ? fallbackBone : facet.Bone));
        }

        Corner Move(in Corner corner) => new(
            Vector3.Transform(corner.Position, matrix),
            Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals)),
            corner.Color);
    }

    struct FacetArray(Facet[] facets) : IFacetSink
    {
        int count;

        public readonly Facet[] Facets => facets;

        public void Add(in Facet facet) => facets[count++] = facet;
    }
}
