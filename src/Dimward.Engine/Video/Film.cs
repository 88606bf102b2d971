/*
 * Opens an AVI file, checks its figures against fixed limits and gives out its sound and pictures.
 * Open builds a Film, whose constructor has AviIndex walk the file and then mixes the sound. After
 * that a caller turns a time into a frame number with FrameAt and passes it to Draw, which decodes
 * that one picture into a texture. Both kinds of reading share one stream and one buffer, so calls
 * must not overlap, and Draw needs the stream that Dispose closes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dimward.Engine.Video;

/// <summary>An open video file. Its sound is read whole; its pictures stay on the disk and are decoded one at a time.</summary>
internal sealed class Film : IDisposable
{
    // What a file may ask for: 64 MB of picture and 64 MB of sound, which is over ten minutes at 48 kHz.
    private const int LongestSide = 8192;
    private const int MostPixels = 4096 * 4096;
    private const int MostSamples = 32 << 20;
    private const int MostChannels = 8;
    private const int HighestSampleRate = 768_000;
    private const double LowestFrameRate = 0.01;

    private readonly Stream file;
    private readonly AviIndex index;
    private byte[] buffer = [];

    private Film(Stream file, string name)
    {
        this.file = file;
        index = new AviIndex(file);
        if (index.Frames.Count == 0)
            throw new InvalidDataException("It holds no pictures.");
        // Each side is checked before the product, which is worked out in long and so cannot
        // overflow. 8192 by 2048 just passes, 8192 by 2049 does not.
        if (index.Width is 0 or > LongestSide || index.Height is 0 or > LongestSide || index.Width * index.Height > MostPixels)
            throw new InvalidDataException($"A picture of {index.Width} by {index.Height} cannot be shown.");
        // A zero divisor in the header gives infinity or NaN, and neither would be caught by the
        // comparison with the lowest rate alone.
        if (!double.IsFinite(index.FramesPerSecond) || index.FramesPerSecond < LowestFrameRate)
            throw new InvalidDataException("Its frame rate makes no sense.");

        Soundtrack = index.SoundPieces.Count > 0 ? ReadSoundtrack(name) : null;
    }

    public double Length => index.Frames.Count / index.FramesPerSecond;

    /// <summary>Its sound, with the channels mixed into one.</summary>
    public Sound? Soundtrack { get; }

    public static Film Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            return new Film(file, Path.GetFileName(path));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The number of the picture that shows at a time within the film.</summary>
    public int FrameAt(double seconds)
    {
        var frame = Math.Min((int)(seconds * index.FramesPerSecond), index.Frames.Count - 1);
        // Empty chunks are passed over backwards: with sizes 900, 0, 0 at 10 frames a second, 0.25
        // s gives frame 2 and the search ends at 0. The result is -1 when no picture has come yet.
        return index.Frames.FindLastIndex(frame, static chunk => chunk.Size > 0);
    }

    public void Draw(int frame, Texture target)
    {
        using var data = SKData.CreateCopy(Read(index.Frames[frame]));
        using var codec = SKCodec.Create(data);
        var layout = new SKImageInfo((int)index.Width, (int)index.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The codec writes straight into pixels laid out for the index's size, so a picture of
        // another size must be turned away first.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg } || codec.Info.Size != layout.Size)
            throw new InvalidDataException($"Frame {frame} is not a JPEG picture of the film's size.");

        if (target.Width != layout.Width || target.Height != layout.Height)
            target.Resize(layout.Width, layout.Height);
        if (codec.GetPixels(layout, target.Pixels) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"Frame {frame} is damaged.");

        target.MarkChanged();
    }

    public void Dispose() => file.Dispose();

    private Sound ReadSoundtrack(string name)
    {
        var channels = index.Channels;
        if (channels is 0 or > MostChannels || index.SampleRate is 0 or > HighestSampleRate)
            throw new InvalidDataException("The format of its sound makes no sense.");

        // Halved piece by piece, because the cast below likewise drops an odd last byte from each
        // piece.
        var count = index.SoundPieces.Sum(piece => (long)piece.Size / sizeof(short)) / channels;
        if (count > MostSamples)
            throw new InvalidDataException("Its sound is too long.");

        // The channels are mixed down to one, each sample in its turn.
        var (samples, sum) = (new short[count], 0);
        var read = 0;
        foreach (var piece in index.SoundPieces)
        {
            foreach (var value in MemoryMarshal.Cast<byte, short>(Read(piece)))
            {
                if (read / channels >= count)
                    break;

                sum += value;
                // One sample is stored per full set of channels: stereo values 100 and 50 sum to
                // 150 and store 75.
                if (++read % channels == 0)
                    (samples[read / channels - 1], sum) = ((short)(sum / channels), 0);
            }
        }

        return new Sound(name, (int)index.SampleRate, samples);
    }

    /// <summary>
    /// The span lies in the shared buffer and holds only until the next call, so a caller must copy
    /// it or finish with it first.
    /// </summary>
    private ReadOnlySpan<byte> Read(Chunk chunk)
    {
        if (buffer.Length < chunk.Size)
            buffer = new byte[BitOperations.RoundUpToPowerOf2((uint)chunk.Size)];

        file.Position = chunk.Start;
        file.ReadExactly(buffer, 0, chunk.Size);
        return buffer.AsSpan(0, chunk.Size);
    }
}
