/*
 * Sends a batch's vertices to one buffer, refilled at each Draw, then draws each run as a range of
 * a shared index buffer. The indices depend only on a quad's place in the batch, so they serve
 * every batch and are rebuilt only when one outgrows them. Each run sets its own shader, texture,
 * blending, depth test and clip.
 */
using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Draws a batch of quads, one call for each run of one style.</summary>
sealed unsafe class QuadPass
{
    const int IndicesPerQuad = 6;

    static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShaderProgram plain;
    readonly ShaderProgram textured;
    readonly uint layout;
    readonly uint vertices;
    int indexedQuads;

    public QuadPass(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (plain, textured) = (new(gl, "quad"), new(gl, "quad", "TEXTURED"));
        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so binding the layout is enough to bring the
        // indices back, both for filling and for drawing.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.FeedInTurn(sizeof(QuadVertex), 3, 2, 4, 2);
    }

    /// <param name="viewport">Where the picture lies on its target; clip rectangles count from its corner.</param>
    /// <param name="open">Where on the target the quads may show at all.</param>
    public void Draw(QuadBatch batch, in Matrix4x4 toClip, Rect viewport, bool inWorld, Rect? open = null)
    {
        if (batch.QuadCount == 0)
            return;

        Upload(batch);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        // Quads in the world are hidden by nearer depth but write none, so a later quad can still
        // blend over an earlier one.
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (var (style, first, count) in batch.Runs)
        {
            var program = style.Texture == Texture.White ? plain : textured;
            program.Use();
            program.Set("toClip", toClip);
            textures[style.Texture].Bind();
            gl.SetBlend(style.Blend);
            gl.Switch(EnableCap.DepthTest, inWorld && !style.OnTop);
            // A style's clip moves with the viewport: with its corner at (100, 0), a clip at (10,
            // 20) goes to (110, 20). It is then cut to the open area, if there is one; a style
            // without a clip gets that area alone.
            var clip = style.Clip is { } own ? new Rect(own.Min + viewport.Min, own.Size) : open;
            gl.SetClip(clip is { } area && open is { } bounds ? area.Intersect(bounds) : clip);
            var offset = (void*)(first * IndicesPerQuad * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
        }

        gl.SetClip(null);
    }

    void Upload(QuadBatch batch)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        if (indexedQuads >= batch.QuadCount)
            return;

        // Room for twice the need: after a batch of 10 quads, one of 20 still fits.
        indexedQuads = 2 * batch.QuadCount;
        var indices = new int[indexedQuads * IndicesPerQuad];
        // Two triangles a quad, split from its first corner to its third: quad 1 gets 4, 5, 6 and
        // 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * QuadBatch.CornersPerQuad + CornerOrder[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
