/*
 * Builds wall, floor and ceiling surfaces as chains of coats: a base from Painting or Masonry,
 * then drawing, stains and wear, and last ToMaterial, which finishes the texture. A coat works on
 * the pixels as they stand, so a later one covers or tints the earlier ones, and moving a call
 * changes what looks worn. Each property passes its own backing field and its recipe to Once.Make.
 * Recipes shared by several surfaces are private methods that take a colour and a seed.
 */
namespace Dimward.Content.Textures;

// Walls, floors and ceilings.
public static partial class Materials
{
    public static Material WhiteTile => Once.Make(ref field, () => WallTile(0xCFCDBE, seed: 1));

    public static Material GreenTile => Once.Make(ref field, () => WallTile(0x7C9A88, seed: 2));

    public static Material GreenPaint => Once.Make(ref field, () => PeelingPaint(0x7A907C, seed: 3));

    public static Material BluePaint => Once.Make(ref field, () => PeelingPaint(0x7C9098, seed: 4));

    public static Material CreamPaint => Once.Make(ref field, () => PeelingPaint(0xC2B99C, seed: 5));

    public static Material OchrePaint => Once.Make(ref field, () => PeelingPaint(0xAC966A, seed: 6));

    /// <summary>
    /// Sprigs stand 64 pixels apart, and those in odd columns hang 32 lower. The ones at height 0
    /// reach 22 pixels above the top edge, and the stripe at x = 0 starts 5 pixels left of the
    /// texture; both are completed at the opposite edge because the texture tiles.
    /// </summary>
    public static Material Wallpaper => Once.Make(ref field, () => Painting.Tiling(512, 0xA39572).Draw(pen =>
    {
        const string Sprig = "M0-22C9-12 9-4 0 4C-9-4-9-12 0-22M0 8C6-4 20-6 17 6C14 1 7 5 0 20C-7 5-14 1-17 6C-20-6-6-4 0 8";
        for (var i = 0; i < 64; i++)
            pen.Fill(0x6A5A44, 0.6f).At(i % 8 * 64 + 32, i / 8 * 64 + i % 2 * 32, 0, () => pen.Path(Sprig).Circle(0, 28, 2.5f));
        for (var x = 0; x < 512; x += 64)
            pen.Fill(0x66704F, 0.45f).Rectangle(x - 5, 0, 10, 512).Fill(0xD0C29A, 0.5f).Rectangle(x - 1, 0, 2, 512);
    }).Stain(0xB5AA8C, 0.7f, Noise.Clouds(2).Ramp(0.45f, 0.85f)).Flaked(7, 0.79f, 0xB0A890).Streaked(7, 0.6f).Dirty(7).ToMaterial());

    /// <summary>Raised panels, each half a metre wide and a metre high.</summary>
    public static Material WoodPanelling => Once.Make(ref field, () => Grained(512, 0x7C5E42).Draw(pen =>
    {
        for (var i = 0; i < 8; i++)
        {
            // The outer frame is dark at the top and left and light at the bottom and right, so it
            // looks sunk. The inner one is the other way round, so the field within it looks
            // raised.
            pen.At(i % 4 * 128, i / 4 * 256, 0, () => pen
                .Fill(0, 0.22f).Rectangle(16, 26, 96, 196).Stroke(0x180E06, 4, 0.75f).Path("M16 222V26H112")
                .Stroke(0xC79A66, 3, 0.45f).Path("M112 28V222H18").Fill(0xB98A56, 0.2f).Rectangle(30, 40, 68, 168)
                .Stroke(0xC79A66, 2, 0.4f).Path("M30 208V40H98").Stroke(0x180E06, 3, 0.55f).Path("M98 42V208H32"));
        }
    }).Scratched(50, 0xC9A878).Dirty(8, 0.4f, 0x241A10).ToMaterial(0.3f));

    public static Material Brick => Once.Make(ref field, () => Masonry.Bricks(0xA67058, 0x805846, 0x888070)
        .Stain(0xC4BCA8, 0.45f, Noise.Blotches(9).Ramp(0.6f, 0.9f)).Streaked(9, 0.5f, 0x2A221A).Dirty(9).ToMaterial(0.05f));

    public static Material SootyBrick => Once.Make(ref field, () => Masonry.Bricks(0x886654, 0x665046, 0x545048)
        .Streaked(10, 0.75f, 0x181614).Dirty(10, 0.75f, 0x1A1816).ToMaterial(0.08f));

    /// <summary>A wall cast between boards.</summary>
    public static Material Concrete => Once.Make(ref field, () => Cement(0x918E84, seed: 11).Draw(pen =>
    {
        // A dark line with a light one right below it reads as a step between boards, every 128
        // pixels.
        for (var y = 0; y < 512; y += 128)
            pen.Fill(0, 0.25f).Rectangle(0, y, 512, 2).Fill(0xFFFFFF, 0.12f).Rectangle(0, y + 2, 512, 2);
        // The brown run is drawn before the dark hole, so that the hole covers its upper end.
        for (var i = 0; i < 4; i++)
            pen.At(i % 2 * 256 + 90, i / 2 * 256 + 64, 0, () =>
                pen.Fill(0x6A4020, 0.3f).Oval(0, 20, 3, 22).Fill(0x26221E).Circle(0, 0, 4));
    }).Streaked(11, 0.55f, 0x36322A).ToMaterial(0.05f));

