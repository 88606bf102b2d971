/*
 * Builds the whole file in memory from nested chunks, each an id of four letters, a length and its
 * content. Write adds each picture and its stretch of sound to the body in turn, notes both in the
 * index, and then puts the headers in front.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Dimward.IntroMaker;

/// <summary>Packs JPEG pictures and a sound into an AVI file of Motion JPEG and 16-bit PCM, which any video player can show.</summary>
internal static class AviWriter
{
    private const int HasIndex = 0x10;
    private const int KeyFrame = 0x10;
    private const int Pcm = 1;
    private const int Mono = 1;

    public static byte[] Write(IReadOnlyList<byte[]> pictures, int width, int height, int framesPerSecond, Sound sound)
    {
        var samples = sound.Samples.ToArray();
        var (rate, frames) = (sound.SampleRate, pictures.Count);

        List<byte> body = [], index = [];
        // At 44,100 samples and 25 pictures a second, each picture gets 1,764 samples. Zip ends
        // with the shorter side, so the sound must last as long as the pictures.
        foreach (var (picture, stretch) in pictures.Zip(samples.Chunk(rate / framesPerSecond)))
        {
            Append("00dc", picture);
            Append("01wb", Shorts(stretch));
        }

        var header = List(
            "hdrl",
            Chunk("avih", Ints(1_000_000 / framesPerSecond, 0, 0, HasIndex, frames, 0, 2, 0, width, height, 0, 0, 0, 0)),
            List(
                "strl",
                StreamHeader("vids", Letters("MJPG"), framesPerSecond, frames, sampleSize: 0),
                Chunk("strf", Ints(40, width, height), Shorts(1, 24), Letters("MJPG"), Ints(width * height * 3, 0, 0, 0, 0))),
            List(
                "strl",
                StreamHeader("auds", Ints(0), rate, samples.Length, sizeof(short)),
                Chunk("strf", Shorts(Pcm, Mono), Ints(rate, rate * sizeof(short)), Shorts(sizeof(short), 16))));
        return Chunk("RIFF", Letters("AVI "), header, List("movi", [.. body]), Chunk("idx1", [.. index]));

        // The index entry comes first, while body.Count is still where the chunk will begin. The
        // first offset is 4; after a picture of 1,001 bytes the next is 4 + 8 + 1,001 + 1 = 1,014.
        void Append(string id, byte[] content)
        {
            // The index counts from the name of the list that holds the body.
            index.AddRange([.. Letters(id), .. Ints(KeyFrame, "movi".Length + body.Count, content.Length)]);
            body.AddRange(Chunk(id, content));
        }
    }

    /// <summary>
    /// The 1 before the rate is its divisor, so length counts pictures or samples at that many a
    /// second.
    /// </summary>
    private static byte[] StreamHeader(string kind, byte[] codec, int rate, int length, int sampleSize) =>
        Chunk("strh", Letters(kind), codec, Ints(0, 0, 0, 1, rate, 0, length, 0, -1, sampleSize, 0, 0));

    private static byte[] List(string name, params byte[][] parts) => Chunk("LIST", [Letters(name), .. parts]);

    private static byte[] Chunk(string id, params byte[][] parts)
    {
        byte[] content = [.. parts.SelectMany(part => part)];
        // Odd content gets a zero byte to keep chunks on even offsets, which the length leaves
        // out.
        return [.. Letters(id), .. Ints(content.Length), .. content, .. new byte[content.Length % 2]];
    }

    private static byte[] Letters(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Ints(params ReadOnlySpan<int> values) => [.. MemoryMarshal.AsBytes(values)];

    private static byte[] Shorts(params ReadOnlySpan<short> values) => [.. MemoryMarshal.AsBytes(values)];
}
