/*
 * Builds the surfaces of furniture, metal, cloth, glass and skin, mostly as a chain of coats on a
 * small tiling texture that ToMaterial finishes. The private methods hold the shared starts:
 * Grained and Timber for wood, Metal for bare metal, Stained for cloth. What is not a matter of
 * pixels, such as glow, transparency or being two-sided, is set on the material with a with
 * expression after the painting has ended. Cloth is such a copy of Fabric and uses the same
 * texture. The bulbs have no texture and are made when the class is initialised, not through
 * Once.Make.
 */
namespace Dimward.Content.Textures;

/// <summary>Every surface in the game, each painted on first use. The pale ones are meant to be tinted.</summary>
public static partial class Materials
{
    /// <summary>
    /// Shares its recipe with LightWood; only colour, seed and gloss differ, and the seed reaches
    /// nothing but the dirt.
    /// </summary>
    public static Material DarkWood => Once.Make(ref field, () => Timber(0x73573F, seed: 20, gloss: 0.35f));

    public static Material LightWood => Once.Make(ref field, () => Timber(0xA68860, seed: 21, gloss: 0.25f));

    /// <summary>Grey, unplaned boards.</summary>
    public static Material RoughWood => Once.Make(ref field, () => Grained(256, 0x94805F)
        .Stain(0x2A2016, 0.7f, Noise.Fibres(7).Ramp(0.74f, 0.84f)).Dirty(22).ToMaterial());

    /// <summary>Off-white paint on wood, to be tinted.</summary>
    public static Material PaintedWood => Once.Make(ref field, () => Painting.Tiling(256, 0xD6D2C2).Mottle(0.1f, Noise.Fibres(3))
        .Stain(0x6E5638, 0.85f, Noise.Blotches(23).Ramp(0.68f, 0.72f), Noise.Fibres(5).Ramp(0.42f, 0.52f))
        .Streaked(23, 0.3f).Dirty(23, 0.3f).ToMaterial(0.2f));

    /// <summary>Off-white, chipped enamel on metal, to be tinted.</summary>
    public static Material Enamel => Once.Make(ref field, () =>
        Painting.Tiling(256, 0xDAD8CC).Rusted(24, 0.8f).Streaked(24, 0.3f, 0x7A5028).Scratched(24, 0x4A4238).Dirty(24, 0.28f)
            .ToMaterial(0.45f));

    /// <summary>
    /// The brown stain goes on after the dirt that Metal lays. Its ramp is wide, so it sets in
    /// softly: a blotch value of 0.65 gives a sixth of the full strength.
    /// </summary>
    public static Material Steel => Once.Make(ref field, () => Metal(0x9A9E9E, 0x443C30, seed: 25)
        .Stain(0x6C5034, 0.55f, Noise.Blotches(25).Ramp(0.6f, 0.9f)).ToMaterial(0.7f));

    /// <summary>Black cast iron.</summary>
    public static Material Iron => Once.Make(ref field, () => Painting.Tiling(256, 0x605F5C).Emboss(0.25f, Noise.Grit(4))
        .Stain(0x785A42, 0.6f, Noise.Blotches(26).Ramp(0.52f, 0.85f)).Dirty(26, 0.4f, 0x1C1A18).ToMaterial(0.3f));

    /// <summary>
    /// The relief comes after the stain, flakes and streaks, so it shades them all alike, while the
    /// last layer of dirt stays unshaded.
    /// </summary>
    public static Material Rust => Once.Make(ref field, () => Painting.Tiling(256, 0x7C5A44)
        .Stain(0xA4744A, 0.7f, Noise.Blotches(27).Ramp(0.48f, 0.8f)).Flaked(28, 0.7f, 0x56504A)
        .Streaked(27, 0.5f, 0x34201A).Emboss(0.25f, Noise.Grit(6)).Dirty(27).ToMaterial(0.1f));

    public static Material Brass => Once.Make(ref field, () => Metal(0xC09C60, 0x4C3E2A, seed: 29).ToMaterial(0.75f));

