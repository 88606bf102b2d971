using System.Runtime.CompilerServices;

namespace Dimward.Content.Textures;

/// <summary>
/// The typical colour of a texture, from a few of its pixels. A finished texture hands its pixels to the renderer, so its
/// colour is taken as it is finished.
/// </summary>
public static class Swatches
{
    private const int Probes = 16;

    // Never more than the art itself, which is made once in a process.
    private static readonly ConditionalWeakTable<Texture, object> Taken = [];

    /// <summary>White for no texture.</summary>
    public static Colour Of(Texture? texture) => texture is null ? Colour.White : (Colour)Taken.GetValue(texture, Sample);

    /// <summary>Takes the colour now, while the pixels are there; a texture too small for the probes has none.</summary>
    public static void Take(Texture texture)
    {
        if (ProbeAt(Probes - 1, texture) < texture.Pixels.Length)
            _ = Of(texture);
    }

    private static int ProbeAt(int probe, Texture texture) => probe * (texture.Width * texture.Height / Probes + 7) * 4;

    private static object Sample(Texture texture)
    {
        if (texture.IsAway)
            throw new InvalidOperationException("The colour of a texture is taken before its pixels are handed over.");

        var sum = Vector3.Zero;
        for (var i = 0; i < Probes; i++)
        {
            var at = ProbeAt(i, texture);
            sum += new Vector3(texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2]) / (255 * Probes);
        }

        return new Colour(sum.X, sum.Y, sum.Z);
    }
}
