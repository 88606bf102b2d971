using Silk.NET.OpenGL;
using Texture = Dimward.Engine.Graphics.Texture;

namespace Dimward.Desktop.Gpu;

/// <summary>How a texture is read: with mipmaps or without, leaving out how many of the sharpest, and how sharply at a slant.</summary>
internal readonly record struct Sampling(bool HasMipmaps, int MipmapLimit = 0, int Anisotropy = 1, bool BlendsMipmaps = true);

/// <summary>
/// The GPU's copy of a texture, which follows its changes. Where it may hold the pixels, it takes those of a finished texture
/// off the processor's hands while it lives, and gives them back when it is disposed of.
/// </summary>
internal sealed class GpuTexture(GpuDevice device, Texture source, bool mayHoldPixels = false) : GpuObject(device)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private (int Version, Sampling Sampling)? uploaded;
    private bool holdsPixels;
    private bool hasMipmaps;

    public uint Id { get; } = device.Gl.GenTexture();

    public void Bind(Sampling sampling)
    {
        Gl.BindTexture(Target, Id);
        if (uploaded == (source.Version, sampling))
            return;

        // Another way of sampling needs no new upload, as the pixels may no longer be there to upload, and no new mipmaps: making
        // them waits in software until every drawing queued so far is done, so a change of quality would stall the frame for
        // every texture that it first draws.
        if (uploaded?.Version != source.Version)
        {
            Upload();
            hasMipmaps = false;
        }

        uploaded = (source.Version, sampling);
        if (sampling.HasMipmaps && !hasMipmaps)
        {
            Set(TextureParameterName.TextureBaseLevel, 0);
            Gl.GenerateMipmap(Target);
            hasMipmaps = true;
        }

        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrinking = sampling.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureMinFilter, (int)(sampling.HasMipmaps ? shrinking : GLEnum.Linear));
        Set(TextureParameterName.TextureBaseLevel, Math.Clamp(sampling.MipmapLimit, 0, int.Log2(Math.Max(source.Width, source.Height))));
        if (Device.HasAnisotropy)
            Set(TextureParameterName.TextureMaxAnisotropy, sampling.Anisotropy);
    }

    protected override void Delete()
    {
        if (holdsPixels)
        {
            var pixels = new byte[source.Width * source.Height * 4];
            Gl.BindTexture(Target, Id);
            Gl.GetTexImage(Target, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            source.TakeBackPixels(pixels);
        }

        Gl.DeleteTexture(Id);
    }

    private void Upload()
    {
        if (holdsPixels || source.IsAway)
            throw new InvalidOperationException($"The pixels of a {source.Width}x{source.Height} texture are held by another copy.");

        // Plain bytes rather than an sRGB format, which a software rasteriser reads far more slowly: the shader undoes the gamma.
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        Gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        if (mayHoldPixels && source.IsFinished)
        {
            source.HandOverPixels();
            holdsPixels = true;
        }
    }

    private void Set(TextureParameterName parameter, int value) => Gl.TexParameter(Target, parameter, value);
}
