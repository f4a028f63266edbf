using Silk.NET.OpenGL;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>A linked vertex and fragment shader, with its uniforms set by name.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles two sources that have no version line; each of the switches is defined in both.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, params string[] switches)
    {
        this.gl = gl;
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + vertexSource);
        Attach(ShaderType.FragmentShader, header + fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Whether the scene's light is written into the program's text, and so needs no uniforms.</summary>
    public bool HasLightInText { get; init; }

    /// <summary>Makes this the program that draws, and that the setters below write to.</summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a matrix that the shader applies as <c>matrix * point</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
