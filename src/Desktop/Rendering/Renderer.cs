using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Turns draw lists into pixels with OpenGL 3.3. What it keeps on the graphics card goes with the context.</summary>
public sealed class Renderer : IDisposable
{
    public const int Samples = 4;

    // About two milliseconds' copying a frame.
    const int VerticesAheadPerFrame = 16_000;

    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShadowMap shadows;
    readonly MeshPass meshPass;
    readonly QuadPass quadPass;
    int pagesReady;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new(mesh => new(gl, mesh));
        textures = new(texture => new(gl, texture));
        shadows = new(gl, meshes);
        meshPass = new(gl, meshes, textures);
        quadPass = new(gl, textures);

        // The world is left-handed.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Draws into a part of the window and leaves the rest black. The filling goes on after it returns.</summary>
    public void Draw(DrawList list, Rect viewport)
    {
        KeepPagesReady();
        Draw(list, 0, viewport, viewport.Min == Vector2.Zero ? list.Background : Color.Black);
        meshes.EndFrame();
        textures.EndFrame();

        // A software rasteriser would fill the last of the frame only when it is shown.
        gl.Flush();
    }

    /// <summary>Draws into a texture, which may be of any size.</summary>
    public void Draw(DrawList list, Texture target)
    {
        using var surface = new OffscreenTarget(gl, target.Width, target.Height);
        Draw(list, surface.Framebuffer, new(0, 0, target.Width, target.Height), list.Background);
        surface.ReadInto(target);
    }

    /// <summary>Frees its copies while the context is still there, so that the textures whose only copy it held get it back.</summary>
    public void Dispose()
    {
        meshes.Clear();
        textures.Clear();
    }

    // One more each frame, and none is let go: a popup that had to fetch five at once would open with a stall.
    // Before the frame's first draw, for the same reason as in Fetch.
    void KeepPagesReady()
    {
        var pages = Atlas.CostlyPages;
        pagesReady = Math.Min(pagesReady + 1, pages.Length);
        foreach (var page in pages.AsSpan(0, pagesReady))
            textures[page].Fetch();
        if (UploadAhead.TryTake(out Texture? asked))
            textures[asked].Fetch();
        for (var vertices = 0; vertices < VerticesAheadPerFrame && UploadAhead.TryTake(out Mesh? mesh);)
        {
            _ = meshes[mesh];
            vertices += mesh.Vertices.Length;
        }
    }

    // Copies out whatever is new or changed before anything is drawn. A texture changed between two draws that use it
    // makes the software rasteriser finish the first before the copy, and a new mipmap chain is drawn the same way, so
    // a popup's first pictures or a page of glyphs would otherwise stall the frame for as long as its picture so far.
    void Fetch(DrawList list)
    {
        foreach (var batch in list.Meshes.Batches)
        {
            if (batch.Material.Texture is { } texture)
                textures[texture].Fetch();
        }

        Fetch(list.Ground);
        Fetch(list.World);
        Fetch(list.Screen);
    }

    void Fetch(QuadBatch batch)
    {
        foreach (var run in batch.Runs)
            textures[run.Style.Texture].Fetch();
    }

    void Draw(DrawList list, uint framebuffer, Rect viewport, Color surround)
    {
        Fetch(list);
        var hasShadows = list.ShadowCasters.Count > 0;
        if (hasShadows)
            shadows.Update(list);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Clear(viewport, list.Background, surround);

        var batches = list.Meshes.Batches;
        var toClip = list.View.ToClip * WidenDepth;
        var frame = new FrameSetting(toClip, viewport.Width / viewport.Height, hasShadows ? shadows.Area : null, list.Seconds);
        var open = OpenToWorld(list, viewport);
        meshPass.Upload(batches);
        gl.SetClip(open);
        meshPass.Draw(batches, frame, transparent: false);
        quadPass.Draw(list.Ground, toClip, viewport, inWorld: true, open);
        gl.SetClip(open);
        meshPass.Draw(batches, frame, transparent: true);
        quadPass.Draw(list.World, toClip, viewport, inWorld: true, open);
        quadPass.Draw(list.Screen, ScreenToClip(list.View.ScreenSize), viewport, inWorld: false);
    }

    // On the target, in pixels: the world is drawn only where the screen does not cover it.
    static Rect OpenToWorld(DrawList list, Rect viewport)
    {
        var size = list.View.ScreenSize;
        var open = ScreenCover.Open(list.Screen, size);
        var scale = viewport.Size / size;
        return new(viewport.Min + open.Min * scale, open.Size * scale);
    }

    void Clear(Rect viewport, Color background, Color surround)
    {
        gl.SetViewport(viewport);
        gl.SetClip(null);
        gl.Clear(surround, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (background == surround)
            return;

        gl.SetClip(viewport);
        gl.Clear(background);
        gl.SetClip(null);
    }

    static Matrix4x4 ScreenToClip(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
}
