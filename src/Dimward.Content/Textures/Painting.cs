using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Dimward.Content.Textures;

/// <summary>A texture in the making, built up in coats. Colours are written 0xRRGGBB.</summary>
public sealed class Painting
{
    private readonly int seed;

    private Painting(Texture texture, int rgb, float opacity)
    {
        (Texture, seed) = (texture, rgb);
        Texels.Fill(Pack(Unpack(rgb) with { W = opacity * 255 }));
    }

    public Texture Texture { get; }

    private Span<uint> Texels => MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());

    /// <summary>A square that repeats without a seam; its size is a power of two up to 512.</summary>
    public static Painting Tiling(int size, int rgb) => new(new Texture(size, size) { Repeats = true }, rgb, 1);

    /// <summary>A picture that is shown once.</summary>
    public static Painting Single(int width, int height, int rgb, float opacity = 1) => new(new Texture(width, height), rgb, opacity);

    /// <summary>Lays a colour on through a mask, and only <paramref name="within"/> a second one. Opacity stays as it is.</summary>
    public Painting Stain(int rgb, float strength, Mask mask, Mask? within = null) =>
        Apply(new StainCoat(Unpack(rgb), strength, mask, within ?? Mask.Everywhere));

    /// <summary>Lightens and darkens by a pattern.</summary>
    public Painting Mottle(float strength, Mask mask) => Apply(new MottleCoat(strength * 2, mask));

    /// <summary>Shades a pattern as relief lit from above; a negative height sinks it in.</summary>
    public Painting Emboss(float height, Mask mask) => Apply(new ReliefCoat(height, mask));

    /// <summary>Makes the picture see-through where a mask is strong.</summary>
    public Painting Erase(float strength, Mask mask) => Apply(new EraserCoat(strength, mask));

    /// <summary>Repaints each pixel from its place, within 0..1 from the top left, and its colour so far.</summary>
    public Painting Repaint(Func<Vector2, Colour, Colour> paint) => Apply(new FreeCoat(paint));

    /// <summary>Draws in pixels from the top left. On a tiling texture, what leaves by one edge comes in by the other.</summary>
    public Painting Draw(Action<Pen> draw)
    {
        var (width, height) = (Texture.Width, Texture.Height);
        using var recorder = new SKPictureRecorder();
        using (var pen = new Pen(recorder.BeginRecording(new SKRect(-width, -height, 2 * width, 2 * height), useRTree: true), seed))
            draw(pen);

        using var drawing = recorder.EndRecording();
        using var pixels = new PinnedGCHandle<byte[]>(Texture.Pixels);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, Texture.Repeats ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(Texture.Pixels, 0));
        var reach = Texture.Repeats ? 1 : 0;
        for (var row = -reach; row <= reach; row++)
        {
            for (var column = -reach; column <= reach; column++)
                surface.Canvas.DrawPicture(drawing, column * width, row * height);
        }

        return this;
    }

    /// <summary>Ends the painting: the texture is finished, and only the renderer reads it from now on.</summary>
    public Material ToMaterial(float gloss = 0)
    {
        Swatches.Take(Texture);
        Texture.Finish();
        return new() { Texture = Texture, Gloss = gloss };
    }

    private static Vector4 Unpack(int rgb) => new(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255, 255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 colour)
    {
        var limited = Vector4.ClampNative(colour + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
        var whole = Vector128.ConvertToInt32Native(limited.AsVector128()).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }

    // Coats are structs, so that each gets a loop of its own that is fast from the first call: a level loads only once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Painting Apply<TCoat>(TCoat coat) where TCoat : struct, ICoat
    {
        var texels = Texels;
        var (width, height) = (Texture.Width, Texture.Height);
        var stride = Math.Max(1, Mask.Size / Math.Max(width, height));
        var grid = new CoatGrid(stride, new Vector2(width, height) * stride);
        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * width, width);
            for (var x = 0; x < row.Length; x++)
            {
                var bytes = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(row[x]).AsByte()));
                row[x] = Pack(coat.Over(Vector128.ConvertToSingle(bytes.AsInt32()).AsVector4(), x * stride, y * stride, grid));
            }
        }

        return this;
    }
}
