using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What the drain and its cistern are made of.</summary>
public static class Waterworks
{
    private const float WaterDepth = 0.09f;

    public static Material SlimyBrick =>
        Once.Make(ref field, () => Materials.SootyBrick with { Colour = Colour.Hex(0x80A884), Gloss = 0.6f });

    /// <summary>The barred mouth of a culvert, 2 m across, where a wall meets the floor.</summary>
    public static Model Outfall => Model.Shared(ref field, m => m.At(Vector3.Up * 0.95f, () =>
    {
        m.Use(Materials.Rubber, 0x080808).Lathe(new(0, 0, 0.03f), Vector3.Forward, 18, (0.95f, 0), (0, 0.001f));
        m.Use(Materials.Concrete, 0x98A090).Ring(20, Vector3.Forward, () => m.Box(new(0, 1.03f, 0.07f), new(0.3f, 0.26f, 0.14f), 0.015f));
        m.Use(Materials.Rust);
        foreach (var x in (float[])[0.45f, 0.7f])
            m.BothSides(() => m.Rod(new(x, -0.9f, 0.09f), new(x, MathF.Sqrt(0.9f - x * x), 0.09f), 0.022f));

        // The middle bars have been forced apart from within.
        m.BothSides(() =>
            m.Tube(0.022f, 6, new(0.15f, -0.95f, 0.09f), new(0.36f, -0.3f, 0.3f), new(0.34f, 0.3f, 0.26f), new(0.15f, 0.94f, 0.09f)));
    }));

    /// <summary>A sluice gate in its guides, where a wall meets the floor.</summary>
    public static Model Sluice => Model.Shared(ref field, m => m
        .Use(Materials.RoughWood, 0x90A088).Row(7, new(0, 0.27f, 0), () => m.Plank(new(0, 0.15f, 0.07f), new(1.9f, 0.25f, 0.1f), 0.01f))
        .Use(Materials.Rust).BothSides(() => m.Box(new(1, 1.6f, 0.1f), new(0.18f, 3.2f, 0.2f))
            .Box(new(0.45f, 0.95f, 0.13f), new(0.1f, 1.9f, 0.03f)))
        .Box(new(0, 3.1f, 0.11f), new(2.3f, 0.22f, 0.22f))
        .Use(Materials.Steel).Rod(new(0, 1.8f, 0.1f), new(0, 3.9f, 0.1f), 0.04f)
        .Use(Materials.Iron).Handwheel(new(0, 3.1f, 0.27f), 0.4f));

    /// <summary>A round grating in a ceiling, with the night above it.</summary>
    public static Model Skylight => Model.Shared(ref field, m => m
        .Use(Materials.Glowing(0x7890B8)).Cylinder(new(0, -0.02f, 0), default, 0.7f, 16)
        .Use(Materials.Iron).Torus(new(0, -0.04f, 0), Vector3.Up, 0.72f, 0.07f, 16)
        .Row(5, new(0.24f, 0, 0), () => m.Box(new(-0.48f, -0.05f, 0), new(0.05f, 0.05f, 1.3f))));

    private static Material Murk => Once.Make(ref field, () =>
    {
        // Thin pale bands where a noise crosses one level read as the glints on ripples.
        var (swell, chop) = (Noise.Clouds(21), Noise.Blotches(22));
        var ripples = Painting.Tiling(Mask.Size, 0x101E1C).Stain(0x2C4038, 0.7f, swell.Ramp(0.45f, 0.8f)).Repaint((place, colour) =>
        {
            var crest = MathF.Sin(28 * swell.At(place) + 3 * chop.At(place));
            return Colour.Blend(colour, Colour.Hex(0x7C9890), 0.45f * MathF.Pow(float.Saturate(crest), 6));
        });
        return ripples.ToMaterial(1) with { Colour = Colour.Hex(0xFFFFFF, 0.86f), IsTransparent = true };
    });

    /// <summary>A sheet of standing water about the origin, with splinters and dead bulbs adrift on it.</summary>
    public static Model Water(float width, float depth, int seed) => Model.Build(m =>
    {
        var (x, z, dice) = (width / 2, depth / 2, new Dice(seed));
        m.Use(Murk).Quad(new(-x, WaterDepth, -z), new(-x, WaterDepth, z), new(x, WaterDepth, z), new(x, WaterDepth, -z));
        for (var i = 0; i < 12; i++)
        {
            var at = new Vector3(dice.Between(0.5f - x, x - 0.5f), WaterDepth - 0.01f, dice.Between(0.5f - z, z - 0.5f));
            if (i % 3 == 0)
                m.Add(Barricades.Splinter, at, new(0, dice.Between(0, 360), 0));
            else
                m.At(at + Vector3.Up * 0.02f, new(90, dice.Between(0, 360), 0), () => Stokers.Bulb(m));
        }
    });

    /// <summary>A sill along X that keeps the water out of a doorway.</summary>
    public static Model Kerb(float length) =>
        Model.Build(m => m.Use(Materials.Concrete).Box(new(0, 0.06f, 0), new(length, 0.12f, 0.3f), 0.02f));

    /// <summary>A square brick pillar with a stone foot and head.</summary>
    public static Model Pier(float height) => Model.Build(m => m
        .Use(Materials.SootyBrick).Box(new(0, height / 2, 0), new(0.7f, height, 0.7f)).Solid()
        .Use(SlimyBrick).Box(new(0, 0.45f, 0), new(0.82f, 0.9f, 0.82f), 0.03f)
        .Use(Materials.Concrete).Row(3, new(0, 0.2f, 0), () => m.Box(new(0, height - 0.5f, 0), new(1, 0.19f, 1), 0.03f)));

    /// <summary>A ribbed brick vault along X, over a floor whose middle is the origin.</summary>
    public static Model Vault(float length, float span, float springing, float crown) => Model.Build(m =>
    {
        const int facets = 5, ribs = 4;
        var along = Vector3.Right * length / 2;
        for (var facet = 0; facet < facets; facet++)
        {
            var (upper, lower) = (OnArch(facet), OnArch(facet + 1));
            m.BothEnds(() => m
                .Use(Materials.SootyBrick).Quad(upper - along, upper + along, lower + along, lower - along)
                .Use(Materials.Concrete, 0x98A090).At(along * (1f / ribs - 1), () => m
                    .Row(ribs, along * 2 / ribs, () => m.Beam(upper, lower, 0.3f, 0.2f))));
        }

        Vector3 OnArch(int corner)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * corner / facets);
            return new(0, springing + (crown - 0.02f - springing) * cos, (span / 2 - 0.09f) * sin);
        }
    });
}
