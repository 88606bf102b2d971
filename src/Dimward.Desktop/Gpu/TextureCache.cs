using Raylib_cs;

namespace Dimward.Desktop.Gpu;

/// <summary>The interface's textures on the GPU, always at full sharpness.</summary>
internal sealed class TextureCache(GpuDevice device) : GpuCache<Texture, GpuTexture>(texture => new GpuTexture(device, texture), Patience)
{
    private const int Patience = 120;

    /// <summary>The texture as it is now, for the window library to draw. Only what is drawn shrunk needs mipmaps.</summary>
    public Texture2D Get(Texture texture, bool hasMipmaps = false)
    {
        var copy = this[texture];
        copy.Bind(new Sampling(hasMipmaps));
        return new Texture2D { Id = copy.Id, Width = texture.Width, Height = texture.Height };
    }
}
