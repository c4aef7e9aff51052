using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The graphics card's copy of a mesh, laid out as the inputs of mesh.vert.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Upload(mesh);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.FeedInTurn(sizeof(Corner), 4, 3, 4, 2, 3);
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Draws copies of a part of the mesh, which must be bound.</summary>
    public void Draw(SubMesh part, int copies) => gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt,
        (void*)(part.FirstIndex * sizeof(int)), (uint)copies);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    // A plain loop: the land's chunks run to many thousands of corners, and one is first drawn as a battle opens. The
    // corners are only on their way to the driver, so they go a stretch at a time from the stack: a whole chunk's would
    // be large garbage, and enough of that sets off a full collection.
    void Upload(Mesh mesh)
    {
        const int Stretch = 256;
        var (source, uv3, tangents) = (mesh.Vertices, mesh.Uv3, mesh.Tangents);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(source.Length * sizeof(Corner)), null, BufferUsageARB.StaticDraw);
        Span<Corner> corners = stackalloc Corner[Stretch];
        for (var first = 0; first < source.Length; first += Stretch)
        {
            var count = Math.Min(Stretch, source.Length - first);
            for (var i = 0; i < count; i++)
            {
                var at = first + i;
                ref readonly var vertex = ref source[at];
                var swell = uv3 is not null ? uv3[at] : tangents is not null ? tangents[at].AsVector3() : vertex.Normal;
                corners[i] = new(new(vertex.Position, vertex.Bone), vertex.Normal, vertex.Color, vertex.Uv, swell);
            }

            gl.BufferSubData<Corner>(BufferTargetARB.ArrayBuffer, first * sizeof(Corner), corners[..count]);
        }
    }

    readonly record struct Corner(Vector4 PositionAndBone, Vector3 Normal, Color Color, Vector2 Uv, Vector3 Swell);
}
