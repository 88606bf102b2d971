using SkiaSharp;

namespace Dimward.Benchmarks;

/// <summary>Keeps photographs of the window, so that a change to the renderer can be checked for a change to the picture.</summary>
internal static class Pictures
{
    /// <summary>Saves a picture where there is none yet; otherwise saves it beside the one there, and says how far the two differ.</summary>
    public static void SaveOrCompare(Texture picture, string file, int tolerance)
    {
        if (!File.Exists(file))
        {
            Save(picture, file);
            Console.Error.WriteLine($"# Saved {Path.GetFileName(file)}");
            return;
        }

        using var kept = SKBitmap.Decode(file);
        var (differing, largest) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (colour, at) = (kept.GetPixel(x, y), 4 * (y * picture.Width + x));
                var difference = Math.Max(
                    Math.Abs(colour.Red - picture.Pixels[at]),
                    Math.Max(Math.Abs(colour.Green - picture.Pixels[at + 1]), Math.Abs(colour.Blue - picture.Pixels[at + 2])));
                differing += difference > tolerance ? 1 : 0;
                largest = Math.Max(largest, difference);
            }
        }

        Save(picture, Path.ChangeExtension(file, ".new.png"));
        Console.Error.WriteLine(
            $"# {Path.GetFileName(file)}: {differing} of {picture.Width * picture.Height} pixels differ by more than {tolerance}, the most by {largest}");
    }

    private static void Save(Texture picture, string file)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
