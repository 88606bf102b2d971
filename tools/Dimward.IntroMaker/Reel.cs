/*
 * Paint picks the shot for the given time, lets it draw on a fresh bitmap, and passes the pixels
 * to Develop for ageing. The frame number seeds the dice, so a frame comes out the same whichever
 * thread paints it.
 */
namespace Dimward.IntroMaker;

/// <summary>Cuts the shots together and makes them look like old film.</summary>
internal static class Reel
{
    private const float Grain = 5;

    public static SKBitmap Paint(float time, int frameNumber)
    {
        var frame = new SKBitmap(Shot.Width, Shot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        canvas.Clear(SKColors.Black);

        (Shot shot, float exposure) = time switch
        {
            < WindowShot => (new Exterior(canvas, time), time / 0.7f),
            < HallShot => (new LastWindow(canvas, time), (HallShot - time) / 0.25f),
            < TitleShot => (new EntranceHall(canvas, time), (time - HallShot) / 0.4f),
            _ => ((Shot)new Title(canvas, time), (TheEnd - 0.05f - time) / 0.5f),
        };
        shot.Paint();
        // The exposure can run past 1 until it is clamped here: the first shot is half bright at
        // 0.35 s and full from 0.7 s.
        Develop(frame.GetPixelSpan(), float.Saturate(exposure), new Dice(frameNumber));
        return frame;
    }

    /// <summary>Adds the projector's flicker, dark corners, grain, and now and then a scratch.</summary>
    private static void Develop(Span<byte> pixels, float exposure, Dice dice)
    {
        exposure *= dice.Between(0.97f, 1.02f);
        // The range is six frames wide, so about one frame in six gets a scratch inside the
        // picture.
        var scratch = dice.Below(Shot.Width * 6);
        var grainOffset = dice.Between(0, 200);
        for (var pixel = 0; pixel < pixels.Length / 4; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, Shot.Width);
            var fromCentre = new Vector2((float)x / Shot.Width, (float)y / Shot.Height) * 2 - Vector2.One;
            var gain = exposure * (1 - 0.36f * fromCentre.LengthSquared()) * (x == scratch ? 1.35f : 1);
            var grain = (Perlin.At(x * 0.37f + grainOffset, y * 0.37f + grainOffset * 3) - 0.5f) * 2 * Grain;
            // Three of the four bytes, which leaves alpha alone. Grain fades out in channels below
            // 40, so black stays black.
            foreach (ref var channel in pixels.Slice(pixel * 4, 3))
                channel = byte.CreateSaturating((channel + grain * MathF.Min(channel / 40f, 1)) * gain);
        }
    }
}
