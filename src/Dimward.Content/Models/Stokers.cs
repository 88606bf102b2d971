using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What the stokers left behind, and what one of them has gathered since.</summary>
public static class Stokers
{
    public static Vector3 GlobeCentre => new(0, 0.28f, 0);

    /// <summary>A rack of clocking-in cards, on a wall.</summary>
    public static Model TimeCards => Model.Shared(ref field, m =>
    {
        var dice = new Dice(5);
        m.Use(Materials.DarkWood).Box(new(0, 0, 0.015f), new(0.8f, 0.9f, 0.03f)).Row(4, new(0, 0.21f, 0), () =>
        {
            m.Use(Materials.Steel).Box(new(0, -0.38f, 0.045f), new(0.76f, 0.07f, 0.025f)).Use(Materials.Paper);
            foreach (var x in Enumerable.Range(-2, 5).Where(_ => dice.Below(3) > 0))
                m.At(new(x * 0.145f, -0.31f, 0.036f), new(0, 0, dice.Between(-6, 6)), () => m.Box(default, new(0.1f, 0.17f, 0.004f)));
        });
    });

    /// <summary>Three working jackets on pegs, which hang 1 m down from the origin on a wall.</summary>
    public static Model CoatRack => Model.Shared(ref field, m =>
    {
        m.Use(Materials.DarkWood).Plank(new(0, 0, 0.015f), new(1.4f, 0.1f, 0.03f));
        foreach (var (x, length, rgb) in new[] { (-0.48f, 0.95f, 0x586878), (0, 0.8f, 0x786850), (0.46f, 1.05f, 0x505858) })
        {
            m.Use(Materials.Brass).Knob(new(x, 0, 0.03f), 0.025f).Use(Materials.Fabric, rgb).At(new(x, 0, 0.07f), () => m
                .Scaled(new(1, 1, 0.4f), () => m.Lathe(default, 9, (0, -length), (0.2f, -length), (0.17f, -0.2f), (0.06f, -0.04f), (0, 0)))
                .BothSides(() => m.Limb(new(0.13f, -0.2f, 0.02f), new(0.17f, -0.7f, 0.05f), 0.055f, 0.045f, 6)));
        }
    });

    /// <summary>Two bunks in a wooden frame, with the size of a <see cref="HidingPlaces.Bed"/> and the same room beneath.</summary>
    public static Model Bunks => Model.Standing(ref field, m =>
    {
        m.Solid(new(0, 0.62f, 0), new(1, 0.2f, 2.1f)).Shadow(1, 2.1f);
        m.Use(Materials.DarkWood).FourCorners(() => m.Plank(new(0.465f, 1.1f, 1.015f), new(0.07f, 2.2f, 0.07f), 0.008f))
            .Row(3, Vector3.Up * 0.3f, () => m.Plank(new(0, 0.95f, 1.02f), new(0.9f, 0.05f, 0.04f)));
        m.Row(2, Vector3.Up * 1.2f, () => m
            .Use(Materials.DarkWood).Tray(Vector3.Up * HidingPlaces.BedClearance, new(0.98f, 0.13f, 2.08f), 0.03f)
            .Use(Materials.Mattress).Box(new(0, 0.635f, 0), new(0.9f, 0.14f, 1.98f), 0.04f)
            .Use(Materials.Fabric, 0x687060).Box(new(0, 0.68f, 0.3f), new(0.94f, 0.1f, 1.3f), 0.04f)
            .Tint(0xB8B098).Cushion(new(0, 0.75f, -0.72f), new(0.58f, 0.15f, 0.4f)));
    });

    /// <summary>A pair, with their toes towards +Z.</summary>
    public static Model Boots => Model.Shared(ref field, m => m.Use(Materials.Leather, 0x908880).BothSides(() => m
        .Limb(new(0.08f, 0.045f, -0.06f), new(0.11f, 0.04f, 0.11f), 0.052f, 0.045f, 7)
        .Lathe(new(0.08f, 0, -0.06f), 8, (0.055f, 0), (0.05f, 0.12f), (0.062f, 0.32f), (0.052f, 0.32f), (0, 0.1f))));

