using Dimward.Content.Textures;

namespace Dimward.Content.Screens;

/// <summary>The painted parts of the interface, at two pixels to the unit. The pale ones are meant to be tinted.</summary>
public static class Skins
{
    public const float UnitsPerPixel = 0.5f;

    private const int RustBrown = 0x4A2A18;

    /// <summary>A dark enamel sign with a painted line and a screw in each corner.</summary>
    public static Texture Plate => Once.Make(ref field, () => Painting.Single(1024, 1024, 0, opacity: 0)
        .Draw(pen => pen.Fill(0x1B2421).Rectangle(2, 2, 1020, 1020, 20).Stroke(0xCFC6A8, 3, 0.5f).Rectangle(24, 24, 976, 976, 8))
        .Stain(0x080A09, 0.6f, Noise.Clouds(2).Ramp(0.3f, 0.9f))
        .Stain(0x33291B, 0.35f, Noise.Streaks(4).Ramp(0.5f, 0.9f), Noise.Clouds(6).Ramp(0.3f, 0.7f))
        .Mottle(0.12f, Noise.Grit(1))
        .Repaint(Worn(Noise.Blotches(3), Colour.Hex(RustBrown), reach: 0.035f))
        .Draw(pen =>
        {
            foreach (var (x, y) in new[] { (50, 50), (974, 50), (50, 974), (974, 974) })
            {
                pen.Fill(RustBrown, 0.7f).Blur(7).Circle(x, y + 4, 15).Blur(0).Fill(0x77705C).Circle(x, y, 10);
                pen.At(x, y, pen.Dice.Between(0, 180), () => pen.Stroke(0x15120E, 3).Line(-8, 0, 8, 0));
            }
        }).Texture);

    /// <summary>A foxed sheet, browned towards its edges.</summary>
    public static Texture Paper => Once.Make(ref field, () => Painting.Single(768, 768, 0xD3C7A4)
        .Stain(0x94743F, 0.35f, Noise.Clouds(8).Ramp(0.4f, 1), Noise.Blotches(2).Ramp(0.1f, 0.7f))
        .Mottle(0.06f, Noise.Grit(3))
        .Repaint((place, colour) =>
        {
            var inside = DistanceFromEdge(place) - 0.016f * Noise.Blotches(5).At(2 * place);
            return Colour.Blend(Colour.Hex(0x8A6C3E), colour, 0.35f + inside * 14) with { A = float.Saturate(inside * 600) };
        }).Texture);

    /// <summary>A small pale enamel plate that many hands have dirtied.</summary>
    public static Texture Button => Once.Make(ref field, () => Painting.Single(512, 112, 0, opacity: 0)
        .Draw(pen => pen.Fill(0xB0B0A8).Rectangle(1, 1, 510, 110, 10).Stroke(0xFFFFFF, 3).Rectangle(9, 9, 494, 94, 5))
        .Repaint((place, colour) => colour * (1.05f - 0.3f * place.Y))
        .Dirty(12, 0.5f, 0x4A4436).Texture);

    /// <summary>A dark hollow with a thin rim: a slot, a groove, a box to tick.</summary>
    public static Texture Recess => Once.Make(ref field, () => Painting.Single(96, 96, 0, opacity: 0)
        .Draw(pen => pen.Fill(0x050706, 0.78f).Rectangle(2, 2, 92, 92, 7).Stroke(0xB8B098, 2, 0.55f).Rectangle(2, 2, 92, 92, 7)).Texture);

    /// <summary>A pale, uneven stroke of paint, for bars.</summary>
    public static Texture Stripe => Once.Make(ref field, () => Painting.Single(512, 32, 0xF0F0F0)
        .Mottle(0.25f, Noise.Blotches(7)).Repaint((place, colour) => colour * (1.05f - 0.35f * place.Y)).Texture);

    /// <summary>A pale domed stud: a knob, a lamp, a round button.</summary>
    public static Texture Stud => Once.Make(ref field, () => Painting.Single(192, 192, 0, opacity: 0)
        .Draw(pen => pen.Fill(0x30302C).Circle(96, 96, 94).Fill(0xD8D8D0).Circle(96, 96, 84).Stroke(0xFFFFFF, 4, 0.8f).Circle(96, 96, 70))
        .Repaint((place, colour) => colour * (1.15f - 0.45f * place.Y)).Dirty(5, 0.3f).Texture);

    public static Texture Tick => Once.Make(ref field, () => Glyph(pen => pen.Stroke(0xFFFFFF, 12).Path("M18 52 L40 74 L80 22")));

    public static Texture Chevron => Once.Make(ref field, () => Glyph(pen => pen.Stroke(0xFFFFFF, 10).Path("M22 36 L48 62 L74 36")));

    /// <summary>White that thickens from a clear middle to the corners.</summary>
    public static Texture Vignette => Once.Make(ref field, () =>
        Wash(place => MathF.Pow(float.Saturate((Vector2.Distance(place, new(0.5f)) - 0.2f) * 2), 1.6f)));

    /// <summary>White that thins away from the middle to the left and right: a rule, or a bed for text.</summary>
    public static Texture Smear => Once.Make(ref field, () => Wash(place => float.Saturate(3 * MathF.Min(place.X, 1 - place.X))));

    /// <summary>A white sign drawn on a clear square of 96 pixels.</summary>
    public static Texture Glyph(Action<Pen> draw) =>
        Painting.Single(96, 96, 0, opacity: 0).Draw(draw).Repaint((_, colour) => Colour.White with { A = colour.A }).Texture;

    /// <summary>White with an opacity for each place, counted within 0..1 from the top left.</summary>
    public static Texture Wash(Func<Vector2, float> opacityAt) =>
        Painting.Single(256, 256, 0xFFFFFF).Repaint((place, colour) => colour with { A = opacityAt(place) }).Texture;

    private static Func<Vector2, Colour, Colour> Worn(Mask pattern, Colour beneath, float reach) => (place, colour) =>
    {
        var wear = pattern.At(2 * place) - 0.3f - 0.5f * DistanceFromEdge(place) / reach;
        var stained = Colour.Blend(colour, beneath * 0.7f, 0.6f + wear * 1.5f);
        return Colour.Blend(stained, beneath * (0.7f + Noise.Grit(2).At(2 * place)), wear * 25) with { A = colour.A };
    };

    private static float DistanceFromEdge(Vector2 place) => 0.5f - MathF.Max(MathF.Abs(place.X - 0.5f), MathF.Abs(place.Y - 0.5f));
}
