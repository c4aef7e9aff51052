using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their variants switched on.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];
    // The program keeps its values, so only a change is sent: the driver takes every value sent as new state to set up
    // for the next draw, and most draws of a frame send the same few values as the one before.
    readonly Dictionary<int, Vector4> vectors = [];
    readonly Dictionary<int, (int, int)> pairs = [];
    readonly Dictionary<int, Matrix4x4> matrices = [];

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

    public void Set(string name, float value)
    {
        if (Changes(name, new Vector4(value, 0, 0, 0), out var at))
            gl.Uniform1(at, value);
    }

    public void Set(string name, int first, int second)
    {
        var at = Locate(name);
        if (pairs.TryGetValue(at, out var last) && last == (first, second))
            return;

        pairs[at] = (first, second);
        gl.Uniform2(at, first, second);
    }

    public void Set(string name, Vector3 value)
    {
        if (Changes(name, new Vector4(value, 0), out var at))
            gl.Uniform3(at, value);
    }

    public void Set(string name, Vector4 value)
    {
        if (Changes(name, value, out var at))
            gl.Uniform4(at, value);
    }

    public void Set(string name, Rect value) => Set(name, new Vector4(value.Min, value.Width, value.Height));

    public void Set(string name, in Matrix4x4 value)
    {
        var at = Locate(name);
        if (matrices.TryGetValue(at, out var last) && last == value)
            return;

        matrices[at] = value;
        gl.UniformMatrix4(at, 1, false, in value.M11);
    }

    bool Changes(string name, Vector4 value, out int at)
    {
        at = Locate(name);
        if (vectors.TryGetValue(at, out var last) && last == value)
            return false;

        vectors[at] = value;
        return true;
    }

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
