using System.Text;
using SkiaSharp;

namespace Dimward.Engine.Interface;

/// <summary>A stretch of one line that a single font draws; without a font, a tick or a cross that we draw ourselves.</summary>
internal readonly record struct TextRun(string Text, SKTypeface? Font, float Width)
{
    // Few machines have a font with these two, and those that do draw them as coloured tiles.
    private const string Tick = "✅";
    private const string Cross = "❌";
    private const int EmojiSelector = 0xFE0F;
    private const float MarkStroke = 0.13f;

    public static List<TextRun> Split(string line, Typeface face, float size)
    {
        List<TextRun> runs = [];
        foreach (var character in line.EnumerateRunes())
        {
            var text = character.ToString();
            if (text is Tick or Cross)
            {
                runs.Add(new TextRun(text, null, size));
            }
            else if (character.Value != EmojiSelector && !Rune.IsControl(character) && face.FontFor(character.Value) is { } font)
            {
                if (runs.Count > 0 && runs[^1].Font == font)
                    runs[^1] = runs[^1] with { Text = runs[^1].Text + text };
                else
                    runs.Add(new TextRun(text, font, 0));
            }
        }

        return runs.ConvertAll(run => run.Measured(size));
    }

    /// <summary>Widths are kept in proportion to the size, so that one layout holds at every scale.</summary>
    public static SKFont Open(SKTypeface font, float size) =>
        new(font, size) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    /// <summary>Draws it from a point on the baseline, thickened by so much.</summary>
    public void Draw(SKCanvas canvas, SKPoint start, float size, SKColor colour, float thickening)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Font is not null)
        {
            (paint.Style, paint.StrokeWidth) = (thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, thickening);
            using var font = Open(Font, size);
            canvas.DrawText(Text, start, SKTextAlign.Left, font, paint);
            return;
        }

        (paint.StrokeCap, paint.StrokeWidth) = (SKStrokeCap.Round, size * MarkStroke + thickening);
        SKPoint[] strokes = Text == Tick
            ? [At(0.15f, 0.36f), At(0.38f, 0.08f), At(0.38f, 0.08f), At(0.86f, 0.7f)]
            : [At(0.2f, 0.06f), At(0.8f, 0.68f), At(0.2f, 0.68f), At(0.8f, 0.06f)];
        canvas.DrawPoints(SKPointMode.Lines, strokes, paint);

        SKPoint At(float right, float up) => new(start.X + right * size, start.Y - up * size);
    }

    private TextRun Measured(float size)
    {
        if (Font is null)
            return this;

        using var font = Open(Font, size);
        return this with { Width = font.MeasureText(Text) };
    }
}
