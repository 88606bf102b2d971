/*
 * Lays tiles, bricks, parquet blocks and steel lozenges on a repeating texture with the pen, and
 * hands back an unfinished Painting on which the caller can lay further coats before ToMaterial
 * ends it. Tiles, bricks and blocks go through Piece, which gives them lit and shaded edges. The
 * pen's dice are seeded from the base colour, so another grout or mortar also gives another
 * pattern, and an added throw shifts those that follow it.
 */
namespace Dimward.Content.Textures;

/// <summary>Surfaces that are laid piece by piece. Each texture covers two metres.</summary>
internal static class Masonry
{
    private const int Size = 512;

    /// <summary>Glazed square tiles in two alternating colours, a few of them cracked.</summary>
    public static Painting Tiles(int across, int first, int second, int grout) => Painting.Tiling(Size, grout).Draw(pen =>
    {
        // Two different colours need an even count: with an odd one, the first and last tile of a
        // row would have the same colour and meet at the seam.
        var side = (float)Size / across;
        for (var i = 0; i < across * across; i++)
        {
            var (x, y, fate) = (i % across * side, i / across * side, pen.Dice.Fraction());
            var glaze = Colour.Blend(Colour.Hex((i % across + i / across) % 2 == 0 ? first : second), Colour.Hex(0x8C7C58),
                fate * fate * 0.16f);
            Piece(pen, x + 1, y + 1, side - 2, side - 2, glaze * pen.Dice.Between(0.93f, 1.03f));
            // The row below is painted later, so it covers a crack that runs on past its own tile.
            if (fate > 0.94f)
                pen.Crack(x + side / 3, y + 2, 1.3f, (int)side / 6, 1.1f);
        }
    });

    public static Painting Bricks(int light, int dark, int mortar) => Painting.Tiling(Size, mortar).Draw(pen =>
    {
        const int Across = 8, Courses = 24;
        const float Length = (float)Size / Across, Height = (float)Size / Courses;
        for (var i = 0; i < Across * Courses; i++)
        {
            var clay = Colour.Blend(Colour.Hex(light), Colour.Hex(dark), pen.Dice.Fraction()) * (pen.Dice.Below(11) == 0 ? 0.7f : 1);
            // Odd courses start half a brick, 32 pixels, further right. Their last brick runs out
            // over the right edge and comes in again on the left.
            var x = (i % Across + i / Across % 2 * 0.5f) * Length + pen.Dice.Between(0.8f, 2.2f);
            Piece(pen, x, i / Across * Height + pen.Dice.Between(1, 2), Length - 3, Height - 3, clay);
        }
    }).Mottle(0.3f, Noise.Blotches(4).Finer(2)).Emboss(0.25f, Noise.Grit(2));

    /// <summary>Herringbone: stairs of blocks four times as long as they are wide.</summary>
    public static Painting Parquet() => Painting.Tiling(Size, 0x24170E).Draw(pen =>
    {
        const int Width = 16, Length = 64, Cells = Size / Width;
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (column, row) = (i % Cells, i / Cells);
            // Phase 0 starts a lying block over phases 0 to 3 of its row, and phase 7 an upright
            // one over phases 7 down to 4 of its column, so the blocks fill the grid without
            // overlapping. Adding Cells keeps the remainder from going negative: column 0 in row 1
            // gives 31 % 8 = 7.
            var phase = (column - row + Cells) % 8;
            if (phase is not (0 or 7))
                continue;

            var (x, y, lies) = (column * Width, row * Width, phase == 0);
            var wood = Colour.Blend(Colour.Hex(0x9A7A58), Colour.Hex(0x70543C), pen.Dice.Fraction())
                * (pen.Dice.Below(70) == 0 ? 0.75f : 1);
            Piece(pen, x + 0.5f, y + 0.5f, (lies ? Length : Width) - 1, (lies ? Width : Length) - 1, wood);
            for (var line = 0; line < 3; line++)
            {
                var across = pen.Dice.Between(2, Width - 3);
                pen.Fill(0x3A2412, 0.2f)
                    .Rectangle(x + (lies ? 2 : across), y + (lies ? across : 2), lies ? Length - 4 : 1, lies ? 1 : Length - 4);
            }
        }
    });

    /// <summary>One metre of steel floor with raised lozenges.</summary>
    public static Painting TreadPlate() => Painting.Tiling(256, 0x6C6E6C).Draw(pen =>
    {
        for (var i = 0; i < 16 * 16; i++)
        {
            // The slant is -4 or 4 by whether column plus row is even or odd, so neighbouring
            // lozenges lean opposite ways.
            var (x, y, slant) = (i % 16 * 16 + 8, i / 16 * 16 + 8, (i + i / 16) % 2 * 8 - 4);
            pen.Stroke(0x2A2A28, 4, 0.8f).Line(x - slant, y - 2.5f, x + slant, y + 5.5f).Stroke(0x9C9E9A, 3)
                .Line(x - slant, y - 4, x + slant, y + 4);
        }

        // Half of each line's width lies outside the texture and comes in by the opposite edge,
        // which makes one full joint between repeats.
        pen.Stroke(0x1C1A18, 2.5f).Line(0, 0, 256, 0).Line(0, 0, 0, 256);
    });

    /// <summary>
    /// Leaves the pen filling in translucent black, so a caller has to choose its ink again before
    /// drawing more.
    /// </summary>
    private static void Piece(Pen pen, float x, float y, float width, float height, Colour colour) => pen
        .Fill(colour).Rectangle(x, y, width, height)
        .Fill(0xFFFFFF, 0.16f).Rectangle(x, y, width, 1.5f).Rectangle(x, y, 1.2f, height)
        .Fill(0, 0.22f).Rectangle(x, y + height - 2, width, 2).Rectangle(x + width - 1.5f, y, 1.5f, height);
}