    public static Material CheckerTile => Once.Make(ref field, () => Masonry.Tiles(8, 0xB8B29C, 0x45463F, 0x2E2A22)
        .Flaked(12, 0.84f, 0x5E574A).Scratched(90, 0x8A8472).Dirty(12, 0.6f).ToMaterial(0.45f));

    public static Material WetTile => Once.Make(ref field, () => Masonry.Tiles(20, 0x93A39E, 0x84968F, 0x363A30)
        .Stain(0x2C3A2C, 0.4f, Noise.Clouds(6).Ramp(0.55f, 0.66f)).Dirty(13, 0.5f).ToMaterial(0.9f));

    /// <summary>
    /// The joints, 256 pixels apart, are drawn before the flakes, scratches and dirt, so the wear
    /// runs across them.
    /// </summary>
    public static Material Linoleum => Once.Make(ref field, () => Painting.Tiling(512, 0x7F7F62)
        .Mottle(0.2f, Noise.Streaks(3).Finer(2)).Stain(0xB4B08E, 0.45f, Noise.Grit(5).Ramp(0.62f, 0.75f))
        .Draw(pen => pen.Fill(0x24201A, 0.7f).Rectangle(0, 0, 2, 512).Rectangle(256, 0, 2, 512))
        .Flaked(14, 0.82f, 0x4C4436).Scratched(120, 0x24201A).Dirty(14, 0.55f).ToMaterial(0.35f));

    public static Material Parquet => Once.Make(ref field, () =>
        Masonry.Parquet().Scratched(90, 0xC9B088).Stain(0x968C78, 0.35f, Noise.Clouds(9).Ramp(0.5f, 0.9f)).Dirty(15).ToMaterial(0.25f));

    /// <summary>
    /// Lines along the top and left edges are enough: the next repeat supplies the other two sides
    /// of the slab.
    /// </summary>
    public static Material ConcreteFloor => Once.Make(ref field, () => Cement(0x7E7A70, seed: 16)
        .Draw(pen => pen.Fill(0x1E1C18, 0.6f).Rectangle(0, 0, 512, 3).Rectangle(0, 0, 3, 512))
        .Stain(0x26221C, 0.25f, Noise.Clouds(12).Ramp(0.55f, 0.9f)).ToMaterial(0.15f));

    public static Material TreadPlate => Once.Make(ref field, () => Masonry.TreadPlate().Rusted(17, 0.76f).Dirty(17).ToMaterial(0.45f));

    /// <summary>
    /// Both masks of the stain read the same clouds. The first jumps from nothing at 0.64 to full
    /// at 0.66, while the second falls from full at 0.6 to nothing at 0.9. At 0.66 the second still
    /// stands at 0.8 and at 0.78 only at 0.4, so the stain has a hard, dark rim and fades towards
    /// its middle.
    /// </summary>
    public static Material CeilingPlaster => Once.Make(ref field, () => Painting.Tiling(512, 0xB4AF9E)
        .Stain(0x7A6238, 0.35f, Noise.Clouds(18).Ramp(0.64f, 0.66f), Noise.Clouds(18).Ramp(0.9f, 0.6f))
        .Flaked(18, 0.78f, 0x8C8574).Cracked(5).Dirty(18, 0.35f).ToMaterial());

    /// <summary>
    /// The same glaze goes in for both colours, which removes the checker pattern. The dice depend
    /// on the grout, which is fixed here, so the wall tiles share their cracks and shades; the seed
    /// only reaches Streaked and Dirty.
    /// </summary>
    private static Material WallTile(int glaze, int seed) =>
        Masonry.Tiles(12, glaze, glaze, 0x57523F).Streaked(seed, 0.6f).Dirty(seed, 0.55f).ToMaterial(0.65f);

    private static Material PeelingPaint(int rgb, int seed) => Painting.Tiling(512, rgb)
        .Mottle(0.12f, Noise.Clouds(seed + 9)).Flaked(seed, 0.72f, 0xB0AA94).Flaked(seed, 0.8f, 0x857D6C)
        .Cracked(3).Streaked(seed).Dirty(seed, 0.4f).ToMaterial(0.15f);

    /// <summary>
    /// Neighbouring seeds take the mottling and the relief from different places in the blotches,
    /// so the two do not coincide. The dark pits start at 0.8, which about a fortieth of the grit
    /// exceeds, and are full at 0.88. Dirty is already on, so whatever a caller draws lies above
    /// that dirt.
    /// </summary>
    private static Painting Cement(int rgb, int seed) => Painting.Tiling(512, rgb).Mottle(0.22f, Noise.Blotches(seed))
        .Emboss(0.3f, Noise.Blotches(seed + 1)).Stain(0x34302A, 0.6f, Noise.Grit(seed + 2).Ramp(0.8f, 0.88f)).Cracked(4).Dirty(seed);
}