    /// <summary>A cord along X, with footcloths and towels drying on it.</summary>
    public static Model WashingLine(float length) => Model.Build(m =>
    {
        m.Use(Materials.Rubber).Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.006f, 4);
        var cloths = new[] { (-1.9f, 0.5f, 0.6f, 0xB0A890), (-1.2f, 0.3f, 0.45f, 0x788088), (0.4f, 0.6f, 0.5f, 0x986858) };
        foreach (var (x, width, drop, rgb) in cloths)
        {
            m.Use(Materials.Cloth, rgb).Drape(6, 3, (u, v) =>
                new(x + width * u, -drop * v * (1 + 0.1f * MathF.Sin(5 * u)), 0.04f * v * MathF.Sin(11 * u)));
        }
    });

    /// <summary>A round iron stove with a kettle, whose pipe rises to 3.2 m.</summary>
    public static Model PotStove => Model.Standing(ref field, m => m
        .Use(Materials.Iron)
        .Lathe(default, 12, (0, 0.15f), (0.22f, 0.15f), (0.33f, 0.45f), (0.24f, 0.85f), (0.32f, 0.88f), (0.32f, 0.92f), (0, 0.92f))
        .Legs(0.15f, 0.15f, 0.2f, 0.025f).Solid().Frame(new(0, 0.48f, 0.31f), new(0.24f, 0.22f, 0.06f), 0.04f)
        .Use(Materials.Rust).Rod(new(0, 0.9f, -0.17f), new(0, 3.2f, -0.17f), 0.07f, 8)
        .Use(Materials.Copper).Pot(new(0, 0.92f, 0.1f), 0.11f, 0.16f));

    public static Model GlobeStand => Model.Shared(ref field, m => m
        .Use(Materials.DarkWood).Lathe(default, 12, (0.11f, 0), (0.1f, 0.025f), (0.025f, 0.045f), (0.018f, 0.11f))
        .Use(Materials.Brass).Torus(GlobeCentre, Vector3.Forward, 0.172f, 0.008f, 22, 4));

    /// <summary>The ball for a <see cref="GlobeStand"/>, about its own centre.</summary>
    public static Model Globe => Model.Shared(ref field, m => m
        .Use(Painting.Tiling(256, 0x5C8490).Stain(0xD0B878, 1, Noise.Clouds(23).Ramp(0.52f, 0.54f)).ToMaterial(0.5f), fineness: 2)
        .Ball(default, 0.155f, 18));

    /// <summary>A heap of ash 2 m across, stuck all over with dead bulbs, with a few embers among them.</summary>
    public static Model BulbHoard => Model.Shared(ref field, m => m
        .Use(Materials.Coal).Heap(1.1f, 0.6f).Solid(new(0, 0.25f, 0), new(1.2f, 0.5f, 1.2f))
        .OverHeap(1.1f, 0.6f, 90, _ => Bulb(m))
        .Use(Ember).OverHeap(1.1f, 0.58f, 18, dice => m.Ball(default, dice.Between(0.02f, 0.04f), 5)));

    /// <summary>Dead bulbs on lengths of flex, over 3 m of a ceiling.</summary>
    public static Model HangingBulbs => Model.Shared(ref field, m =>
    {
        var dice = new Dice(9);
        for (var i = 0; i < 16; i++)
        {
            var hook = new Vector3(dice.Between(-1.5f, 1.5f), 0, dice.Between(-1.5f, 1.5f));
            var end = hook + Vector3.Down * dice.Between(0.3f, 0.9f);
            m.Use(Materials.Rubber).Rod(hook, end, 0.005f, 3).At(end, () => Bulb(m));
        }
    });

    private static Material Ember { get; } = Materials.Glowing(0xFF4810);

    /// <summary>A dead bulb that hangs from the origin.</summary>
    internal static Sculptor Bulb(Sculptor m) => m
        .Use(Materials.Porcelain, 0xD8DCD0).Lathe(default, 6, (0, -0.13f), (0.038f, -0.11f), (0.042f, -0.07f), (0.016f, -0.02f))
        .Use(Materials.Brass).Rod(new(0, -0.025f, 0), new(0, 0.01f, 0), 0.016f, 5);
}
