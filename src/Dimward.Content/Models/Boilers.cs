/*
 * Shapes the heavy machinery and fuel of a boiler house out of turned profiles, boxes and pipes.
 * Each model property passes its recipe and backing field to Model, and the Sculptor it receives
 * keeps the last material and tint until they are changed. Coals is shared by the loose heap and
 * the loaded cart, and Fire supplies the glowing picture behind the furnace bars. FireLight only
 * names a position relative to the boiler; the recipe itself adds no lamp there.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The boiler house's plant.</summary>
public static class Boilers
{
    /// <summary>Where a lamp for the fire belongs, just in front of the furnace door.</summary>
    public static Vector3 FireLight => new(0, 0.9f, 2.3f);

    /// <summary>A riveted drum on a brick setting, 2.4 m wide and 3.6 m long, with its fire still in. The flue rises to 4.5 m.</summary>
    public static Model Boiler => Model.Standing(ref field, m =>
    {
        // The centre of the drum's front, from which the lathe profiles below are measured as
        // radius and distance along the axis. A distance of -3.5 therefore ends the drum at z =
        // -1.8.
        var front = new Vector3(0, 1.5f, 1.7f);
        // The drum's underside is at 1.5 - 1.08 = 0.42 m, well below the brick's top at 1.1 m, so
        // it looks bedded in. The solid box stops at 2.6 m, just above the drum, and leaves out
        // the flue and the steam dome.
        m.Use(Materials.SootyBrick).Box(new(0, 0.55f, -0.1f), new(2.4f, 1.1f, 3.4f)).Box(new(0, 0.25f, 1.68f), new(1.5f, 0.5f, 0.2f))
            .Solid(new(0, 1.3f, 0), new(2.4f, 2.6f, 3.6f));

        // The drum with its flue and steam dome, then the front plate and hoops.
        m.Use(Materials.Rust, 0xC0B0A8).Lathe(front, Vector3.Forward, 20, (0, -3.5f), (1.08f, -3.4f), (1.08f, -0.05f))
            .Rod(new(0, 2.4f, -1.1f), new(0, 4.5f, -1.1f), 0.33f, 12)
            .Lathe(new(0, 2.5f, 0.6f), 12, (0.32f, 0), (0.32f, 0.3f), (0.2f, 0.43f), (0, 0.46f));
        // The plate is wider than the drum, 1.14 against 1.08 m, and covers its edge. The three
        // hoops are one profile repeated a metre further back each time.
        m.Use(Materials.Iron).Lathe(front, Vector3.Forward, 20, (1.08f, -0.1f), (1.14f, -0.1f), (1.14f, 0.02f), (0, 0.02f))
            .Flange(new(0, 2.9f, -1.1f), Vector3.Up, 0.3f)
            .Row(3, new(0, 0, -1), () =>
                m.Lathe(front, Vector3.Forward, 20, (1.08f, -0.95f), (1.11f, -0.93f), (1.11f, -0.82f), (1.08f, -0.8f)))
            .At(front, () => m.Tint(0xF0E0D0).Ring(28, Vector3.Forward, () => m.Rivet(new(0, 1.05f, 0.02f), 0.032f)));

        // The furnace door, and the gauges and cocks around it.
        m.Frame(new(0, 0.98f, 1.77f), new(0.92f, 0.72f, 0.12f), 0.11f)
            .Row(5, new(0.125f, 0, 0), () => m.Box(new(-0.25f, 0.98f, 1.8f), new(0.05f, 0.52f, 0.04f)))
            .Handle(new(-0.4f, 0.85f, 1.82f), new(-0.4f, 1.11f, 1.82f), 0.016f).Use(Fire).Picture(new(0, 0.98f, 1.73f), 0.72f, 0.52f);
        m.Row(2, new(0.5f, 0, 0), () => m.Use(Materials.Brass).Gauge(new(-0.25f, 2.05f, 1.72f), 0.16f));
        // Each pipe starts under a gauge, steps out to the side and ends at 0.5 m, on top of the
        // brick step in front. The upright pipe starts at 2.9 m, inside the dome, so no gap shows.
        m.Use(Materials.Copper)
            .BothSides(() => m.BentTube(
                0.025f, 0.08f, new(0.25f, 1.9f, 1.74f), new(0.25f, 1.65f, 1.76f), new(0.75f, 1.65f, 1.76f), new(0.75f, 0.5f, 1.76f)))
            .Rod(new(0, 2.9f, 0.6f), new(0, 4.5f, 0.6f), 0.08f, 8);
        // Same x as the falling pipes and 5 cm ahead of them, so the wheels appear to sit on
        // valves there.
        m.Use(Materials.Enamel, Paints.Red).BothSides(() => m.Handwheel(new(0.75f, 1.35f, 1.81f), 0.11f));
    });

    /// <summary>About 2.6 m across, with a shovel stuck in it.</summary>
    public static Model CoalHeap => Model.Shared(ref field, m =>
    {
        // The solid part is only 1.5 m square, which leaves the low outer 0.55 m of the slope free
        // to walk into.
        Coals(m, 1.3f, 0.85f, lumps: 44).Solid(new(0, 0.35f, 0), new(1.5f, 0.7f, 1.5f));
        // The shovel is drawn upright around a point on its blade, then tilted. Lumps at this
        // distance from the middle lie near 0.48 m, so the blade, which reaches 0.2 m below its
        // origin at 0.5 m, is buried.
        m.At(new(0.3f, 0.5f, 0.55f), new(20, 10, -8), () => m
            .Use(Materials.Steel, 0xA09890)
            .Extrude(0.012f, (-0.12f, -0.2f), (0.12f, -0.2f), (0.13f, 0.12f), (0.02f, 0.18f), (-0.02f, 0.18f), (-0.13f, 0.12f))
            .Use(Materials.LightWood).Rod(new(0, 0.1f, 0), new(0, 0.95f, 0), 0.018f)
            .Cylinder(new(-0.07f, 0.95f, 0), new(0.07f, 0.95f, 0), 0.018f, 6));
    });

    /// <summary>A loaded tub on iron wheels, 1.3 m long along Z.</summary>
    public static Model CoalCart => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Rust).Extrude(1.2f, (-0.28f, 0.26f), (0.28f, 0.26f), (0.43f, 0.86f), (-0.43f, 0.86f));
        // The wheels have a radius of 0.18 m and their centres at 0.18 m, so they touch the floor.
        // The corner straps lean outwards with the sloping sides of the tub.
        m.Use(Materials.Iron).Lying(new(0, 0.88f, 0), 0, () => m.Frame(default, new(0.92f, 1.28f, 0.07f), 0.06f))
            .FourCorners(() =>
                m.Lathe(new(0.32f, 0.18f, 0.36f), Vector3.Right,
                    12, (0, 0), (0.18f, 0), (0.16f, 0.07f), (0.12f, 0.07f), (0.11f, 0.04f), (0, 0.08f))
                .Beam(new(0.29f, 0.28f, 0.57f), new(0.435f, 0.86f, 0.57f), 0.08f, 0.025f)).Solid()
            .Handle(new(-0.25f, 0.75f, 0.6f), new(0.25f, 0.75f, 0.6f), 0.016f);
        // A flat sheet closes the tub beneath the lumps. Stretching a heap of 0.42 m radius by 1.4
        // makes it 0.59 m to each end, which matches the sheet's half length of 0.58 m.
        m.Use(Materials.Coal).Box(new(0, 0.87f, 0), new(0.8f, 0.03f, 1.16f))
            .At(new(0, 0.87f, 0), () => m.Scaled(new(1, 1, 1.4f), () => Coals(m, 0.42f, 0.2f, lumps: 14)));
    });

    /// <summary>Upright on legs, 1.6 m across and 2.8 m high.</summary>
    public static Model WaterTank => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Green)
            .Lathe(default,
                18, (0, 0.3f), (0.55f, 0.38f), (0.78f, 0.6f), (0.78f, 2.4f), (0.55f, 2.66f), (0.15f, 2.76f), (0.15f, 2.84f), (0, 2.84f));
        // The hoops start at 0.6, 1.45 and 2.3 m; the last ends at 2.4 m, exactly where the
        // straight wall does. The drain begins inside the shell at z = 0.7 to hide its open end.
        m.Use(Materials.Rust)
            .Row(3, new(0, 0.85f, 0), () => m.Lathe(default, 18, (0.78f, 0.6f), (0.8f, 0.61f), (0.8f, 0.69f), (0.78f, 0.7f)))
            .FourCorners(() => m.Box(new(0.52f, 0.33f, 0.52f), new(0.11f, 0.66f, 0.11f))).Solid()
            .BentTube(0.055f, 0.12f, new(0, 0.9f, 0.7f), new(0, 0.9f, 0.92f), new(0, 0, 0.92f))
            .Flange(new(0, 0.3f, 0.92f), Vector3.Up, 0.055f);
        m.Use(Materials.Enamel, Paints.Red).Handwheel(new(0, 0.6f, 1), 0.12f).Use(Materials.Brass).Gauge(new(0, 1.8f, 0.77f), 0.13f);
    });

    /// <summary>A motor and its pump on a plinth, 1.5 m long along X. The outlet rises to 3 m.</summary>
    public static Model Pump => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Concrete).Box(new(0, 0.09f, 0), new(1.5f, 0.18f, 0.7f), 0.02f).Solid(new(0, 0.42f, 0), new(1.5f, 0.84f, 0.7f));
        // The twelve fins reach from 0.21 to 0.25 m off the axis, rooted in the 0.22 m casing and
        // standing 3 cm proud of it.
        m.Use(Materials.Enamel, Paints.Blue).Lathe(
            new(-0.66f, 0.48f, 0), Vector3.Right, 12, (0, 0), (0.16f, 0.01f), (0.22f, 0.09f), (0.22f, 0.6f), (0.1f, 0.68f), (0, 0.68f))
            .At(new(-0.32f, 0.48f, 0), () => m.Ring(12, Vector3.Right, () => m.Box(new(0, 0.23f, 0), new(0.44f, 0.04f, 0.014f))))
            .Box(new(-0.32f, 0.24f, 0), new(0.44f, 0.12f, 0.4f)).Box(new(-0.32f, 0.76f, 0), new(0.18f, 0.1f, 0.16f), 0.015f);
        m.Tint(Paints.Red).Torus(new(0.42f, 0.5f, 0), Vector3.Right, 0.2f, 0.12f, 14)
            .Cylinder(new(0.26f, 0.5f, 0), new(0.58f, 0.5f, 0), 0.17f);
        // The shaft bridges the motor's end at x = 0.02 and the pump casing at 0.26, overlapping
        // both.
        m.Use(Materials.Steel).Rod(new(0, 0.48f, 0), new(0.28f, 0.48f, 0), 0.035f).Flange(new(0.14f, 0.48f, 0), Vector3.Right, 0.05f);
        m.Add(Pipes.Along(0.075f, new(0.42f, 0.55f, -0.2f), new(0.42f, 3, -0.2f)))
            .Use(Materials.Rust).BentTube(0.07f, 0.1f, new(0.55f, 0.5f, 0), new(0.74f, 0.5f, 0), new(0.74f, 0.02f, 0))
            .Use(Materials.Brass).Gauge(new(0.42f, 1.25f, -0.13f), 0.09f);
    });

    /// <summary>A board of gauges and knife switches, 1.2 by 0.9 m, on a wall.</summary>
    public static Model GaugeBoard => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Black).Box(new(0, 0, 0.025f), new(1.2f, 0.9f, 0.05f), 0.012f);
        // One column of gauge, switch and conduit is drawn three times. The conduits hang 1.4 m
        // below the board's middle, so that is the mounting height at which they just meet the
        // floor.
        m.Row(3, new(0.37f, 0, 0), () => m.Use(Materials.Brass).Gauge(new(-0.37f, 0.2f, 0.05f), 0.14f)
            .Use(Materials.Porcelain).Box(new(-0.37f, -0.2f, 0.06f), new(0.16f, 0.26f, 0.025f))
            .Use(Materials.Copper).Tube(
                0.009f, 4, new(-0.41f, -0.26f, 0.07f), new(-0.41f, -0.12f, 0.17f), new(-0.33f, -0.12f, 0.17f), new(-0.33f, -0.26f, 0.07f))
            .Rod(new(-0.37f, -1.4f, 0.02f), new(-0.37f, -0.44f, 0.02f), 0.012f));
    });

    /// <summary>
    /// The blend reaches its second colour at Y ≈ 0.83, since Y is multiplied by 1.2. The glow is
    /// what makes the fire visible in an unlit room.
    /// </summary>
    private static Material Fire => Once.Make(ref field, () => Painting.Single(128, 128, 0)
        .Repaint((place, _) => Colour.Blend(Colour.Hex(0xB02808), Colour.Hex(0xFFC850), place.Y * 1.2f))
        .Stain(0xFFE8A0, 0.7f, Noise.Streaks(2).Ramp(0.5f, 0.8f)).Stain(0x401008, 0.8f, Noise.Clouds(2).Ramp(0.55f, 0.75f))
        .ToMaterial() with
    { Glow = Colour.White * 1.3f });

    private static Sculptor Coals(Sculptor m, float radius, float height, int lumps)
    {
        // The seed is the number of lumps, so each count has its own repeatable layout and
        // changing the count rearranges the whole heap.
        var dice = new Dice(lumps);
        m.Use(Materials.Coal).Heap(radius, height);
        for (var i = 0; i < lumps; i++)
        {
            // A point on the unit disc. The square root spreads lumps evenly by area; without it
            // they would crowd the middle. The factor 0.95 keeps their centres inside the rim.
            var at = dice.InBall().Flat.Unit * MathF.Sqrt(dice.Fraction()) * 0.95f;
            // The height falls from full at the middle to nothing near the rim. Halfway out, 1.02
            // - 0.575 = 0.445, so on a heap 0.85 m high a lump lies at 0.445 × 0.85 + 0.08 ≈ 0.46
            // m.
            m.At(at * radius + Vector3.Up * (0.08f + float.Saturate(1.02f - 1.15f * at.Length()) * height), dice.InBall() * 180, () =>
                m.Box(default, new Vector3(1, 0.7f, 0.8f) * dice.Between(0.07f, 0.15f)));
        }

        return m;
    }
}
