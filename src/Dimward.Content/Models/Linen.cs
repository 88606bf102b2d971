/*
 * Shapes loose, folded and hanging linen and the laundry's equipment. Loose cloth comes from
 * Drape, whose function turns u and v, each from 0 to 1, into a point of the sheet, with Perlin
 * noise and sines for the creases. Folded stacks come from Folded, which Pile and Shelves share
 * and which takes its dye and angles from the caller's Dice. Fixed seeds make these stacks come
 * out alike each time.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Sheets and blankets, clean and otherwise, and what they are washed and carried in.</summary>
public static class Linen
{
    /// <summary>
    /// White is listed twice so that it is picked more often than the others.
    /// </summary>
    private static readonly int[] Dyes = [Paints.White, Paints.White, Paints.Cream, 0x949C8C, 0x98A4B4];

    /// <summary>A sheet dropped on the floor, about 1 m across.</summary>
    public static Model Heap => Model.Shared(ref field, m => m.Use(Materials.Fabric, 0xE8F0F8).Drape(14, 12, (u, v) =>
    {
        var fold = MathF.Abs(MathF.Sin(u * 11 + v * 5 + Perlin.At(u * 3, v * 3) * 9));
        // This is 1 in the middle and 0 along all four edges, so the folds fade out and the rim
        // lies 0.015 m above the floor. The middle rises to at most 0.015 + 0.11 + 0.16 = 0.285 m.
        var fullness = MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
        return new(
            (u - 0.5f) * (0.75f + 0.5f * Perlin.At(v * 2.3f, 0.5f)),
            0.015f + fullness * (0.11f + 0.16f * fold),
            (v - 0.5f) * (0.5f + 0.5f * Perlin.At(u * 2.3f, 4.5f)));
    }));

    public static Model Pile => Model.Shared(ref field, m => Folded(m, new Dice(31), count: 5));

    /// <summary>Slatted shelves, 1.5 by 2 by 0.5 m, half plundered.</summary>
    public static Model Shelves => Model.Standing(ref field, m =>
    {
        // All twelve stacks draw from this one Dice in turn, first the count, then the dye, then
        // an angle for each sheet. One more or one fewer draw changes every stack after it.
        var dice = new Dice(32);
        m.Use(Materials.LightWood).FourCorners(() => m.Plank(new(0.725f, 1, 0.225f), new(0.05f, 2, 0.05f))).Solid();
        // Folded leaves its fabric in use, so each shelf chooses the wood again. Five sheets make
        // 0.3 m, which fits the 0.46 m between shelves.
        m.Row(4, new(0, 0.5f, 0), () => m
            .Use(Materials.LightWood).Plank(new(0, 0.18f, 0), new(1.48f, 0.04f, 0.48f))
            .Row(3, new(0.46f, 0, 0), () => m.At(new(-0.46f, 0.2f, 0), () => Folded(m, dice, dice.Below(6)))));
    });

    /// <summary>Sheets on a rail 2.6 m long along X, which hangs from its origin on the ceiling. One can push through them.</summary>
    public static Model Washing => Model.Shared(ref field, m =>
    {
        const float Drop = 0.6f;
        m.Use(Materials.Iron).Cylinder(new(-1.3f, -Drop, 0), new(1.3f, -Drop, 0), 0.015f, 6)
            .BothSides(() => m.Rod(new(1.25f, 0, 0), new(1.25f, -Drop, 0), 0.006f, 4));
        foreach (var (left, length, dye) in new[] { (-1.18f, 1.75f, Paints.White), (0.1f, 1.35f, Paints.Cream) })
        {
            // The top edge lies just over the rail, and the hem narrows from 1.08 to 0.94 m. The
            // root of v holds the cloth straight at the rail and lets the folds open quickly below
            // it. Using left in the noise and the sine makes the two sheets differ.
            m.Use(Materials.Cloth, dye).Drape(14, 4, (u, v) => new(
                left + u * 1.08f + v * (0.5f - u) * 0.14f,
                0.016f - Drop - v * (length + 0.2f * Perlin.At(u * 3, left)),
                0.016f + MathF.Sin(u * 17 + left) * 0.06f * MathF.Sqrt(v)));
        }
    });

    /// <summary>Cast iron and 1 m wide, with a sheet still between its rollers.</summary>
    public static Model Mangle => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Iron).FourCorners(() => m.Beam(new(0.45f, 0, 0.3f), new(0.45f, 0.85f, 0.05f), 0.05f, 0.06f))
            .BothSides(() => m.Box(new(0.45f, 1.05f, 0), new(0.06f, 0.5f, 0.18f), 0.015f))
            .Box(new(0, 1.32f, 0), new(1, 0.06f, 0.1f)).Solid()
            .At(new(0.52f, 1, 0), new(0, 90, 0), () => m.Handwheel(default, 0.3f));
        // With a radius of 0.08 m the rollers leave a gap from 1.03 to 1.04 m, and the sheet below
        // starts there. Its depth grows with the root of v but its fall with the square, so it
        // clears the lower roller before it drops.
        m.Use(Materials.LightWood).Row(2, new(0, 0.17f, 0), () => m.Rod(new(-0.42f, 0.95f, 0), new(0.42f, 0.95f, 0), 0.08f, 10));
        m.Use(Materials.Cloth).Drape(8, 6, (u, v) =>
            new((u - 0.5f) * (0.7f - v * 0.2f), 1.04f - v * v * 0.85f, MathF.Sqrt(v) * 0.22f + MathF.Sin(u * 14) * 0.03f * v));
    });

    public static Model WashingMachine => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Mint).Box(new(0, 0.7f, 0), new(1, 1.28f, 0.86f), 0.05f)
            .Use(Materials.Iron).Box(new(0, 0.04f, 0), new(0.94f, 0.08f, 0.8f)).Solid();
        m.Use(Materials.Steel).Torus(new(0, 0.64f, 0.44f), Vector3.Forward, 0.3f, 0.045f, 18)
            .Box(new(0.34f, 0.64f, 0.47f), new(0.1f, 0.14f, 0.06f), 0.015f)
            .Handle(new(-0.32f, 0.56f, 0.46f), new(-0.32f, 0.72f, 0.46f), 0.012f).Box(new(0, 1.17f, 0.43f), new(0.84f, 0.18f, 0.015f))
            .Gauge(new(0.28f, 1.17f, 0.42f), 0.07f);
        m.Use(Materials.Porcelain, 0x202828).Lathe(new(0, 0.64f, 0.43f), Vector3.Forward, 18, (0.28f, 0), (0.18f, 0.05f), (0, 0.07f))
            .Use(Materials.Rubber).Row(3, new(0.14f, 0, 0), () => m.Knob(new(-0.3f, 1.17f, 0.435f), 0.028f));
        m.Use(Materials.Copper).Row(2, new(0.12f, 0, 0), () => m.Rod(new(0.1f, 1.3f, -0.36f), new(0.1f, 3, -0.36f), 0.022f));
    });

    public static Model Cart => Model.Standing(ref field, m =>
    {
        m.FourCorners(() => m.Castor(0.42f, 0.27f)).Legs(0.42f, 0.27f, 0.8f, 0.013f, from: 0.1f)
            .Lying(new(0, 0.8f, 0), 0, () => m.Frame(default, new(0.9f, 0.6f, 0.028f), 0.028f)).Solid();
        m.Use(Materials.Fabric, 0xB0A080).Box(new(0, 0.47f, 0), new(0.85f, 0.62f, 0.55f), 0.06f);
        m.Use(Materials.Cloth).Drape(10, 10, (u, v) =>
        {
            // The heap ends at v = 1 / 1.4, about 0.71, before the spill begins at 0.75. From
            // there depth is held near 0.75 × 0.78 − 0.27 = 0.315 m, just outside the frame's edge
            // at 0.3, and the cloth hangs down by up to 0.25 × 1.6 = 0.4 m.
            var (heap, spill) = (MathF.Sin(u * MathF.PI) * MathF.Sin(MathF.Min(v * 1.4f, 1) * MathF.PI), MathF.Max(0, v - 0.75f));
            var ruck = Perlin.At(u * 3.3f, v * 3.3f);
            return new((u - 0.5f) * (0.8f - spill * 1.4f), 0.79f + heap * (0.03f + ruck * 0.16f) + ruck * 0.06f - spill * 1.6f,
                MathF.Min(v, 0.75f) * 0.78f - 0.27f + spill * ruck * 0.3f);
        });
    });

    /// <summary>
    /// Stacks sheets upwards from the current origin. The dye is drawn once for the whole stack,
    /// even when count is 0, but the angle is drawn inside the row, so each sheet lies a little
    /// askew.
    /// </summary>
    private static void Folded(Sculptor m, Dice dice, int count)
    {
        const float Thickness = 0.06f;
        m.Use(Materials.Fabric, dice.Pick(Dyes)).Row(count, new(0, Thickness, 0), () =>
            m.At(new(0, Thickness / 2, 0), new(0, dice.Between(-7, 7), 0), () => m.Box(default, new(0.38f, Thickness, 0.34f), 0.022f)));
    }
}
