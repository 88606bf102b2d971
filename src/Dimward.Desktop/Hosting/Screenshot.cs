using SkiaSharp;

namespace Dimward.Desktop.Hosting;

/// <summary>Writes a picture of the window to a file.</summary>
internal static class Screenshot
{
    /// <summary>Why no picture could be saved at this path, found by opening it for writing; null where one can.</summary>
    public static string? WhyNotWritable(string file)
    {
        try
        {
            var isNew = !File.Exists(file);
            using (File.Open(file, FileMode.OpenOrCreate, FileAccess.Write))
            {
            }

            // Nothing is left behind; a file that was there already is replaced only at the end.
            if (isNew)
                File.Delete(file);
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return fault.Message;
        }
    }

    /// <summary>Saves a PNG and gives the exit code.</summary>
    public static int Save(Texture picture, string file)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        try
        {
            File.WriteAllBytes(file, png.AsSpan());
            return 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Failure.Of($"The screenshot could not be saved. {fault.Message}");
        }
    }
}
