/*
 * Paints two wall pictures and a carpet as materials, with coordinates in pixels of each canvas.
 * Every method starts from a plain canvas, draws on it with a pen and ends in wear and dirt; the
 * two pictures share that last stage in Aged. Later shapes cover earlier ones, so the order of the
 * calls is the order of depth.
 */
namespace Dimward.Content.Textures;

/// <summary>The pictures on the walls, and the carpet.</summary>
internal static class Canvases
{
    /// <summary>The sanatorium above its lake, in better days.</summary>
    public static Material Landscape() => Aged(Painting.Single(256, 176, 0)
        .Repaint((place, _) => Colour.Blend(Colour.Hex(0x6C8490), Colour.Hex(0xE0C488), place.Y * 1.8f))
        .Stain(0xE4DCC4, 0.6f, Noise.Clouds(3).Ramp(0.5f, 0.8f)).Draw(pen =>
        {
            // Drawn from far to near: mountains, hillside, lake, walls, then roofs.
            pen.Fill(0x68747C).Path("M0 92L44 48L72 70L112 36L160 82L200 60L256 96V176H0Z")
                .Fill(0x4C5C3C).Path("M0 104Q70 120 130 100T256 98V176H0Z").Fill(0x8CA0A0).Oval(110, 152, 120, 22)
                .Fill(0xD8CCB0).Rectangle(138, 88, 62, 22).Rectangle(162, 74, 14, 16).Fill(0x7C3C2C)
                .Path("M134 89L142 80H196L204 89ZM159 75L169 60L179 75Z");
            // Two rows of seven windows: i = 13 falls in column 6 of row 1, at (192.4, 101), still
            // inside the walls.
            for (var i = 0; i < 14; i++)
                pen.Fill(0x30302C).Rectangle(142 + i % 7 * 8.4f, 92 + i / 7 * 9, 3, 5);
            // Seven trees stand at x 0 to 66 and five at 210 to 250, which leaves the building in
            // view between them.
            for (var i = 0; i < 12; i++)
                pen.Fill(0x24341F)
                    .At(i < 7 ? i * 11 : 140 + i * 10, pen.Dice.Between(120, 150), 0, () => pen.Path("M0-46L8-24H4L13 0H-13L-4-24H-8Z"));
        }));

    public static Material Founder() => Aged(Painting.Single(176, 256, 0x3C3828).Draw(pen =>
    {
        // The pen keeps its blur until told otherwise: 24 for the glow behind the head, 1 for the
        // figure, and 0 at the end to keep the strokes below sharp.
        pen.Blur(24).Fill(0x7C6C44).Circle(88, 100, 56).Blur(1)
            .Fill(0x1C1C20).Path("M6 256Q8 176 64 160H112Q168 176 170 256Z").Fill(0xD0C8B0).Path("M66 152H110L88 226Z")
            .Fill(0x5C201C).Path("M82 168H94L92 216L88 226L84 216Z").Fill(0xC09C78).Oval(88, 102, 33, 45).Rectangle(73, 130, 30, 28)
            .Fill(0x8C887C)
            .Path("M54 104Q46 50 88 52Q130 50 122 104Q116 68 88 70Q60 68 54 104ZM62 120Q88 136 114 120Q108 164 88 166Q68 164 62 120Z")
            .Fill(0x30241C).Oval(75, 98, 7, 4).Oval(101, 98, 7, 4).Blur(0);
        // Strokes run from one side of the face to the other around eye height, y = 98; every
        // third is pale.
        for (var i = 0; i < 22; i++)
            pen.Stroke(i % 3 == 0 ? 0xD8CCB0 : 0x18120E, 1.8f)
                .Line(pen.Dice.Between(50, 66), pen.Dice.Between(78, 124), pen.Dice.Between(110, 128), pen.Dice.Between(78, 124));
    }));

    public static Material Carpet() => Painting.Single(384, 256, 0x74342C).Draw(pen =>
    {
        pen.Stroke(0x2C3444, 30).Rectangle(20, 20, 344, 216).Stroke(0xB49C6C, 3).Rectangle(5, 5, 374, 246).Rectangle(36, 36, 312, 184);
        for (var i = 0; i < 17 * 11; i++)
        {
            // Column is i % 17 and row is i / 17. The steps end exactly on the border's far sides:
            // 20 + 16 * 21.5 = 364 and 20 + 10 * 21.6 = 236.
            var isBorder = i % 17 is 0 or 16 || i / 17 is 0 or 10;
            pen.Fill(0xB49C6C, isBorder ? 0.9f : 0.3f)
                .At(20 + i % 17 * 21.5f, 20 + i / 17 * 21.6f, 45, () => pen.Rectangle(-4.5f, -4.5f, 9, 9));
        }

        const string Lozenge = "M96 128L192 58L288 128L192 198Z";
        // Comes after the grid, so that it covers the small diamonds in the middle.
        pen.Fill(0x2C3444).Path(Lozenge).Stroke(0xB49C6C, 4).Path(Lozenge).Oval(192, 128, 40, 30).Fill(0x8C4030).Oval(192, 128, 26, 19);
    }).Stain(0x8C8068, 0.6f, Noise.Blotches(5).Ramp(0.5f, 0.85f)).Dirty(6, 0.6f).ToMaterial();

    private static Material Aged(Painting painting) => painting.Emboss(0.12f, Noise.Grit(1)).Streaked(2, 0.35f).Dirty(4).ToMaterial(0.3f);
}
