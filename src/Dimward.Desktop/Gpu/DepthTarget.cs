/*
 * Owns a framebuffer whose sole attachment is a 32-bit float depth texture. Begin directs drawing
 * into it, and BindAsTexture then offers the depths to a shader, whose lookups give the result of
 * a comparison. Begin leaves its framebuffer and viewport set, so the caller must set both again
 * before drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Gpu;

/// <summary>A square picture of depths alone, which a shader can compare a depth with.</summary>
internal sealed unsafe class DepthTarget : GpuObject
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint frame;
    private readonly uint texture;
    private readonly uint side;

    public DepthTarget(GpuDevice device, uint side) : base(device)
    {
        (frame, texture, this.side) = (Gl.GenFramebuffer(), Gl.GenTexture(), side);
        Gl.BindTexture(Target, texture);
        Gl.TexImage2D(Target, 0, InternalFormat.DepthComponent32f, side, side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // The default filter reads mipmaps, and with only level 0 filled the texture would be
        // incomplete.
        Gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // There is no colour attachment, so drawing and reading colour are switched off to keep
        // the framebuffer complete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Clears it, and sends what is drawn from now on to it.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Gl.Viewport(0, 0, side, side);
        // Clears only while depth writes are enabled, as the depth mask applies to clears too.
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindAsTexture(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(Target, texture);
        // Later binds that name no unit, such as GpuTexture.Bind, act on the active one.
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(frame);
        Gl.DeleteTexture(texture);
    }
}