    /// <summary>
    /// The green shows only where the blotches exceed 0.62 and is full at 0.82. About a sixth of
    /// the pattern lies above 0.65, where the ramp gives 0.15, so most of the copper stays bare.
    /// </summary>
    public static Material Copper => Once.Make(ref field, () =>
        Metal(0xA87656, 0x4A2E20, seed: 30).Stain(0x5C9482, 0.7f, Noise.Blotches(30).Ramp(0.62f, 0.82f)).ToMaterial(0.6f));

    public static Material Porcelain => Once.Make(ref field, () =>
        Painting.Tiling(256, 0xDCDACE).Streaked(31, 0.65f, 0x7C5C34).Cracked(1).Dirty(31, 0.55f, 0x5A4C34).ToMaterial(0.85f));

    /// <summary>Off-white linen, to be tinted.</summary>
    public static Material Fabric => Once.Make(ref field, () =>
        Stained(Painting.Tiling(256, 0xD0CABA).Mottle(0.1f, Noise.Fibres(2)).Emboss(0.3f, Noise.Clouds(4)), seed: 32).ToMaterial());

    /// <summary><see cref="Fabric"/> that is seen from both sides, for curtains and loose sheets.</summary>
    public static Material Cloth => Once.Make(ref field, () => Fabric with { IsTwoSided = true });

    /// <summary>
    /// The stripes and buttons are drawn before Stained runs, so they are discoloured along with
    /// the cloth. The dark red comes last and starts at 0.72, which leaves it in a few spots.
    /// </summary>
    public static Material Mattress => Once.Make(ref field, () => Stained(Painting.Tiling(256, 0xBDB49A).Draw(pen =>
    {
        // The spacing has to divide 256, or the stripes would break at the seam.
        for (var x = 0; x < 256; x += 16)
            pen.Fill(0x4C5A6A, 0.55f).Rectangle(x, 0, 5, 256);
        // An offset of 10 puts each button between the stripe that ends at 5 and the one that
        // starts at 16. The two faint discs overlap, so the dimple darkens by 12 percent at its
        // rim and by about 23 percent within 6 pixels of the button.
        for (var i = 0; i < 16; i++)
            pen.At(i % 4 * 64 + 10, i / 4 * 64 + 32, 0, () =>
                pen.Fill(0, 0.12f).Circle(0, 0, 10).Circle(0, 0, 6).Fill(0x3A3226).Circle(0, 0, 2.5f));
    }), seed: 33).Stain(0x4A2016, 0.7f, Noise.Clouds(20).Ramp(0.72f, 0.84f)).ToMaterial());

    public static Material Leather => Once.Make(ref field, () => Painting.Tiling(256, 0x705442).Emboss(0.3f, Noise.Grit(8))
        .Stain(0xA27C56, 0.55f, Noise.Blotches(34).Ramp(0.55f, 0.85f)).Scratched(60, 0xB89870).Dirty(34).ToMaterial(0.35f));

    public static Material Rubber =>
        Once.Make(ref field, () => Painting.Tiling(128, 0x3A3A39).Dirty(35, 0.3f, 0x6A665C).ToMaterial(0.25f));

    /// <summary>
    /// The ramp flattens the blotches below 0.4 and above 0.6, so the relief has slopes only
    /// between those values: level faces with steep edges. Finer repeats the pattern a whole number
    /// of times, which keeps the seam closed.
    /// </summary>
    public static Material Coal => Once.Make(ref field, () => Painting.Tiling(256, 0x3E3E42)
        .Emboss(0.9f, Noise.Blotches(3).Finer(2).Ramp(0.4f, 0.6f)).Mottle(0.5f, Noise.Grit(3)).ToMaterial(0.55f));

    public static Material Paper => Once.Make(ref field, () => Painting.Tiling(128, 0xD4CAAC).Dirty(36, 0.35f, 0x8A6C3C).ToMaterial());

