using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// A picture of the ground that holds, for each spot, how high the highest thing between it and the sun is. It is
/// softened when drawn and kept between frames, so a soft shadow costs a pixel one lookup.
/// </summary>
sealed class ShadowMap(GL gl, GpuCache<Mesh, GpuMesh> meshes)
{
    const int SoftTexels = 512;
    const int SharpTexels = 2 * SoftTexels;
    const int SoftenReach = 2;

    readonly ShadowPlanner planner = new();
    readonly ShaderProgram flatten = new(gl, "caster");
    readonly ShaderProgram soften = new(gl, "soften");
    readonly Layer sharp = Layer.Create(gl, SharpTexels);
    readonly Layer soft = Layer.Create(gl, SoftTexels);
    readonly uint noVertices = gl.GenVertexArray();

    public Rect Area => planner.Area;

    /// <summary>Brings the map up to date and binds it.</summary>
    public void Update(DrawList list)
    {
        var casters = CollectionsMarshal.AsSpan(list.ShadowCasters);
        var stale = planner.Plan(list.View, casters, SoftTexels);
        if (stale.Count > 0)
        {
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.CullFace);
            var margin = SoftenReach * Area.Width / SoftTexels;
            foreach (var ground in stale)
                Flatten(casters, ground, margin);

            // Softening reads the sharp layer a little beyond its ground, so it waits until all of that is drawn.
            foreach (var ground in stale)
                Soften(ground.Inflate(margin));
        }

        gl.Bind(TextureSlot.Shadows, soft.Texture);
    }

    void Flatten(ReadOnlySpan<ShadowCaster> casters, Rect stale, float margin)
    {
        Begin(sharp, stale);
        gl.Clear(Color.Clear);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        flatten.Use();
        flatten.Set("toSun", Sun.Direction);
        flatten.Set("shadowArea", Area);
        foreach (ref readonly var caster in casters)
        {
            if (!Sun.ShadowOf(caster).Overlaps(stale.Inflate(margin)))
                continue;

            var mesh = meshes[caster.Mesh];
            flatten.Set("toWorld", caster.ToWorld);
            mesh.Bind();
            mesh.Draw(new(0, caster.Mesh.Indices.Length), 1);
        }

        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }

    void Soften(Rect stale)
    {
        Begin(soft, stale);
        gl.SetBlend(Blend.Opaque);
        soften.Use();
        gl.Bind(TextureSlot.Shadows, sharp.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    void Begin(Layer layer, Rect ground)
    {
        var scale = layer.Texels / Area.Width;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        gl.SetViewport(new(0, 0, layer.Texels, layer.Texels));
        gl.SetClip(new Rect((ground.Min - Area.Min) * scale, ground.Size * scale));
    }

    readonly record struct Layer(uint Texture, uint Framebuffer, int Texels)
    {
        public static Layer Create(GL gl, int texels)
        {
            var layer = new Layer(gl.NewTexture(texels, texels), gl.GenFramebuffer(), texels);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, layer.Texture, 0);
            return layer;
        }
    }
}
