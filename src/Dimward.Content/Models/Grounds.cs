/*
 * Builds the outdoor scenery, with the snow and night materials that go with it. The fixed models
 * are kept through Model.Shared; Front depends on the sizes it is given and goes through
 * Model.Build, with no backing field to keep the result in. Boughs draws both the green and the
 * snow of a pine, and Railings serves Fence and Gate, taking a function for the height of the
 * bars. Tracks, the moon and the lit window are painted pictures, and the last two have a black
 * colour so that their glow alone shows them.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What stands outside in the snow.</summary>
public static class Grounds
{
    public const float FenceLength = 3;

    /// <summary>Where the light of a <see cref="LampPost"/> belongs.</summary>
    public static Vector3 Lantern => new(0, 3.3f, 0);

    /// <summary>It glows a little, for the light of the whole sky.</summary>
    public static Material Snow => Once.Make(ref field, () => Painting.Tiling(512, 0xD4DCE8)
        .Stain(0x98A8C4, 0.45f, Noise.Clouds(61)).Emboss(0.3f, Noise.Blotches(62)).Mottle(0.06f, Noise.Grit(63))
        .ToMaterial(0.15f) with
    { Glow = Colour.Hex(0x3C4860) });

    public static Material Night { get; } = new() { Colour = Colour.Black, Glow = Colour.Hex(0x2A3854) };

    /// <summary>9 m tall and 5 m across, with snow on every tier.</summary>
    public static Model Pine => Model.Shared(ref field, m =>
    {
        m.Use(Materials.RoughWood, 0x706050).Rod(default, new(0, 2, 0), 0.2f).Solid();
        for (var tier = 0; tier < 7; tier++)
        {
            // Tiers are 1.9 m high but 1.02 m apart, so they overlap. The last has a radius of
            // 0.58 and its foot at 7.42, and peaks at 9.32.
            var (radius, foot) = (2.5f - tier * 0.32f, 1.3f + tier * 1.02f);
            // The boughs repeat every 40°, so a turn of 47° puts a tier's tips 7° away from those
            // of the tier below.
            m.At(new(0, foot, 0), new(0, tier * 47, 0), () =>
            {
                Boughs(m.Use(Materials.Cloth, 0x2C4434), radius, reach: 1);
                // A smaller reach shortens the cone without changing its slope, so the snow lies 7
                // cm above the green and leaves its outer fifth bare.
                m.At(new(0, 0.07f, 0), () => Boughs(m.Use(Snow), radius, reach: 0.8f));
            });
        }
    });

    /// <summary>About 5 m along X and 2.5 m along Z.</summary>
    public static Model Drift => Model.Shared(ref field, m => m.Use(Snow).Drape(10, 8, (u, v) => new(
        (u - 0.5f) * 5,
        MathF.Pow(MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI), 2) * (0.3f + 0.6f * Perlin.At(u * 3, v * 2)) - 0.01f,
        (v - 0.5f) * 2.5f)));

    /// <summary>Spiked railings along X, with a brick pier at the −X end.</summary>
    public static Model Fence => Model.Shared(ref field, m =>
    {
        Railings(m.Solid(new(0, 2, 0), new(FenceLength, 4, 0.3f)), FenceLength, _ => 2.1f);
        m.At(new(-FenceLength / 2, 0, 0), () => Pier(m));
    });

    /// <summary>Two arched leaves as wide as two lengths of <see cref="Fence"/>, chained together.</summary>
    public static Model Gate => Model.Shared(ref field, m =>
    {
        // The arch is 3.4 high at the middle, like the two uprights added next, and comes down to
        // about 2.3 at the ends, where cos(1.56) is almost 0.
        Railings(m.Solid(new(0, 2, 0), new(2 * FenceLength, 4, 0.3f)), 2 * FenceLength, x => 2.3f + MathF.Cos(x * 0.52f) * 1.1f);
        m.BothSides(() => m.Box(new(0.06f, 1.7f, 0), new(0.08f, 3.4f, 0.08f)).Beam(new(0.1f, 0.3f, 0), new(2.8f, 1.85f, 0), 0.03f, 0.05f)
            .Torus(new(0.75f, 2.45f, 0), Vector3.Forward, 0.4f, 0.025f));
        m.Use(Materials.Steel).BothSides(() => m.At(new(0.75f, 1.85f, 0.08f), new(0, 0, -52), () =>
            m.Scaled(new(2), () => m.Links(8))));
        m.At(new(0, 1.15f, 0.1f), () => m.Use(Materials.Brass).Box(default, new(0.2f, 0.18f, 0.07f), 0.02f)
            .Torus(new(0, 0.1f, 0), Vector3.Forward, 0.065f, 0.015f, 10, 4));
    });

    /// <summary>
    /// The lit glass spans 3.08 to 3.5, around the 3.3 of Lantern, so the two must be moved
    /// together.
    /// </summary>
    public static Model LampPost => Model.Shared(ref field, m => m
        .Use(Materials.Iron).Lathe(default, 8, (0.16f, 0), (0.12f, 0.8f), (0.055f, 1), (0.04f, 2.95f), (0.13f, 3.08f), (0, 3.08f)).Solid()
        .Ring(4, Vector3.Up, () => m.Rod(new(0.13f, 3.06f, 0), new(0.22f, 3.52f, 0), 0.013f))
        .Lathe(default, 4, (0, 3.5f), (0.3f, 3.5f), (0.2f, 3.6f))
        .Use(Snow).Lathe(default, 4, (0.26f, 3.55f), (0, 3.78f))
        .Use(Materials.LitBulb).Lathe(default, 4, (0.12f, 3.08f), (0.2f, 3.5f)));

    /// <summary>Wheel ruts, and the footprints of someone who came and did not leave, over 16 m along Z.</summary>
    public static Model Tracks => Model.Shared(ref field, m =>
    {
        var marks = Painting.Single(128, 512, 0x485878, opacity: 0).Draw(pen =>
        {
            pen.Blur(1.5f).Stroke(0x485878, 8, 0.6f).Path("M36 4Q30 200 38 330T6 470M86 4Q80 200 88 340T40 500").Blur(0.6f);
            // At 4 m to 128 pixels, a step of 14 is 44 cm and the shift of 8 for alternate feet is
            // 25 cm. The last print is at 8 + 35 × 14 = 498, inside the 512.
            for (var step = 0; step < 36; step++)
                pen.Fill(0x303C58, 0.8f).Oval(62 + MathF.Sin(step * 0.25f) * 7 + step % 2 * 8, 8 + step * 14, 2.2f, 4.6f);
        });
        // The width given is 4 m, and Stuck takes the length from the picture's shape: 4 × 512 /
        // 128 = 16 m.
        m.Lying(new(0, 0.01f, 0), 0, () => Decals.Stuck(m, marks, 4));
    });

    /// <summary>With its halo, 14 m across; it belongs far off.</summary>
    public static Model Moon => Model.Shared(ref field, m =>
    {
        var face = Painting.Single(256, 256, 0xC0D0F0, opacity: 0).Draw(pen => pen
            .Blur(28).Fill(0xC0D0F0, 0.16f).Circle(128, 128, 48).Blur(0.7f).Fill(0xF4F4E8).Circle(128, 128, 17)
            .Blur(1.5f).Fill(0x9098A8, 0.8f).Oval(122, 122, 6, 4).Oval(134, 127, 4, 6).Oval(124, 135, 3, 2));
        m.Use(face.ToMaterial() with { IsTransparent = true, Colour = Colour.Black, Glow = Colour.White * 1.4f }).Picture(default, 14, 14);
    });

    /// <summary>A window as it is seen from outside, lit, with someone standing in it. Its origin is on the wall.</summary>
    public static Model LitWindow => Model.Shared(ref field, m =>
    {
        var room = Painting.Single(128, 160, 0xE8B060).Stain(0x905020, 0.6f, Noise.Clouds(64)).Draw(pen => pen
            .Blur(2).Fill(0x140C08, 0.92f).Oval(46, 58, 12, 16).Path("M40 70L38 80Q18 84 18 104L22 160H72L76 104Q74 84 54 80L52 70Z"));
        // At z = 0.018 the room covers the window's moonlit pane at 0.01, yet stays behind the
        // glazing bars, whose fronts are at 0.04 and 0.05.
        m.Add(Decor.BarredWindow).Use(room.ToMaterial() with { Colour = Colour.Black, Glow = Colour.White * 0.8f })
            .Picture(new(0, 0, 0.018f), 1.1f, 1.4f)
            .Use(Snow).Box(new(0, -0.72f, 0.09f), new(1.32f, 0.07f, 0.15f), 0.03f)
            .Use(Materials.Concrete).Box(new(0, 0.87f, 0.05f), new(1.5f, 0.24f, 0.1f), 0.02f);
    });

    /// <summary>Two storeys about a doorway of this size. Its origin is where the wall meets the ground.</summary>
    public static Model Front(float width, float doorWidth, float doorHeight) => Model.Build(m =>
    {
        const float Eaves = 7.4f, Ridge = 10.4f, Porch = 3.1f;
        // Brick above the door and on both sides leaves the doorway open, so width must exceed
        // doorWidth. The stacks at x = ±8, the gable and the porch posts at ±2.15 do not follow
        // the width.
        m.Use(Materials.Brick).Block(new(-doorWidth / 2, doorHeight, 0), new(doorWidth / 2, Eaves, 0.04f))
            .BothSides(() => m.Block(new(doorWidth / 2, 0, 0), new(width / 2, Eaves, 0.04f)).Box(new(8, 10, 0.2f), new(1.2f, 3, 0.4f)))
            .At(new(0, Eaves, 0.5f), () => m.Extrude(0.3f, (-4.4f, 0), (4.4f, 0), (0, 2.6f)));
        m.Use(Materials.Concrete).Box(new(0, 3.6f, 0.08f), new(width, 0.22f, 0.16f))
            .Box(new(0, Eaves, 0.35f), new(width + 0.6f, 0.3f, 0.7f))
            .Box(new(0, Porch + 0.15f, 1.1f), new(5, 0.3f, 2.2f), 0.03f)
            .BothSides(() => m.Box(new(width / 2, Eaves / 2, 0.1f), new(0.7f, Eaves, 0.2f))
                .Lathe(new(2.15f, 0, 1.85f), 12, (0.26f, 0), (0.26f, 0.3f), (0.18f, 0.36f), (0.15f, Porch - 0.2f), (0.25f, Porch))
                .Solid(new(2.15f, Porch / 2, 1.85f), new(0.4f, Porch, 0.4f)));
        m.Use(Snow).Box(new(0, Porch + 0.38f, 1.1f), new(4.95f, 0.22f, 2.15f), 0.1f).BothSides(() => m
            .Quad(new(0, Eaves + 0.15f, 0.3f), new(0, Ridge, 0.02f), new(width / 2 - 2, Ridge, 0.02f), new(width / 2, Eaves + 0.15f, 0.3f))
            .Beam(new(4.6f, Eaves + 0.1f, 0.5f), new(0, Eaves + 2.8f, 0.5f), 0.6f, 0.25f));
    });

    private static void Boughs(Sculptor m, float radius, float reach) => m.Drape(18, 2, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        // The share of the way from peak to hem, which at v = 1 and a reach of 1 swings between
        // 0.76 and 1. Nine waves over the 18 steps round put the samples exactly on tips and
        // notches, so the two numbers must change together.
        var along = v * reach * (0.88f + 0.12f * MathF.Cos(u * MathF.Tau * 9));
        return new(cos * radius * along, 1.9f * (1 - along), -sin * radius * along);
    });

    private static void Railings(Sculptor m, float length, Func<float, float> heightAt)
    {
        const float Spacing = 0.2f;
        m.Use(Materials.Iron).Row(2, new(0, 1.55f, 0), () => m.Box(new(0, 0.3f, 0), new(length, 0.05f, 0.04f)));
        // Bars start half a spacing in: a length of 3 gets 15 of them, from −1.4 to 1.4, and the
        // even spacing carries on into the next length.
        for (var x = (Spacing - length) / 2; x < length / 2; x += Spacing)
            m.Lathe(new(x, 0, 0), 4, (0.018f, 0), (0.018f, heightAt(x)), (0.04f, heightAt(x) + 0.03f), (0, heightAt(x) + 0.2f));
    }

    private static void Pier(Sculptor m) => m
        .Use(Materials.Brick).Box(new(0, 1.25f, 0), new(0.5f, 2.5f, 0.5f))
        .Use(Snow).Box(new(0, 2.58f, 0), new(0.62f, 0.22f, 0.62f), 0.09f);
}
