using System.Buffers.Binary;
using System.Text;

namespace Dimward.Engine.Video;

/// <summary>A stretch of a file.</summary>
internal readonly record struct Chunk(long Start, int Size);

/// <summary>
/// The formats of an AVI file's first picture and sound streams, and where their pieces lie. The file is walked once from front
/// to back, trusting neither its own index nor the sizes of its lists, so no file can lead the walk in a circle.
/// </summary>
internal sealed class AviIndex
{
    private const int MostChunks = 1_000_000;
    private const int LargestChunk = 32 << 20;
    private const int HeaderSize = 8;
    private const int ListHeaderSize = 12;
    private const int Pcm = 1;
    private const int ExtensiblePcm = 0xFFFE;

    private readonly byte[] fields = new byte[32];
    private readonly Stream file;
    private int streamCount;
    private string? streamKind;
    private string? pictureStream;
    private string? soundStream;

    /// <summary>Reads as much of a file as is whole.</summary>
    public AviIndex(Stream file)
    {
        this.file = file;
        ReadFields(0, ListHeaderSize);
        if (Letters(0) != "RIFF" || Letters(8) != "AVI ")
            throw new InvalidDataException("It is not an AVI file.");

        long position = ListHeaderSize;
        for (var count = 0; count < MostChunks && position + HeaderSize <= file.Length; count++)
        {
            ReadFields(position, HeaderSize);
            var (id, size) = (Letters(0), Number(4));
            if (id is "RIFF" or "LIST")
            {
                position += ListHeaderSize;
                continue;
            }

            position += HeaderSize;
            if (char.IsControl(id[0]) || size > LargestChunk || position + size > file.Length)
                break;

            Note(id, new Chunk(position, (int)size));
            position += size + size % 2;
        }
    }

    public long Width { get; private set; }

    public long Height { get; private set; }

    public double FramesPerSecond { get; private set; }

    public int Channels { get; private set; }

    public long SampleRate { get; private set; }

    /// <summary>A JPEG picture for each frame; an empty one repeats the frame before.</summary>
    public List<Chunk> Frames { get; } = [];

    public List<Chunk> SoundPieces { get; } = [];

    private void Note(string id, Chunk chunk)
    {
        if (id == "strh")
            NoteStream(chunk);
        else if (id == "strf")
            NoteFormat(chunk);
        else if (id[2..] is "dc" or "db" && id[..2] == pictureStream)
            Frames.Add(chunk);
        else if (id[2..] is "wb" && id[..2] == soundStream)
            SoundPieces.Add(chunk);
    }

    private void NoteStream(Chunk header)
    {
        ReadFields(header.Start, header.Size);
        streamCount++;
        streamKind = Letters(0);
        if (streamKind == "vids" && pictureStream is null)
            FramesPerSecond = (double)Number(24) / Number(20);
    }

    private void NoteFormat(Chunk format)
    {
        ReadFields(format.Start, format.Size);
        var stream = $"{streamCount - 1:00}";
        if (streamKind == "vids" && pictureStream is null)
        {
            if (!Letters(16).Equals("MJPG", StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException("Its pictures are not Motion JPEG.");

            (pictureStream, Width, Height) = (stream, Number(4), Number(8));
        }
        else if (streamKind == "auds" && soundStream is null)
        {
            if (ShortNumber(0) is not (Pcm or ExtensiblePcm) || ShortNumber(14) != 16)
                throw new InvalidDataException("Its sound is not 16-bit PCM.");

            (soundStream, Channels, SampleRate) = (stream, ShortNumber(2), Number(4));
        }
    }

    // Fields that a short chunk lacks read as zero.
    private void ReadFields(long start, int size)
    {
        Array.Clear(fields);
        file.Position = start;
        file.ReadExactly(fields, 0, Math.Min(size, fields.Length));
    }

    private string Letters(int offset) => Encoding.Latin1.GetString(fields, offset, 4);

    private long Number(int offset) => BinaryPrimitives.ReadUInt32LittleEndian(fields.AsSpan(offset));

    private int ShortNumber(int offset) => BinaryPrimitives.ReadUInt16LittleEndian(fields.AsSpan(offset));
}
