using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their variants switched on.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = $"#version 330 core\n#define TALLEST_CASTER {Sun.TallestCaster:F1}\n"
            + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver refused the {name} shader: {gl.GetProgramInfoLog(handle)}");

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate(slot.ToString().ToLowerInvariant()), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, int first, int second) => gl.Uniform2(Locate(name), first, second);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Rect value) => Set(name, new Vector4(value.Min, value.Width, value.Height));

    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The graphics driver refused {file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}

/// <summary>The texture unit of each sampler, which has the same name in the shaders.</summary>
enum TextureSlot { Picture, Shadows, Bones }
