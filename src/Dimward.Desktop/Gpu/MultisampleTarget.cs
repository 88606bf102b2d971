/*
 * Draws into multisampled colour and depth-stencil renderbuffers, then resolves the colour into
 * the window's framebuffer. The order is Bind, draw, ResolveToWindow, with this target still bound
 * at the end. The constructor also leaves it bound.
 */
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>A picture with several samples for each pixel, drawn aside and then averaged into the window.</summary>
internal sealed class MultisampleTarget : GpuObject
{
    private readonly uint frame;
    private readonly uint colour;
    private readonly uint depth;

    public MultisampleTarget(GpuDevice device, int width, int height, int samples) : base(device)
    {
        // Set before the calls to Attach, which take their size and sample count from it.
        Format = (width, height, samples);
        frame = Gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound.
        Bind();
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public (int Width, int Height, int Samples) Format { get; }

    public void Bind() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);

    public void ResolveToWindow()
    {
        var (width, height, _) = Format;
        // Only the drawing side moves to the window; the blit reads from the framebuffer that Bind
        // left on the reading side.
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Both rectangles match because a multisampled blit cannot scale.
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Returns the reading side to the window too, where GpuDevice.ReadPixels expects it.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(frame);
        Gl.DeleteRenderbuffers([colour, depth]);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Format.Samples, format, (uint)Format.Width, (uint)Format.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
