using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dimward.Engine.Interface;

/// <summary>Everything that decides how a text is set.</summary>
internal readonly record struct TextRequest(string Text, Typeface Face, float Size, Alignment Alignment, bool IsOutlined, float Width);

/// <summary>A text broken into lines and measured. It never changes, so a painter may keep its picture while it is in use.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float Baseline = 0.97f;
    private const float OutlineWidth = 0.16f;
    private const float Overhang = 0.3f;
    private const int LargestPicture = 8192;

    private readonly TextRequest request;
    private readonly List<string> lines = [];

    internal TextLayout(TextRequest request)
    {
        this.request = request;
        foreach (var paragraph in request.Text.Split('\n'))
            Wrap(paragraph.TrimEnd('\r'));

        Size = new Vector2(lines.Max(WidthOf), lines.Count * request.Size * LineSpacing);
    }

    /// <summary>The lines, from the top.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The width of the longest line and the height of them all.</summary>
    public Vector2 Size { get; }

    /// <summary>The top left corner of the text when it is aligned in a frame, in that frame's own space.</summary>
    public Vector2 TopLeftIn(in AreaFrame frame) => frame.Min + (frame.Size - Size) * request.Alignment.Fraction + Size with { X = 0 };

    /// <summary>The pixels of padding all round the picture at some scale, which hold the outline and overhanging letters.</summary>
    public int PaddingAt(float scale) => (int)MathF.Ceiling(request.Size * Overhang * scale);

    /// <summary>The size in pixels of the picture at some scale, padding included.</summary>
    public Vector2 PixelsAt(float scale) =>
        Vector2.Clamp(Vector2.Round(Size * scale) + new Vector2(2 * PaddingAt(scale)), Vector2.One, new Vector2(LargestPicture));

    /// <summary>Draws the text in white, with so many pixels to the unit, for a painter to tint.</summary>
    public Texture Rasterise(float scale)
    {
        var (padding, pixels) = (PaddingAt(scale), PixelsAt(scale));
        var texture = new Texture((int)pixels.X, (int)pixels.Y);
        using var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(padding, padding);
        if (request.IsOutlined)
            Draw(canvas, scale, SKColors.Black.WithAlpha(220), request.Size * scale * OutlineWidth);
        Draw(canvas, scale, SKColors.White, thickening: 0);
        Unpremultiply(bitmap.GetPixelSpan(), texture.Pixels);
        return texture;
    }

    /// <summary>Clear pixels take the colour of the letters' edge, so that filtering leaves no fringe round turned text.</summary>
    private void Unpremultiply(ReadOnlySpan<byte> drawn, Span<byte> pixels)
    {
        var source = MemoryMarshal.Cast<byte, uint>(drawn);
        var target = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var i = 0; i < target.Length; i++)
        {
            var (opacity, light) = (source[i] >> 24, source[i] & 255);
            var grey = !request.IsOutlined ? 255 : opacity == 0 ? 0 : Math.Min(light * 255 / opacity, 255);
            target[i] = opacity << 24 | grey * 0x010101;
        }
    }

    private void Draw(SKCanvas canvas, float scale, SKColor colour, float thickening)
    {
        var size = request.Size * scale;
        for (var row = 0; row < lines.Count; row++)
        {
            var indent = (Size.X - WidthOf(lines[row])) * request.Alignment.Fraction.X;
            var pen = new SKPoint(indent * scale, MathF.Round((row * LineSpacing + Baseline) * size));
            foreach (var run in TextRun.Split(lines[row], request.Face, size))
            {
                run.Draw(canvas, pen, size, colour, thickening);
                pen.X += run.Width;
            }
        }
    }

    private void Wrap(string paragraph)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && word.Length > 0 && float.IsFinite(request.Width) && WidthOf(longer) > request.Width)
            {
                lines.Add(line.TrimEnd());
                longer = word;
            }

            line = longer;
        }

        lines.Add(line ?? "");
    }

    private float WidthOf(string line) => TextRun.Split(line, request.Face, request.Size).Sum(run => run.Width);
}
