/*
 * Draws a boiler house's coal, tools and workshop machines from simple solids, measured in metres.
 * Models that take no argument are built when first read and kept in their property's backing
 * field, so all readers share one; NumberPlate and Rails build a new model at each call.
 * ColdBoiler draws nothing, but takes the lit boiler's parts and solids and swaps the material of
 * those that glow for coal. In a recipe, the material chosen by Use holds until the next Use, so
 * the order of the chain matters. Row starts at the piece as drawn and steps on from there.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What the boiler house's coal is moved and burnt with, and the machines of its workshop.</summary>
public static class Plant
{
    /// <summary>
    /// Rails hangs its bars from this height: 0.04 m tall and centred 0.02 m below it, they span
    /// 0.02 to 0.06 m.
    /// </summary>
    public const float RailHeight = 0.06f;

    /// <summary>A <see cref="Boilers.Boiler"/> whose fire has gone out.</summary>
    public static Model ColdBoiler => Once.Make(ref field, () => new Model(
        [.. Boilers.Boiler.Parts.Select(part => part.Material.Glow == Colour.Black ? part : part with { Material = Materials.Coal })],
        Boilers.Boiler.Solids));

    /// <summary>Coal alone, in one mesh, 4.4 m across and 2.3 m high.</summary>
    public static Model CoalMound => Model.Shared(ref field, m => m.Use(Materials.Coal).Heap(2.2f, 2.3f)
        .OverHeap(2.2f, 2.3f, 130, dice => m.Box(default, new Vector3(1, 0.7f, 0.8f) * dice.Between(0.08f, 0.19f))));

    /// <summary>Lumps strewn over about 2 m of floor.</summary>
    public static Model SpiltCoal => Model.Shared(ref field, m =>
    {
        // Every lump draws on this one dice for its size, then its place, then its turn, so an
        // added or swapped draw alters those that follow.
        var dice = new Dice(31);
        m.Use(Materials.Coal);
        for (var i = 0; i < 26; i++)
        {
            var size = new Vector3(dice.Between(0.04f, 0.11f));
            // Centres lie only 0.02 m up, so a cube of 0.1 m lying flat sinks 0.03 m into the
            // floor, and none seems to float.
            m.At(dice.InBall().Flat * 1.1f + Vector3.Up * 0.02f, dice.InBall() * 180, () => m.Box(default, size));
        }
    });

    /// <summary>Snow that has blown in under a door.</summary>
    public static Model Snowdrift =>
        Model.Shared(ref field, m => m.Use(Materials.Porcelain, 0xE0ECFF).Scaled(new(1, 1, 0.6f), () => m.Heap(0.9f, 0.2f)));

    /// <summary>A steel trough that comes down out of a hatch, about its origin on a wall.</summary>
    public static Model Chute => Model.Shared(ref field, m => m
        .Use(Materials.Iron).Frame(new(0, 0.9f, 0.05f), new(1.3f, 1.1f, 0.1f), 0.1f)
        .Row(4, new(0.22f, 0, 0), () => m.Rod(new(-0.33f, 0.4f, 0.05f), new(-0.33f, 1.4f, 0.05f), 0.02f))
        .Use(Materials.Glowing(0x485C80)).Picture(new(0, 0.9f, 0.01f), 1.1f, 0.9f)
        .Use(Materials.Rust).At(new(0, 0.4f, 0), new(38, 0, 0), () => m
            .Box(new(0, 0, 0.75f), new(1.1f, 0.04f, 1.6f)).BothSides(() => m.Box(new(0.55f, 0.14f, 0.75f), new(0.04f, 0.32f, 1.6f)))));

    /// <summary>A shovel, a rake and pokers in a rack, where a wall meets the floor.</summary>
    public static Model FireIrons => Model.Shared(ref field, m => m
        .Use(Materials.RoughWood).Plank(new(0, 1.5f, 0.04f), new(1.3f, 0.12f, 0.08f))
        .Use(Materials.Iron).Row(4, new(0.3f, 0, 0), () => m
            .Rod(new(-0.45f, 0.05f, 0.3f), new(-0.43f, 1.85f, 0.06f), 0.014f)
            .Torus(new(-0.43f, 1.91f, 0.055f), Vector3.Forward, 0.06f, 0.012f, 8, 4))
        .Use(Materials.Steel, 0xA09890).Box(new(-0.45f, 0.18f, 0.29f), new(0.26f, 0.36f, 0.03f), 0.01f)
        .Box(new(0.15f, 0.06f, 0.3f), new(0.34f, 0.12f, 0.025f)));

    /// <summary>The lift's drum and gear, 2.4 m long along X, with its rope going down through the floor.</summary>
    public static Model Winch => Model.Standing(ref field, m =>
    {
        // Drum, gear and frame tops are placed from this axle. Its height lets the gear's teeth,
        // which reach out 0.98 m, clear the 0.16 m slab by 0.01 m.
        var axle = Vector3.Up * 1.15f;
        m.Use(Materials.Concrete).Box(new(0, 0.08f, 0), new(2.4f, 0.16f, 1.7f), 0.02f).Solid(new(0, 1, 0), new(2.4f, 2, 1.8f));
        m.Use(Materials.Enamel, Paints.Green).BothSides(() => m
            .Cylinder(axle with { X = 0.6f }, axle with { X = 0.66f }, 0.78f, 20)
            .BothEnds(() => m.Beam(new(1.05f, 0.1f, 0.7f), axle with { X = 1.05f }, 0.12f, 0.16f)));
        // The wound rope is fifteen rings from x = -0.56 to 0.56, between the cheeks at ±0.6. Each
        // is 0.09 m thick but the step is 0.08 m, so no gaps show. The hanging rope ends out of
        // sight inside the slab.
        m.Use(Materials.Steel).Cylinder(axle with { X = -1.18f }, axle with { X = 1.18f }, 0.09f)
            .Tint(0x989088).Row(15, new(0.08f, 0, 0), () => m.Torus(axle with { X = -0.56f }, Vector3.Right, 0.55f, 0.045f, 16, 4))
            .Rod(new(0.2f, 0.1f, 0.58f), new(0.2f, 1.15f, 0.58f), 0.035f);
        // Teeth span 0.88 to 0.98 m from the axle and the rim reaches 0.91 m, so they are rooted
        // in it; the spokes run from the axle to 0.84 m.
        m.Use(Materials.Rust).At(axle with { X = 0.83f }, () => m.Torus(default, Vector3.Right, 0.85f, 0.06f, 24, 4)
            .Ring(32, Vector3.Right, () => m.Box(new(0, 0.93f, 0), new(0.12f, 0.1f, 0.08f)))
            .Ring(6, Vector3.Right, () => m.Box(new(0, 0.42f, 0), new(0.06f, 0.84f, 0.1f))));
    });

    /// <summary>
    /// The column ends inside the head, and the bit stops at 1.14 m, 0.14 m above the table. The
    /// handwheel is drawn facing along Z, so it is turned 90° to sit on the head's side.
    /// </summary>
    public static Model PillarDrill => Model.Standing(ref field, m => m
        .Use(Materials.Enamel, Paints.Green).Box(new(0, 0.05f, 0.05f), new(0.55f, 0.1f, 0.7f), 0.02f)
        .Box(new(0, 1.7f, 0.02f), new(0.26f, 0.3f, 0.66f), 0.05f).Cylinder(new(0, 1.3f, -0.3f), new(0, 1.65f, -0.3f), 0.12f).Solid()
        .Use(Materials.Steel).Rod(new(0, 0, -0.14f), new(0, 1.6f, -0.14f), 0.05f, 8).Rod(new(0, 1.3f, 0.22f), new(0, 1.6f, 0.22f), 0.03f)
        .Rod(new(0, 1.14f, 0.22f), new(0, 1.3f, 0.22f), 0.008f).Cylinder(new(0, 0.96f, 0.13f), new(0, 1, 0.13f), 0.26f, 14)
        .Use(Materials.Iron).At(new(0.17f, 1.62f, 0.16f), new(0, 90, 0), () => m.Handwheel(default, 0.16f)));

    /// <summary>
    /// The horn's root is centred at 0.73 m with a radius of 0.06 m, which brings its upper edge
    /// level with the face at 0.79 m.
    /// </summary>
    public static Model Anvil => Model.Standing(ref field, m => m
        .Use(Materials.RoughWood).Cylinder(default, new(0, 0.5f, 0), 0.28f).Solid()
        .Use(Materials.Iron).Extrude(
            0.15f, (-0.2f, 0.5f), (0.2f, 0.5f), (0.08f, 0.6f), (0.1f, 0.68f), (0.3f, 0.73f), (0.3f, 0.79f), (-0.18f, 0.79f),
            (-0.18f, 0.68f), (-0.08f, 0.6f))
        .Cone(new(-0.18f, 0.73f, 0), new(-0.46f, 0.77f, 0), 0.06f, 0.008f));

    /// <summary>Spanners and hammers on a board 1.8 m wide, on a wall.</summary>
    public static Model ToolBoard => Model.Shared(ref field, m =>
    {
        // Planks 0.21 m high at steps of 0.22 m leave gaps of 0.01 m.
        m.Use(Materials.RoughWood).Row(4, new(0, 0.22f, 0), () => m.Plank(new(0, -0.33f, 0.015f), new(1.8f, 0.21f, 0.03f)));
        for (var i = 0; i < 6; i++)
        {
            var (x, length) = (-0.75f + 0.15f * i, 0.24f + 0.06f * i);
            // The shaft is 0.06 m shorter than the distance between the ring centres, so each end
            // stops 0.03 m from a centre, within the ring's metal, and leaves the hole open.
            m.Use(Materials.Steel).Box(new(x, 0.3f - length / 2, 0.04f), new(0.028f, length - 0.06f, 0.012f))
                .Row(2, Vector3.Down * length, () => m.Torus(new(x, 0.3f, 0.04f), Vector3.Forward, 0.032f, 0.011f, 8, 4));
        }

        // Both materials are chosen inside the row, because the iron of one head would otherwise
        // carry over to the next handle.
        m.Row(3, new(0.22f, -0.04f, 0), () => m.Use(Materials.LightWood).Rod(new(0.28f, -0.15f, 0.05f), new(0.28f, 0.28f, 0.05f), 0.015f)
            .Use(Materials.Iron).Box(new(0.28f, 0.29f, 0.055f), new(0.15f, 0.055f, 0.05f), 0.008f));
    });

    /// <summary>A boiler's number, cast in brass.</summary>
    public static Model NumberPlate(int number) => Model.Build(m => m
        .Use(Painting.Single(128, 128, 0xA88848).Draw(pen => pen.Fill(0x201810).Text($"{number}", 64, 64, 104, 100))
            .Dirty(number).ToMaterial())
        .RoundPicture(default, 0.15f, (Vector2.Zero, Vector2.One)));

    /// <summary>Narrow-gauge track along Z, low enough to walk over.</summary>
    public static Model Rails(float length) => Model.Build(m =>
    {
        // Rounding down keeps sleepers at least 0.7 m apart: 10 m gives 14, spaced 0.714 m. A
        // track shorter than 0.7 m gets none.
        var sleepers = (int)(length / 0.7f);
        m.Use(Materials.Steel).BothSides(() => m.Box(new(0.36f, RailHeight - 0.02f, 0), new(0.045f, 0.04f, length)));
        // The first sleeper lies half a space in from the −Z end, so the last is as far from the
        // other end: for 10 m, at -4.64 and 4.64.
        m.Use(Materials.RoughWood, 0x888078).Row(sleepers, Vector3.Forward * length / sleepers, () =>
            m.Plank(new(0, 0.012f, (length / sleepers - length) / 2), new(1.1f, 0.024f, 0.16f)));
    });
}
