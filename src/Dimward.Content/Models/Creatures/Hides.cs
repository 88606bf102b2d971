/*
 * Paints the textures for the creatures' skins, cloths and faces and turns them into materials.
 * Each property passes its backing field to Once.Make with a recipe, which starts from a plain
 * colour, lays stains and drawing over it and ends in ToMaterial. Later layers cover earlier ones,
 * so the order of calls decides what shows. Face is the common ground of the starved, tarred and
 * wraith faces, and Runs adds trickles wherever something bleeds or drips.
 */
using Dimward.Content.Textures;

namespace Dimward.Content.Models.Creatures;

/// <summary>What the creatures are covered in. A face is painted as it lies on its <see cref="Form"/>, the front in the middle.</summary>
internal static class Hides
{
    private const int Blood = 0x4A0C08;
    private const int Void = 0x050303;

    public static Material Sack => Once.Make(ref field, () => Painting.Single(256, 256, 0x9A8460)
        .Draw(pen =>
        {
            // The weave, one thread every 3 pixels each way. It comes before the dirt and the
            // stains, so that they soak over it.
            for (var thread = 0; thread < 256; thread += 3)
                pen.Stroke(0x3A2C18, 1, 0.3f).Line(thread, 0, thread, 256).Line(0, thread, 256, thread);
        })
        .Dirty(3, 0.75f, 0x2A2012).Stain(Blood, 0.8f, Noise.Blotches(5).Ramp(0.62f, 0.75f))
        .Draw(pen =>
        {
            // Soft, wide bruises go down first, then the blur is cut to 0.8 so that trickles,
            // holes and stitches stand out sharply on top.
            pen.Blur(7).Fill(Blood, 0.85f).Oval(92, 108, 30, 25).Oval(128, 176, 56, 22).Fill(0x1C120A, 0.8f).Oval(165, 104, 26, 22);
            Runs(pen.Blur(0.8f), 76, 110, 112, Blood, 6);
            Runs(pen, 84, 176, 170, Blood, 14);
            pen.Fill(Void).Path("M68 100 L82 88 L98 90 L113 106 L106 120 L90 125 L74 117Z");
            pen.Path("M70 156 Q100 172 128 168 T190 152 Q168 186 128 186 T70 156Z");
            pen.Stroke(Void, 5).Line(148, 90, 182, 120).Line(181, 90, 149, 119);
            // Ten stitches, at x = 80 to 179. Their middle follows the sag of the mouth: y is
            // about 164 at x = 80 and 177 near x = 130.
            for (var x = 80; x < 186; x += 11)
            {
                var y = 177 - (x - 130) * (x - 130) / 190f;
                pen.Stroke(0xB8A684, 2.2f).Line(x + pen.Dice.Between(-3, 3), y - 15, x + pen.Dice.Between(-3, 3), y + 14);
            }

            // A stitched seam from the crown to the brow. Each upright piece is 10 long, as is the
            // step, so they join into one line.
            for (var y = 6; y < 84; y += 10)
                pen.Stroke(0x1A1008, 2).Line(122, y, 137, y + 4).Line(130, y, 129, y + 10);
        }).ToMaterial());

    public static Material Apron => Once.Make(ref field, () => Painting.Single(256, 256, 0xB8B096)
        .Dirty(11, 0.7f).Streaked(12, 0.7f)
        .Draw(pen =>
        {
            // The broad stain needs a heavy blur, which has to be lowered again before the
            // trickles and the 130 specks.
            pen.Blur(14).Fill(0x5A2412, 0.7f).Oval(120, 95, 75, 60).Oval(150, 250, 110, 22).Blur(0.8f);
            Runs(pen, 50, 200, 95, Blood, 26);
            pen.Scatter(130, 256, (x, y) => pen.Fill(Blood, 0.8f).Circle(x, y, pen.Dice.Between(0.5f, 2.6f)));
        })
        .Stain(0x3A0806, 0.92f, Noise.Blotches(13).Ramp(0.58f, 0.64f), Noise.Clouds(2).Ramp(0.35f, 0.55f))
        .ToMaterial(0.45f) with
    { IsTwoSided = true });

    /// <summary>Soiled canvas, to be tinted.</summary>
    public static Material Canvas => Once.Make(ref field, () => Painting.Tiling(256, 0xBAB4A0)
        .Mottle(0.25f, Noise.Streaks(3)).Emboss(0.5f, Noise.Clouds(6)).Dirty(14, 0.8f).Streaked(15, 0.7f)
        .Stain(Blood, 0.75f, Noise.Blotches(16).Ramp(0.7f, 0.8f)).ToMaterial() with
    { IsTwoSided = true });

    public static Material Hair => Once.Make(ref field, () =>
        Painting.Tiling(128, 0x1E1A17).Mottle(0.9f, Noise.Fibres(4)).ToMaterial(0.3f) with { IsTwoSided = true });

    /// <summary>
    /// The first stain sends the same noise through a rising ramp, 0.46 to 0.5, and a falling one,
    /// 0.54 to 0.5. Only values near 0.5 pass both, 0.4 and 0.6 each fail one, and what remains is
    /// thin pale contour lines. Both must keep the same seed.
    /// </summary>
    public static Material Tar => Once.Make(ref field, () => Painting.Tiling(256, 0x403C3A)
        .Stain(0x8A847C, 0.8f, Noise.Clouds(8).Ramp(0.46f, 0.5f), Noise.Clouds(8).Ramp(0.54f, 0.5f))
        .Stain(0x161210, 0.9f, Noise.Blotches(9).Ramp(0.6f, 0.8f))
        .Emboss(1.4f, Noise.Blotches(7).Ramp(0.3f, 0.7f)).Mottle(0.4f, Noise.Streaks(7)).ToMaterial(0.95f));

