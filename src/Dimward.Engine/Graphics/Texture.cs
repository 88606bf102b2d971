namespace Dimward.Engine.Graphics;

/// <summary>A picture in memory: sRGB bytes in the order red, green, blue, opacity (not premultiplied), top row first.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The width in pixels.</summary>
    public int Width { get; private set; } = width;

    /// <summary>The height in pixels.</summary>
    public int Height { get; private set; } = height;

    /// <summary>The pixels. After changing those of a texture that has been drawn, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels { get; private set; } = new byte[width * height * 4];

    /// <summary>Whether it tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Goes up with every change, so that the renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Tells the renderer that the pixels have changed.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Gives it another size, and blank pixels.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (Width, Height, Pixels) = (newWidth, newHeight, new byte[newWidth * newHeight * 4]);
        MarkChanged();
    }
}
