/*
 * Defines the per-pixel passes of a painting: each takes the colour so far and returns the new
 * one, so that passes can follow one another. Stain, mottle and relief multiply by (1, 1, 1, 0) to
 * keep alpha as it was, while the eraser changes alpha alone. None of them clamps its result.
 */
using System.Runtime.CompilerServices;

namespace Dimward.Content.Textures;

/// <summary>One pass over a <see cref="Painting"/>. Colours run from 0 to 255, and places are counted in a mask's pixels.</summary>
internal interface ICoat
{
    Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid);
}

/// <summary>How many of a mask's pixels one of the painting's spans, and how many the whole painting does.</summary>
internal readonly record struct CoatGrid(int Stride, Vector2 Whole);

internal readonly struct StainCoat(Vector4 paint, float strength, Mask mask, Mask within) : ICoat
{
    /// <summary>
    /// At strength 0.5 with both masks at 1, 100 under a paint of 200 becomes 150; either mask at 0
    /// changes nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid) =>
        colour + (paint - colour) * new Vector4(1, 1, 1, 0) * (strength * mask.At(x, y) * within.At(x, y));
}

internal readonly struct MottleCoat(float strength, Mask mask) : ICoat
{
    /// <summary>
    /// A mask of 0.5 is neutral: at strength 0.4, 1 brightens by a fifth and 0 darkens by a fifth.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid) =>
        colour + colour * new Vector4(1, 1, 1, 0) * (strength * (mask.At(x, y) - 0.5f));
}

internal readonly struct ReliefCoat(float height, Mask mask) : ICoat
{
    /// <summary>
    /// Brightens where the mask is higher than one painting pixel back in x and two in y. On the
    /// first rows and columns that place is negative, so the mask must accept it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid) =>
        colour + colour * new Vector4(1, 1, 1, 0) * (height * (mask.At(x, y) - mask.At(x - grid.Stride, y - 2 * grid.Stride)));
}

internal readonly struct EraserCoat(float strength, Mask mask) : ICoat
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid) => colour - colour * Vector4.UnitW * (strength * mask.At(x, y));
}

internal readonly struct FreeCoat(Func<Vector2, Colour, Colour> paint) : ICoat
{
    /// <summary>
    /// Hands over the pixel's centre as a fraction of the painting, and colours from 0 to 1.
    /// BitCast needs Colour to be exactly as large as Vector4.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Over(Vector4 colour, int x, int y, CoatGrid grid) => 255 * Unsafe.BitCast<Colour, Vector4>(
        paint((new Vector2(x, y) + new Vector2(grid.Stride / 2f)) / grid.Whole, Unsafe.BitCast<Vector4, Colour>(colour / 255)));
}
