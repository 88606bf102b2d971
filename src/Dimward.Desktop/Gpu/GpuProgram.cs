using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>A vertex and a fragment shader from the embedded files of one name, compiled with some definitions.</summary>
internal sealed unsafe class GpuProgram : GpuObject
{
    private readonly uint id;
    private readonly Dictionary<string, Uniform> uniforms = [];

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

    public void Set(string name, int value)
    {
        if (IsNew(name, new ReadOnlySpan<int>(ref value), out var location))
            Gl.Uniform1(location, value);
    }

    public void Set(string name, Matrix4x4 value)
    {
        if (IsNew(name, new ReadOnlySpan<Matrix4x4>(ref value), out var location))
            Gl.UniformMatrix4(location, 1, false, (float*)&value);
    }

    /// <summary>Sets a vector, or an array of them from a value that is made of nothing else.</summary>
    public void SetVectors<T>(string name, T value) where T : unmanaged
    {
        if (IsNew(name, new ReadOnlySpan<T>(ref value), out var location))
            Gl.Uniform4(location, (uint)(sizeof(T) / sizeof(Vector4)), (float*)&value);
    }

    /// <summary>Sets an array of integer vectors.</summary>
    public void SetWords<T>(string name, ReadOnlySpan<T> values) where T : unmanaged
    {
        if (IsNew(name, values, out var location))
            Gl.Uniform4(location, MemoryMarshal.Cast<T, int>(values));
    }

    protected override void Delete() => Gl.DeleteProgram(id);

    /// <summary>The language has no <c>#include "file"</c> of its own.</summary>
    private static string Read(string file)
    {
        using var source = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = source.ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(line => line.Split('"') is ["#include ", var included, _] ? Read(included) : line));
    }

    /// <summary>
    /// Whether a value differs from the one that the uniform was last given, which it then remembers. Most pieces share most of
    /// their values with the piece before, and each upload is a call into the driver, which may copy the program's uniforms anew.
    /// </summary>
    private bool IsNew<T>(string name, ReadOnlySpan<T> value, out int location) where T : unmanaged
    {
        if (!uniforms.TryGetValue(name, out var uniform))
            uniforms[name] = uniform = new Uniform(Gl.GetUniformLocation(id, name));

        location = uniform.Location;
        var bytes = MemoryMarshal.AsBytes(value);
        if (uniform.Value.AsSpan().SequenceEqual(bytes))
            return false;

        if (uniform.Value.Length != bytes.Length)
            uniform.Value = new byte[bytes.Length];

        bytes.CopyTo(uniform.Value);
        return true;
    }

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

    /// <summary>Where a uniform is, and the value it was last given; none before the first.</summary>
    private sealed class Uniform(int location)
    {
        public int Location { get; } = location;

        public byte[] Value { get; set; } = [];
    }
}