    public static Material StarvedFace => Once.Make(ref field, () => Face(0xB9B4A6, tears: 0x3A0E0C).ToMaterial(0.3f));

    /// <summary>
    /// Tar covers the top 62 rows and 36 columns at either edge, which lie round the back of the
    /// head. The trickles start at 55, inside the tar, so that they seem to flow out of it.
    /// </summary>
    public static Material TarredFace => Once.Make(ref field, () => Face(0xB4A890, tears: Void)
        .Draw(pen => pen.Fill(0x14110F).Rectangle(0, 0, 256, 62).Rectangle(0, 0, 36, 256).Rectangle(220, 0, 36, 256))
        .Draw(pen => Runs(pen, 30, 226, 55, 0x14110F, 30))
        .ToMaterial(0.8f));

    /// <summary>Shines a little by itself, as it must be seen without the flashlight.</summary>
    public static Material WraithFace => Once.Make(ref field, () =>
        Face(0xC4CCCC, tears: Void).Cracked(7).ToMaterial(0.2f) with { Glow = Colour.Hex(0x707878) });

    public static Material DollFace => Once.Make(ref field, () => Painting.Single(256, 256, 0xDCD0BC).Dirty(17, 0.5f)
        .Draw(pen =>
        {
            pen.Blur(9).Fill(0xB04838, 0.5f).Circle(78, 168, 17).Circle(178, 168, 17).Blur(1);
            // Drawn before the socket at (163, 128), which then covers where they start.
            Runs(pen, 156, 172, 135, 0x2A1410, 3);
            // Both sockets are filled dark, but only the left one gets an eyeball; the larger
            // right one stays empty.
            pen.Fill(Void).Oval(94, 128, 20, 19).Oval(163, 128, 23, 23).Fill(0xD8D8C8).Oval(94, 129, 16, 12);
            pen.Fill(0x48707C).Circle(95, 129, 10).Fill(Void).Circle(95, 129, 4.5f).Circle(123, 165, 2).Circle(133, 165, 2);
            pen.Fill(0x6A1410).Path("M104 186 Q120 184 128 188 Q136 184 152 186 Q128 210 104 186Z");
            // The brow is still slightly soft; the blur goes to 0 for the cracks, which need hard
            // edges.
            pen.Stroke(0x3A2414, 2).Path("M74 98 Q94 84 112 98").Blur(0).Crack(168, 108, -1.3f, 14, 2.5f).Crack(176, 144, 1, 12, 2.5f);
        }).ToMaterial(0.8f));

    /// <summary>A splash with ragged edges, pale so that its spot can tint it.</summary>
    public static Material Splash => Once.Make(ref field, () => Painting.Single(256, 256, 0xC0C0C0)
        .Emboss(1.2f, Noise.Clouds(10).Ramp(0.3f, 0.7f)).Mottle(0.5f, Noise.Blotches(10))
        .Repaint((place, colour) =>
        {
            // Noise moves the rim, so the distance from the centre at which the splash ends varies
            // with place.
            var raggedness = Noise.Blotches(2).At((int)(place.X * 300), (int)(place.Y * 300));
            var depth = 0.3f + 0.2f * raggedness - Vector2.Distance(place, new(0.5f));
            // Depth is how far a pixel lies inside the rim. With a raggedness of 0.5 the rim is at
            // 0.4, so at a distance of 0.39 the depth is 0.01: alpha is 0.9 and the colour is
            // brightened into a wet edge. Alpha is set last because the multiplication would
            // otherwise scale it as well.
            return (colour * (depth < 0.025f ? 1.7f : 1)) with { A = float.Saturate(depth * 90) };
        }).ToMaterial(0.95f) with
    { IsTransparent = true });

    /// <summary>
    /// Painted to fit the relief of Cranium in Anatomy, so the two must change together. An eye at
    /// x = 128 + 35 = 163, y = 153 is u = 0.64, v = 0.6, where the relief sinks a socket and Skull
    /// puts the gleam; the shading at 62 to the side and y = 230 falls on the hollow cheeks.
    /// </summary>
    private static Painting Face(int rgb, int tears) => Painting.Single(256, 256, rgb)
        .Stain(0x5A4A5C, 0.55f, Noise.Clouds(18).Ramp(0.45f, 0.9f))
        .Stain(0x38405A, 0.5f, Noise.Blotches(19).Ramp(0.47f, 0.5f), Noise.Blotches(19).Ramp(0.53f, 0.5f)).Dirty(19, 0.3f)
        .Draw(pen =>
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var x = 128 + side * 35;
                pen.Blur(9).Fill(0x2A1820, 0.85f).Oval(x, 156, 29, 30).Fill(0x2A2024, 0.65f).Oval(128 + side * 62, 230, 18, 28);
                // The tears start at 165, within the socket that is painted next and hides their
                // upper ends.
                Runs(pen.Blur(1), x - 13, x + 13, 165, tears, 5);
                // The slant changes sign with the side, so the two sockets mirror each other.
                pen.Blur(2).Fill(Void).At(x, 153, side * 20, () => pen.Oval(0, 0, 20, 17)).Oval(128 + side * 6, 203, 4, 10);
            }

            // Centred on the bottom edge, so only the upper half of the oval shows.
            pen.Blur(5).Fill(tears, 0.9f).Oval(128, 256, 70, 14);
        });

    /// <summary>Trickles that run down from a line.</summary>
    private static void Runs(Pen pen, float left, float right, float top, int rgb, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = pen.Dice.Between(left, right);
            pen.Stroke(rgb, pen.Dice.Between(1.5f, 5), 0.85f).Line(x, top, x + pen.Dice.Between(-3, 3), top + pen.Dice.Between(20, 90));
        }
    }
}
