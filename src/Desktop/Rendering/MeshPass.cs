using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Draws mesh batches, one call each, from a single buffer that holds every copy of the frame.</summary>
sealed class MeshPass(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    const int VectorBytes = 16;
    const uint FirstCopyInput = 5;
    const int CopyInputs = MeshBatch.ColorVectors + MeshBatch.VectorsPerBone;

    // A software rasteriser fills no pixel until it is flushed, so it does so while the next vertices are worked out.
    // The first flush comes early, or its threads would wait through most of a village's fifty thousand vertices; the
    // rest are wider apart, since each costs a little, and a large crowd batch is filled while the next is worked out.
    // A battle's three hundred thousand are flushed a few times over, not a dozen.
    const int VerticesBeforeFirstFlush = 10_000;
    const int FewestVerticesPerFlush = 25_000;
    const int FlushesAfterTheFirst = 6;

    readonly MeshShaders shaders = new(gl);
    readonly uint copyBuffer = gl.GenBuffer();
    readonly uint copyTexture = gl.GenTexture();
    readonly List<Vector4> copies = [];
    readonly List<int> starts = [];
    readonly List<(int Queue, int Shader, int Batch)> order = [];
    Material? applied;

    public void Upload(ReadOnlySpan<MeshBatch> batches)
    {
        copies.Clear();
        starts.Clear();
        foreach (var batch in batches)
        {
            starts.Add(copies.Count);
            copies.AddRange(batch.Data);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(copies), BufferUsageARB.StreamDraw);
        gl.Bind(TextureSlot.Bones, copyTexture, TextureTarget.TextureBuffer);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, copyBuffer);
    }

    /// <summary>Draws either the opaque or the transparent queues of the batches last uploaded.</summary>
    public void Draw(ReadOnlySpan<MeshBatch> batches, in FrameSetting frame, bool transparent)
    {
        gl.Enable(EnableCap.DepthTest);
        applied = null;
        var vertices = Order(batches, transparent, frame.ShadowArea != null);
        var laterStretch = Math.Max(FewestVerticesPerFlush, vertices / FlushesAfterTheFirst);
        var (unflushed, stretch) = (0, VerticesBeforeFirstFlush);
        foreach (var (_, _, i) in order)
        {
            Draw(batches[i], starts[i], frame);
            unflushed += Vertices(batches[i]);
            if (unflushed < stretch)
                continue;

            gl.Flush();
            (unflushed, stretch) = (0, laterStretch);
        }
    }

    // Opaque batches of one queue hide one another whatever their order, so those of one shader are drawn together: a
    // change of shader costs the software rasteriser a fresh setup at the next draw. See-through ones keep their order.
    int Order(ReadOnlySpan<MeshBatch> batches, bool transparent, bool shadows)
    {
        order.Clear();
        var vertices = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            if (!InQueue(batches[i], transparent))
                continue;

            order.Add((batches[i].Material.Queue, transparent ? 0 : MeshShaders.Kind(batches[i], shadows), i));
            vertices += Vertices(batches[i]);
        }

        order.Sort();
        return vertices;
    }

    static bool InQueue(MeshBatch batch, bool transparent) => batch.Material.Queue >= Material.TransparentQueue == transparent;

    static int Vertices(MeshBatch batch) => batch.Count * batch.Mesh.Vertices.Length;

    void Draw(MeshBatch batch, int start, in FrameSetting frame)
    {
        Apply(batch.Material);
        shaders.Use(batch, frame).Set("firstBoneAndStride", start + MeshBatch.ColorVectors, batch.Stride);

        var mesh = meshes[batch.Mesh];
        mesh.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copyBuffer);
        for (var input = 0; input < CopyInputs; input++)
            gl.Feed(FirstCopyInput + (uint)input, 4, batch.Stride * VectorBytes, (start + input) * VectorBytes, perCopy: true);
        mesh.Draw(batch.SubMesh, batch.Count);
    }

    // Batches of one material often follow each other, and each state set costs the driver a check at the next draw.
    void Apply(Material material)
    {
        if (material == applied)
            return;

        applied = material;
        if (material.Texture is { } texture)
            textures[texture].Bind();

        gl.SetBlend(material.Blend);
        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.DepthMask(material.WritesDepth);
        gl.DepthFunc(material.DepthTest switch
        {
            DepthTest.Greater => DepthFunction.Greater,
            DepthTest.Always => DepthFunction.Always,
            _ => DepthFunction.Lequal,
        });

        // A surface that avoids marks leaves them too, so a see-through one never covers a pixel twice.
        gl.Switch(EnableCap.StencilTest, material.Masking != Masking.None);
        gl.StencilFunc(material.Masking == Masking.AvoidMarked ? StencilFunction.Notequal : StencilFunction.Always, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }
}
