namespace Dimward.IntroMaker;

/// <summary>One frame of one shot, and the brushes that every shot paints with. Colours are 0xRRGGBB; Y runs down.</summary>
internal abstract class Shot(SKCanvas canvas, float time)
{
    public const int Width = 960;
    public const int Height = 408;

    protected const int Lamplight = 0xFFC878;

    protected SKCanvas Canvas { get; } = canvas;

    /// <summary>Seconds since the film began.</summary>
    protected float Time { get; } = time;

    public abstract void Paint();

    protected static SKColor Tint(int rgb, float opacity = 1) => new SKColor((uint)rgb).WithAlpha((byte)(255 * float.Saturate(opacity)));

    /// <summary>How far the film is from one moment to another, within 0..1.</summary>
    protected float Between(float from, float to) => float.Saturate((Time - from) / (to - from));

    /// <summary>The brightness of a bulb that stutters for a while and then dies.</summary>
    protected float Bulb(float diesAt, float stutter) =>
        Time >= diesAt ? MathF.Exp((diesAt - Time) * 22) * 0.5f
        : Time > diesAt - stutter && MathF.Sin(Time * 47) + MathF.Sin(Time * 29 + diesAt) > 0.7f ? 0.45f
        : 1;

    /// <summary>Paints something of its own origin, size and tilt.</summary>
    protected void Place(float x, float y, float scale, Action paint, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.Scale(scale);
        Canvas.RotateDegrees(degrees);
        paint();
    }

    protected void Box(float left, float top, float width, float height, SKColor colour, SKColor? below = null)
    {
        using var paint = Brush(colour);
        if (below is { } bottom)
            Shade(paint, SKShader.CreateLinearGradient(new(0, top), new(0, top + height), [colour, bottom], SKShaderTileMode.Clamp));

        Canvas.DrawRect(left, top, width, height, paint);
    }

    /// <summary>Fills an outline given as SVG path data, or strokes it if it has a width.</summary>
    protected void Draw(string outline, SKColor colour, float width = 0, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Brush(colour, blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Canvas.DrawPath(path, paint);
    }

    protected void Disc(float x, float y, float radius, SKColor colour, float blur = 0)
    {
        using var paint = Brush(colour, blur);
        Canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A soft oval of light or mist.</summary>
    protected void Glow(float x, float y, float across, float down, SKColor colour)
    {
        SKColor[] steps = [.. new[] { 1, 0.55f, 0.22f, 0.06f, 0 }.Select(share => colour.WithAlpha((byte)(colour.Alpha * share)))];
        using var paint = new SKPaint();
        var stretch = SKMatrix.CreateScaleTranslation(across, down, x, y);
        Shade(paint, SKShader.CreateRadialGradient(default, 1, steps, null, SKShaderTileMode.Clamp, stretch));
        Canvas.DrawRect(x - across, y - down, 2 * across, 2 * down, paint);
    }

    /// <summary>Snow on the wind; the nearer a flake, the larger, faster and more blurred it is.</summary>
    protected void Snowfall(int flakes, float size)
    {
        var dice = new Dice(flakes);
        for (var flake = 0; flake < flakes; flake++)
        {
            var nearness = 0.3f + MathF.Pow(dice.Fraction(), 4) * 1.5f;
            var x = dice.Between(0, Width) - Time * 60 * nearness * size + MathF.Sin(Time * 1.7f + flake) * 9 * nearness;
            var y = dice.Between(0, Height) + Time * 75 * nearness * size;
            Disc(float.Wrap(x, Width), float.Wrap(y, Height), 1.9f * nearness * size, Tint(0xD5E2F0, 0.5f), nearness * size * 0.9f);
        }
    }

    protected static SKPaint Brush(SKColor colour, float blur = 0)
    {
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { Color = colour, IsAntialias = true, MaskFilter = softening };
    }

    private static void Shade(SKPaint paint, SKShader shader)
    {
        using (shader)
            (paint.Color, paint.Shader) = (SKColors.White, shader);
    }
}
