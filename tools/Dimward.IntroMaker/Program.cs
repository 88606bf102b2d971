/*
 * Renders the film's frames in parallel, then compresses and packs them with the sound at falling
 * JPEG quality until the file fits. The frames stay in memory for the retries, and nothing is
 * written until one fits.
 */
using Dimward.IntroMaker;

const int framesPerSecond = 16;
const int largestFile = 3_950_000;

if (args is not [var path])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Dimward.IntroMaker media/intro.avi");
    return 2;
}

var frames = new SKBitmap[(int)MathF.Round(TheEnd * framesPerSecond)];
Parallel.For(0, frames.Length, number => frames[number] = Reel.Paint((float)number / framesPerSecond, number));

for (var quality = 75; quality > 0; quality -= 2)
{
    // AsOrdered keeps the pictures in film order although they are compressed in parallel.
    var pictures = frames.AsParallel().AsOrdered().Select(frame => Compress(frame, quality)).ToList();
    var file = AviWriter.Write(pictures, Shot.Width, Shot.Height, framesPerSecond, Soundtrack.Sound);
    if (file.Length > largestFile)
        continue;

    File.WriteAllBytes(path, file);
    Console.WriteLine($"{path}: {frames.Length} frames at quality {quality}, {file.Length} bytes");
    return 0;
}

Console.Error.WriteLine($"The film does not fit into {largestFile} bytes.");
return 1;

static byte[] Compress(SKBitmap frame, int quality)
{
    using var jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, quality);
    return jpeg.ToArray();
}
