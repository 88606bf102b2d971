using Dimward.Content.Textures;

namespace Dimward.Content.Models;

// What the stokers left behind, and what one of them has gathered since.
internal static partial class Plant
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

    /// <summary>A round iron stove with a kettle, whose pipe rises to 3.2 m.</summary>
    public static Model PotStove => Model.Standing(ref field, m => m
        .Use(Materials.Iron).Lathe(default, 12, (0, 0.15f), (0.22f, 0.15f), (0.33f, 0.45f), (0.24f, 0.85f), (0.32f, 0.88f), (0.32f, 0.92f), (0, 0.92f))
        .Legs(0.15f, 0.15f, 0.2f, 0.025f).Solid().Frame(new(0, 0.48f, 0.31f), new(0.24f, 0.22f, 0.06f), 0.04f)
        .Use(Materials.Rust).Rod(new(0, 0.9f, -0.17f), new(0, 3.2f, -0.17f), 0.07f, 8)
        .Use(Materials.Copper).Pot(new(0, 0.92f, 0.1f), 0.11f, 0.16f));

    public static Model GlobeStand => Model.Shared(ref field, m => m
        .Use(Materials.DarkWood).Lathe(default, 12, (0.11f, 0), (0.1f, 0.025f), (0.025f, 0.045f), (0.018f, 0.11f))
        .Use(Materials.Brass).Torus(GlobeCentre, Vector3.Forward, 0.172f, 0.008f, 22, 4));

    /// <summary>The ball for a <see cref="GlobeStand"/>, about its own centre.</summary>
    public static Model Globe => Model.Shared(ref field, m => m
        .Use(Painting.Tiling(256, 0x5C8490).Stain(0xD0B878, 1, Noise.Clouds(23).Ramp(0.52f, 0.54f)).Dirty(23).ToMaterial(0.5f), fineness: 2)
        .Ball(default, 0.155f, 18));

    /// <summary>A heap of ash 2 m across, stuck all over with dead bulbs, with a few embers among them.</summary>
    public static Model BulbHoard => Model.Shared(ref field, m =>
    {
        const float radius = 1.1f, height = 0.6f;
        var dice = new Dice(212);
        m.Use(Materials.Coal).Heap(radius, height).Solid(new(0, 0.25f, 0), new(1.2f, 0.5f, 1.2f));
        for (var i = 0; i < 70; i++)
        {
            var at = dice.InBall().Flat.Unit * MathF.Sqrt(dice.Fraction()) * 1.15f;
            m.At(at * radius + Vector3.Up * (0.06f + float.Saturate(1.05f - 1.1f * at.Length()) * height), dice.InBall() * 180, () => _ =
                i % 6 == 0 ? m.Use(Ember).Box(default, new(0.07f, 0.05f, 0.06f)) : Bulb(m));
        }
    });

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

    private static Sculptor Bulb(Sculptor m) => m
        .Use(Materials.Porcelain, 0xD8DCD0).Lathe(default, 6, (0, -0.13f), (0.038f, -0.11f), (0.042f, -0.07f), (0.016f, -0.02f))
        .Use(Materials.Brass).Rod(new(0, -0.025f, 0), new(0, 0.01f, 0), 0.016f, 5);
}
