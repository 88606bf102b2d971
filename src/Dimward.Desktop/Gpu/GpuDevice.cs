using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Dimward.Engine.Graphics.Texture;

namespace Dimward.Desktop.Gpu;

/// <summary>OpenGL on the window's context, and a count of what has been made on it.</summary>
internal sealed unsafe class GpuDevice
{
    public GpuDevice()
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        Gl = GL.GetApi(name => FindFunction(library, name));
        HasAnisotropy = Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        IsSoftware = Gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    }

    public GL Gl { get; }

    public bool HasAnisotropy { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>How many <see cref="GpuObject"/>s have been made and not yet disposed of.</summary>
    public int LiveObjects { get; set; }

    public void Clear(Colour colour)
    {
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Switch(EnableCap ability, bool isOn)
    {
        if (isOn)
            Gl.Enable(ability);
        else
            Gl.Disable(ability);
    }

    /// <summary>What has been drawn to the window and not yet presented.</summary>
    public Texture ReadPixels(int width, int height)
    {
        var (picture, stride) = (new Texture(width, height), width * 4);
        var bottomUp = new byte[picture.Pixels.Length];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(picture.Pixels.AsSpan((height - 1 - row) * stride));
        for (var opacity = 3; opacity < picture.Pixels.Length; opacity += 4)
            picture.Pixels[opacity] = byte.MaxValue;

        return picture;
    }

    /// <summary>The window library does not share its loader, so the system's own is asked.</summary>
    private static nint FindFunction(nint library, string name)
    {
        if (NativeLibrary.TryGetExport(library, name, out var function))
            return function;

        var loaderName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (!NativeLibrary.TryGetExport(library, loaderName, out var loader))
            return 0;

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)loader)(text);
    }
}
