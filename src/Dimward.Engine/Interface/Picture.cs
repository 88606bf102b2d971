namespace Dimward.Engine.Interface;

/// <summary>A rectangle in an area's own space and the part of a texture that it shows, with (0, 0) at the texture's top left.</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max, Vector2 TextureAtMin, Vector2 TextureAtMax);

/// <summary>A texture, or a plain colour, that covers an area. Unlike a label it catches the pointer unless told otherwise.</summary>
public sealed class Picture : Drawable
{
    /// <summary>The most patches that <see cref="Cut"/> gives.</summary>
    public const int MostPatches = 9;

    /// <summary>Makes a white picture.</summary>
    public Picture() => CatchesPointer = true;

    /// <summary>What it shows; without one it is a plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How much of it is drawn, from the left; kept within 0..1.</summary>
    public float Fill { get; set => field = float.Saturate(value); } = 1;

    /// <summary>The width in texture pixels of a rim that keeps its shape while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>Sheet units for each texture pixel of the rim; below 1 for art that is painted finely for large windows.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Shows the whole texture undistorted, in the middle of the area.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Writes the rectangles that draw it in a frame, and tells how many there are.</summary>
    public int Cut(in AreaFrame frame, Span<Patch> patches)
    {
        var pixels = Texture is null ? Vector2.One : Vector2.Max(new Vector2(Texture.Width, Texture.Height), Vector2.One);
        var size = KeepsAspect ? pixels * MathF.Min(frame.Size.X / pixels.X, frame.Size.Y / pixels.Y) : frame.Size;
        var min = frame.Min + (frame.Size - size) / 2;
        var filledTo = min + size * new Vector2(Fill, 1);

        var rim = new Vector2(MathF.Min(Border * BorderScale, MathF.Min(size.X, size.Y) / 2));
        var textureRim = new Vector2(Border) / pixels;
        ReadOnlySpan<Vector2> cuts = [min, min + rim, min + size - rim, min + size];
        ReadOnlySpan<Vector2> textureCuts =
            [new(0, 1), new(textureRim.X, 1 - textureRim.Y), new(1 - textureRim.X, textureRim.Y), new(1, 0)];

        var count = 0;
        for (var cell = 0; cell < MostPatches; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var (from, to) = (Corner(cuts, column, row), Corner(cuts, column + 1, row + 1));
            var (textureFrom, textureTo) = (Corner(textureCuts, column, row), Corner(textureCuts, column + 1, row + 1));
            var end = Vector2.Min(to, filledTo);
            if (end.X > from.X && end.Y > from.Y)
                patches[count++] = new Patch(from, end, textureFrom, textureFrom + (textureTo - textureFrom) * (end - from) / (to - from));
        }

        return count;
    }

    private static Vector2 Corner(ReadOnlySpan<Vector2> cuts, int column, int row) => new(cuts[column].X, cuts[row].Y);
}