    /// <summary>Dirty window glass, seen through from either side.</summary>
    public static Material Glass => Once.Make(ref field, () => Painting.Tiling(128, 0x94A8A2).Streaked(37).Dirty(37)
        .Erase(0.8f, Noise.Clouds(37).Ramp(1.3f, 0.45f)).ToMaterial(0.95f) with
    { IsTransparent = true, IsTwoSided = true });

    /// <summary>A grimy pane with the night behind it.</summary>
    public static Material Moonlit => Once.Make(ref field, () => Painting.Tiling(256, 0x94A4B4).Mottle(0.5f, Noise.Clouds(42))
        .Streaked(42, 0.7f, 0x303C48).Cracked(2).Dirty(42, 0.7f, 0x1C242C).ToMaterial(0.8f) with
    { Colour = Colour.Hex(0x585858), Glow = Colour.Hex(0x747C88) });

    /// <summary>The glass of a lamp that burns.</summary>
    public static Material LitBulb { get; } = Glowing(0xFFE2A8);

    /// <summary>
    /// Has no Glow, unlike what Glowing returns, and is one shared instance, whereas each call of
    /// Glowing makes a new material.
    /// </summary>
    public static Material DeadBulb { get; } = new() { Colour = Colour.Hex(0x8A8878), Gloss = 0.9f };

    /// <summary>Pale, veined and bruised.</summary>
    public static Material Skin => Once.Make(ref field, () => Painting.Tiling(256, 0xC2B09E)
        .Stain(0x7A5560, 0.55f, Noise.Clouds(38).Ramp(0.5f, 0.9f)).Stain(0x8C9478, 0.4f, Noise.Clouds(39).Ramp(0.5f, 0.85f))
        .Stain(0x4C4868, 0.45f, Noise.Clouds(40).Ramp(0.47f, 0.5f), Noise.Clouds(40).Ramp(0.53f, 0.5f))
        .Stain(0x5A1C18, 0.7f, Noise.Blotches(41).Ramp(0.76f, 0.86f)).Emboss(0.12f, Noise.Grit(9)).ToMaterial(0.35f));

    /// <summary>A plain surface that shines by itself.</summary>
    public static Material Glowing(int rgb) => new() { Colour = Colour.Hex(rgb), Glow = Colour.Hex(rgb) * 1.4f };

    /// <summary>
    /// The noise seeds are fixed, so woods built on this share one grain and differ in colour and
    /// later coats. A mask spans the whole texture at any size: at 256 pixels each coat reads every
    /// second mask value, at 512 every one.
    /// </summary>
    private static Painting Grained(int size, int rgb) =>
        Painting.Tiling(size, rgb).Mottle(0.3f, Noise.Streaks(1)).Mottle(0.3f, Noise.Fibres(1));

    /// <summary>
    /// The scratches come before the dirt, which therefore dulls them.
    /// </summary>
    private static Material Timber(int rgb, int seed, float gloss) =>
        Grained(256, rgb).Scratched(30, 0xD0B488, 0.2f).Dirty(seed, 0.35f, 0x2A1E12).ToMaterial(gloss);

    /// <summary>
    /// The tarnish is the colour of the dirt, laid over the scratches. The seed also moves the
    /// fibres, so two metals with different seeds do not show the same brushing.
    /// </summary>
    private static Painting Metal(int rgb, int tarnish, int seed) =>
        Painting.Tiling(256, rgb).Mottle(0.1f, Noise.Fibres(seed)).Scratched(50, 0xF0ECDC, 0.2f).Dirty(seed, 0.55f, tarnish);

    /// <summary>
    /// Makes stains with a sharp rim by reading the same clouds twice: at 0.64 the first mask is
    /// full and the second still 0.9, and at 0.8 the second is down to 0.5. Both masks must keep
    /// the same seed, or rim and fading would no longer follow each other. The dirt uses the next
    /// seed.
    /// </summary>
    private static Painting Stained(Painting cloth, int seed) =>
        cloth.Stain(0x86683A, 0.4f, Noise.Clouds(seed).Ramp(0.6f, 0.64f), Noise.Clouds(seed).Ramp(1, 0.6f)).Dirty(seed + 1, 0.5f);
}
