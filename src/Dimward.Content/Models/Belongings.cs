/*
 * Models abandoned luggage, clothing, toys and walking aids as single props for dressing rooms.
 * Each property gives Model a recipe and its backing field to keep the result in, and the recipe
 * shapes the prop through a Sculptor whose material stays set until the next Use or Tint. The
 * closed suitcase is drawn by Case, which the luggage pile reuses at other angles, sizes and
 * colours. Scattered props take a Dice with a fixed seed, so their layout repeats.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What the patients meant to take with them.</summary>
public static class Belongings
{
    /// <summary>
    /// Shared by Case and the tray of OpenSuitcase. The bands, the handle and the open lid repeat
    /// these measures as plain numbers, so a new size has to be carried over to them by hand.
    /// </summary>
    private static readonly Vector3 CaseSize = new(0.7f, 0.2f, 0.46f);

    /// <summary>Lying flat.</summary>
    public static Model Suitcase => Model.Shared(ref field, m => Case(m, Paints.White));

    /// <summary>Burst open, with clothes trailing out.</summary>
    public static Model OpenSuitcase => Model.Shared(ref field, m => m
        .Use(Materials.Leather).Tray(default, CaseSize with { Y = 0.13f }, 0.015f)
        .At(new(0, 0.13f, -0.23f), new(-18, 0, 0), () => m.Carcass(new(0, 0.23f, -0.035f), new(0.7f, 0.46f, 0.07f), 0.015f))
        .Use(Materials.Fabric, Paints.Blue).Cushion(new(-0.15f, 0.09f, 0), new(0.34f, 0.13f, 0.4f))
        .Tint(0xA06058).Cushion(new(0.16f, 0.08f, -0.02f), new(0.32f, 0.11f, 0.36f))
        .Scaled(new(0.6f), () => m.Add(Linen.Heap, new(0.3f, 0, 0.7f))));

    /// <summary>A trunk with two cases on it, 1 by 0.55 m.</summary>
    public static Model Luggage => Model.Standing(ref field, m =>
    {
        // The black bands are 4 mm higher and 10 mm deeper than the trunk, which keeps their faces
        // clear of the leather.
        m.Use(Materials.Leather, 0x90B0A8).Box(new(0, 0.25f, 0), new(1, 0.5f, 0.55f), 0.03f)
            .Tint(Paints.Black).BothSides(() => m.Box(new(0.3f, 0.252f, 0), new(0.06f, 0.504f, 0.56f), 0.03f));
        // Heights add up from below: the trunk ends at 0.5 m and a case is 0.2 m high, so the
        // second starts at 0.7 m and, at 0.8 scale, ends at 0.86 m. The unequal turns keep the
        // pile from looking squared up.
        m.At(new(0.05f, 0.5f, 0), new(0, 8, 0), () => Case(m, Paints.White))
            .At(new(-0.03f, 0.7f, 0), new(0, -14, 0), () => m.Scaled(new(0.8f), () => Case(m, 0xE09080))).Solid();
    });

    /// <summary>
    /// One slipper is described, a sole with a rounded toe cap, and Strewn places two of them
    /// within 0.35 m.
    /// </summary>
    public static Model Slippers => Model.Shared(ref field, m => m.Use(Materials.Fabric, 0x885850).Strewn(new Dice(5), 2, 0.35f, () => m
        .Box(new(0, 0.012f, 0), new(0.09f, 0.024f, 0.26f), 0.01f).Ellipsoid(new(0, 0.034f, 0.06f), new(0.05f, 0.034f, 0.085f), 6)));

    /// <summary>Lying on the floor.</summary>
    public static Model Crutch => Model.Shared(ref field, m => m.Use(Materials.LightWood).At(new(0, 0.02f, 0), () => m
        .BothSides(() => m.Tube(0.013f, 5, new(0.005f, 0, -0.65f), new(0.015f, 0, -0.3f), new(0.07f, 0, 0.15f), new(0.085f, 0, 0.62f))
            .Rod(new(0, 0, 0.15f), new(0.07f, 0, 0.15f), 0.016f).Limb(new(0, 0, 0.62f), new(0.11f, 0, 0.64f), 0.02f, 0.02f, 6))));

    /// <summary>With a coat and hat that, in the dark, are somebody standing there.</summary>
    public static Model CoatStand => Model.Standing(ref field, m => m
        .Use(Materials.DarkWood).Rod(default, new(0, 1.85f, 0), 0.022f).Solid(new(0, 0.9f, 0), new(0.4f, 1.8f, 0.4f))
        .Ring(4, Vector3.Up, () => m.Rod(new(0, 0.3f, 0), new(0.26f, 0, 0), 0.016f))
        .Use(Materials.Fabric, 0x585C60)
        .Scaled(new(1, 1, 0.6f), () =>
            m.Lathe(new(0, 0, 0.08f), 9, (0, 0.6f), (0.27f, 0.6f), (0.21f, 1.15f), (0.24f, 1.52f), (0.04f, 1.68f)))
        .Lathe(default, 10, (0, 1.78f), (0.17f, 1.78f), (0.1f, 1.8f), (0.085f, 1.9f), (0, 1.89f)));

    public static Model ToyBlocks => Model.Shared(ref field, m =>
    {
        // Strewn and the block recipe draw from the same dice, so an extra draw in either one
        // changes the whole layout.
        var dice = new Dice(51);
        // Integer division makes the count 1 for a draw of 0, 1 or 2 and 2 for a draw of 3, so
        // about one pile in four is a stack. The step of 0.09 m equals a block's edge, and the
        // 0.01 m beside it sets the upper block slightly askew.
        m.Use(Materials.PaintedWood).Strewn(dice, count: 9, radius: 0.6f, () => m.Row(1 + dice.Below(4) / 3, new(0.01f, 0.09f, 0), () =>
            m.Tint(dice.Pick([Paints.Red, Paints.Yellow, Paints.Blue, Paints.Mint])).Box(new(0, 0.045f, 0), new(0.09f), 0.008f)));
    });

    /// <summary>1 m long along Z.</summary>
    public static Model RockingHorse => Model.Standing(ref field, m => m
        .Use(Materials.PaintedWood).Limb(new(0, 0.5f, -0.2f), new(0, 0.52f, 0.17f), 0.11f, 0.11f)
        .Limb(new(0, 0.55f, 0.2f), new(0, 0.82f, 0.29f), 0.08f, 0.055f).Limb(new(0, 0.84f, 0.3f), new(0, 0.73f, 0.46f), 0.06f, 0.038f)
        .FourCorners(() => m.Rod(new(0.06f, 0.48f, 0.18f), new(0.15f, 0.06f, 0.32f), 0.024f))
        .Tint(Paints.Hollow).BothSides(() => m.Ball(new(0.05f, 0.83f, 0.34f), 0.014f, 5))
        .Limb(new(0, 0.64f, 0.14f), new(0, 0.89f, 0.26f), 0.03f, 0.03f).Limb(new(0, 0.55f, -0.32f), new(0, 0.3f, -0.42f), 0.02f, 0.035f)
        .Tint(Paints.Red).Ellipsoid(new(0, 0.58f, -0.03f), new(0.12f, 0.06f, 0.13f))
        .FourCorners(() => m.Tube(0.022f, 5, new(0.15f, 0.022f, 0), new(0.15f, 0.05f, 0.28f), new(0.15f, 0.16f, 0.52f))).Solid());

    /// <summary>
    /// The origin is the middle of the underside, so a case can be set straight on a surface. The
    /// bands reach 3 mm beyond the leather at the top and the long sides, and the handle lies on
    /// the +Z side.
    /// </summary>
    private static void Case(Sculptor m, int rgb) => m
        .Use(Materials.Leather, rgb).Box(new(0, 0.1f, 0), CaseSize, 0.025f).Tint(Paints.Black)
        .BothSides(() => m.Box(new(0.21f, 0.101f, 0), new(0.04f, 0.204f, 0.466f), 0.025f))
        .Handle(new(-0.08f, 0.1f, 0.23f), new(0.08f, 0.1f, 0.23f), 0.011f);
}
