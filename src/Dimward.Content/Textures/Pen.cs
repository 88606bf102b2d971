using SkiaSharp;

namespace Dimward.Content.Textures;

/// <summary>Draws on a <see cref="Painting"/>, in pixels from its top left and in the ink last chosen.</summary>
public sealed class Pen(SKCanvas canvas, int seed) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Throws the same numbers whenever the same picture is painted.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>Fills what follows.</summary>
    public Pen Fill(int rgb, float opacity = 1) => Fill(Colour.Hex(rgb, opacity));

    public Pen Fill(Colour colour)
    {
        paint.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A);
        paint.IsStroke = false;
        return this;
    }

    /// <summary>Outlines what follows.</summary>
    public Pen Stroke(int rgb, float width, float opacity = 1)
    {
        Fill(rgb, opacity);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        return this;
    }

    /// <summary>Softens what follows; 0 makes it sharp again.</summary>
    public Pen Blur(float pixels)
    {
        using var filter = pixels > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, pixels) : null;
        paint.MaskFilter = filter;
        return this;
    }

    public Pen Rectangle(float left, float top, float width, float height, float rounding = 0)
    {
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
        return this;
    }

    public Pen Oval(float x, float y, float radiusX, float radiusY)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    public Pen Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Pen Line(float fromX, float fromY, float toX, float toY)
    {
        canvas.DrawLine(fromX, fromY, toX, toY, paint);
        return this;
    }

    /// <summary>A figure in the notation of SVG paths.</summary>
    public Pen Path(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>One line of bold text centred on a point, shrunk if it would be wider than <paramref name="maxWidth"/>.</summary>
    public Pen Text(string text, float x, float y, float size, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Embolden = true };
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, x, y + font.Size * 0.36f, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>Draws something about another origin, turned clockwise.</summary>
    public Pen At(float x, float y, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Draws something larger or smaller.</summary>
    public Pen Scaled(float factor, Action draw)
    {
        canvas.Save();
        canvas.Scale(factor);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>A crack that wanders from a point, thinning and forking as it goes.</summary>
    public Pen Crack(float x, float y, float heading, int steps, float width = 1.6f)
    {
        for (var step = 0; step < steps; step++)
        {
            var (sin, cos) = MathF.SinCos(heading + Dice.Between(-0.9f, 0.9f));
            var (nextX, nextY) = (x + cos * 7, y + sin * 7);
            Stroke(0x17130F, width * (1.3f - (float)step / steps), 0.7f).Line(x, y, nextX, nextY);
            (x, y) = (nextX, nextY);
            if (Dice.Fraction() < 0.12f)
                Crack(x, y, heading + Dice.Between(-1.3f, 1.3f), (steps - step) / 2, width * 0.7f);
        }

        return this;
    }

    /// <summary>Draws something at so many random places in a square.</summary>
    public Pen Scatter(int count, float size, Action<float, float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Dice.Between(0, size), Dice.Between(0, size));

        return this;
    }

    public void Dispose() => paint.Dispose();
}
