using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dimward.Engine.Interface;

/// <summary>Everything that decides how a text is set.</summary>
internal readonly record struct TextRequest(string Text, Typeface Face, float Size, Alignment Alignment, bool IsOutlined, float Width);

/// <summary>
/// Where in the picture of a text its first few letters are, and how far they are moved to stand where the text of those letters
/// alone would be set, in the units of the text's size. The whole lines come first, then the line on which the letters end.
/// </summary>
/// <param name="Above">From the top of the text down to the line on which the letters end.</param>
/// <param name="Below">From the top of the text down to the foot of that line, or infinity if it is the last line.</param>
/// <param name="End">From the left of the text to the end of the letters on that line.</param>
/// <param name="Aside">How far that line is moved to the right.</param>
/// <param name="Lowered">How far all of them are moved down.</param>
public readonly record struct TextBeginning(float Above, float Below, float End, float Aside, float Lowered);

/// <summary>A text broken into lines and measured. It never changes, so a painter may keep its picture while it is in use.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float Baseline = 0.97f;
    private const float OutlineWidth = 0.16f;
    private const float Overhang = 0.3f;
    private const int LargestPicture = 8192;

    // Between the descenders of one line and the tops of the next, and far enough down for the descenders' outline.
    private const float Parting = 0.1f;

    private readonly TextRequest request;
    private readonly List<string> lines = [];
    private readonly List<int> starts = [];

    // For each line, the width of each of its beginnings, from none of its letters to all of them; measured when first asked.
    private float[][]? beginnings;

    internal TextLayout(TextRequest request)
    {
        this.request = request;
        var start = 0;
        foreach (var paragraph in request.Text.Split('\n'))
        {
            Wrap(paragraph.TrimEnd('\r'), start);
            start += paragraph.Length + 1;
        }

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

    /// <summary>
    /// The part of the picture that shows no more than the first so many letters of the text, moved to where the text of those
    /// letters alone would stand; null if that is all of it. Words stand on the lines on which the whole text has them.
    /// </summary>
    public TextBeginning? Beginning(int letters)
    {
        if (letters >= request.Text.Length)
            return null;

        beginnings ??= [.. lines.Select(line => Enumerable.Range(0, line.Length + 1).Select(length => WidthOf(line[..length])).ToArray())];
        var line = 0;
        while (line + 1 < starts.Count && starts[line + 1] <= letters)
            line++;

        var widths = beginnings[line];
        var along = widths[Math.Clamp(letters - starts[line], 0, widths.Length - 1)];
        var (fraction, lineHeight) = (request.Alignment.Fraction, request.Size * LineSpacing);
        var outline = request.IsOutlined ? request.Size * OutlineWidth / 2 : 0;
        return new TextBeginning(
            Above: line == 0 ? 0 : line * lineHeight + Parting * request.Size,
            Below: line == lines.Count - 1 ? float.PositiveInfinity : (line + 1) * lineHeight + Parting * request.Size,
            End: (Size.X - widths[^1]) * fraction.X + along + outline,
            Aside: (widths[^1] - along) * fraction.X,
            Lowered: (lines.Count - 1 - line) * lineHeight * (1 - fraction.Y));
    }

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

    /// <summary>Breaks a paragraph into lines, noting where in the whole text each begins.</summary>
    private void Wrap(string paragraph, int start)
    {
        string? line = null;
        var (lineStart, wordStart) = (start, start);
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && word.Length > 0 && float.IsFinite(request.Width) && WidthOf(longer) > request.Width)
            {
                lines.Add(line.TrimEnd());
                starts.Add(lineStart);
                (longer, lineStart) = (word, wordStart);
            }

            line = longer;
            wordStart += word.Length + 1;
        }

        lines.Add(line ?? "");
        starts.Add(lineStart);
    }

    private float WidthOf(string line) => TextRun.Split(line, request.Face, request.Size).Sum(run => run.Width);
}
