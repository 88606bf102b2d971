using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>A vertex and a fragment shader from the embedded files of one name, compiled with some definitions.</summary>
internal sealed unsafe class GpuProgram : GpuObject
{
    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(GpuDevice device, string name, string definitions = "") : base(device)
    {
        id = Gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", definitions);
        Attach(ShaderType.FragmentShader, $"{name}.frag", definitions);
        Gl.LinkProgram(id);
        if (Gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {Gl.GetProgramInfoLog(id)}");
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, int value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>Sets a vector, or an array of them from a value that is made of nothing else.</summary>
    public void SetVectors<T>(string name, T value) where T : unmanaged =>
        Gl.Uniform4(Location(name), (uint)(sizeof(T) / sizeof(Vector4)), (float*)&value);

    /// <summary>Sets an array of integer vectors.</summary>
    public void SetWords<T>(string name, ReadOnlySpan<T> values) where T : unmanaged =>
        Gl.Uniform4(Location(name), MemoryMarshal.Cast<T, int>(values));

    protected override void Delete() => Gl.DeleteProgram(id);

    /// <summary>The language has no <c>#include "file"</c> of its own.</summary>
    private static string Read(string file)
    {
        using var source = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = source.ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(line => line.Split('"') is ["#include ", var included, _] ? Read(included) : line));
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(id, name);

    private void Attach(ShaderType stage, string file, string definitions)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, $"#version 330 core\n{definitions}\n#line 1\n{Read(file)}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{file}' does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(id, shader);
        Gl.DeleteShader(shader);
    }
}
