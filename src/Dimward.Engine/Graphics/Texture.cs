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

    /// <summary>
    /// Whether the picture is complete and nothing but the renderer reads it any more. The renderer then keeps the only copy
    /// while it has one of its own: it lets go of <see cref="Pixels"/>, and gives them back when it lets go of its copy.
    /// </summary>
    public bool IsFinished { get; private set; }

    /// <summary>Whether the renderer holds the pixels; <see cref="Pixels"/> is empty meanwhile.</summary>
    public bool IsAway { get; private set; }

    /// <summary>Tells the renderer that the pixels have changed.</summary>
    public void MarkChanged()
    {
        RefuseIfFinished();
        Version++;
    }

    /// <summary>Gives it another size, and blank pixels.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        RefuseIfFinished();
        (Width, Height, Pixels) = (newWidth, newHeight, new byte[newWidth * newHeight * 4]);
        Version++;
    }

    /// <summary>Declares the picture complete: see <see cref="IsFinished"/>. It cannot be changed after.</summary>
    public void Finish() => IsFinished = true;

    /// <summary>For the renderer, once it holds a copy of a finished texture: the pixels are let go.</summary>
    public void HandOverPixels()
    {
        if (!IsFinished || IsAway)
            throw new InvalidOperationException("Only the pixels of a finished texture that has them can be handed over.");

        (Pixels, IsAway) = ([], true);
    }

    /// <summary>For the renderer, as it lets go of its copy: the pixels that it held come back.</summary>
    public void TakeBackPixels(byte[] pixels)
    {
        if (!IsAway || pixels.Length != Width * Height * 4)
            throw new InvalidOperationException($"A {Width}x{Height} texture that was handed over takes back as many pixels.");

        (Pixels, IsAway) = (pixels, false);
    }

    private void RefuseIfFinished()
    {
        if (IsFinished)
            throw new InvalidOperationException("A finished texture does not change.");
    }
}
