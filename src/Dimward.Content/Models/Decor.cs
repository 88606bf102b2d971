/*
 * Builds room dressing that hangs on a wall, stands or lies on the floor, or hangs from the
 * ceiling. Wall pieces face +Z, with their parts layered by small steps in z, so that flat
 * pictures stay clear of what is behind them. The radiator and the plant go through Model.Standing
 * and the others through Model.Shared, and both are given the property's backing field to keep the
 * model in. The notice board and the plant take their irregularities from dice made with a
 * constant.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What dresses a room. Things that hang on a wall have their origin on it, at their centre.</summary>
public static class Decor
{
    /// <summary>Cast iron, standing on the floor.</summary>
    public static Model Radiator => Model.Standing(ref field, m =>
    {
        // Row starts at the place given and steps onward: 11 columns at 8.5 cm run from −0.425 to
        // 0.425, with a foot under either end. Solid() is called before the pipes and the valve
        // are drawn.
        m.Use(Materials.Enamel, Paints.Cream)
            .Row(11, new(0.085f, 0, 0), () => m.Box(new(-0.425f, 0.46f, 0), new(0.055f, 0.68f, 0.16f), 0.027f))
            .BothSides(() => m.Box(new(0.425f, 0.07f, 0), new(0.04f, 0.14f, 0.12f))).Solid();
        m.Use(Materials.Rust).Rod(new(-0.44f, 0.2f, 0), new(0.44f, 0.2f, 0), 0.028f)
            .BentTube(0.022f, 0.05f, new(-0.44f, 0.72f, 0), new(0.55f, 0.72f, 0), new(0.55f, 0, 0))
            .Use(Materials.Brass).Knob(new(0.55f, 0.6f, 0.015f), 0.035f);
    });

    /// <summary>1.2 by 1.5 m, faintly moonlit. It needs no hole in the wall.</summary>
    public static Model BarredWindow => Model.Shared(ref field, m =>
    {
        // The pane is a picture 1 cm in front of the wall, which is why no hole is needed. It is
        // 1.1 m wide behind a frame whose opening is 1.04 m, so its edges stay hidden.
        m.Use(Materials.Moonlit).Picture(new(0, 0, 0.01f), 1.1f, 1.4f);
        m.Use(Materials.PaintedWood).Frame(new(0, 0, 0.04f), new(1.2f, 1.5f, 0.08f), 0.08f)
            .Plank(new(0, -0.77f, 0.08f), new(1.34f, 0.05f, 0.16f), 0.012f)
            .Plank(new(0, 0, 0.025f), new(0.06f, 1.36f, 0.05f))
            .Row(2, new(0, 0.52f, 0), () => m.Plank(new(0, -0.2f, 0.02f), new(1.06f, 0.04f, 0.04f)));
        m.Use(Materials.Iron).Row(6, new(0.17f, 0, 0), () => m.Rod(new(-0.425f, -0.75f, 0.1f), new(-0.425f, 0.74f, 0.1f), 0.011f, 5))
            .Row(2, new(0, 1.1f, 0), () => m.Box(new(0, -0.53f, 0.095f), new(1.2f, 0.035f, 0.03f)));
    });

    /// <summary>A pair of ragged curtains, to hang at the same origin as a <see cref="BarredWindow"/>.</summary>
    public static Model Curtains => Model.Shared(ref field, m => m
        .Use(Materials.Brass).Cylinder(new(-0.9f, 0.87f, 0.19f), new(0.9f, 0.87f, 0.19f), 0.012f, 6)
        .BothSides(() => m.Box(new(0.86f, 0.87f, 0.095f), new(0.015f, 0.015f, 0.19f)))
        .Use(Materials.Cloth, 0x94685C).BothSides(() => m.Drape(16, 4, (u, v) => new(
            0.85f - u * (0.46f - 0.18f * MathF.Sin(v * 2.4f)), 0.86f - v * (1.6f + 0.5f * Perlin.At(u * 7, 0.5f)),
                0.2f + MathF.Sin(u * 25) * 0.035f))));

    public static Model Clock => Model.Shared(ref field, m => m.Use(Materials.DarkWood).Gauge(default, 0.22f, Print.Clock));

    public static Model Landscape => Model.Shared(ref field, m => Framed(m, Canvases.Landscape(), 0.9f, 0.62f, tilt: -3));

    /// <summary>The founder, whose face someone has scratched out.</summary>
    public static Model Portrait => Model.Shared(ref field, m => Framed(m, Canvases.Founder(), 0.62f, 0.82f, tilt: 2));

    public static Model EyeChart => Model.Shared(ref field, m => m
        .Use(Materials.DarkWood).Row(2, new(0, 0.7f, 0), () => m.Plank(new(0, -0.35f, 0.008f), new(0.5f, 0.025f, 0.016f)))
        .Printed(Print.EyeTest, new(0, 0, 0.006f), 0.46f, 0.7f));

    public static Model NoticeBoard => Model.Shared(ref field, m =>
    {
        var dice = new Dice(4);
        m.Use(Materials.LightWood).Frame(new(0, 0, 0.015f), new(1.3f, 0.9f, 0.03f), 0.04f)
            .Use(Materials.Fabric, 0x687858).Box(new(0, 0, 0.006f), new(1.24f, 0.84f, 0.012f));
        for (var i = 0; i < 7; i++)
        {
            // Four pages go in the upper row and three in the lower, which is shifted 10 cm along.
            // Page 5 has column 1 and row 1: x = −0.45 + 0.29 + 0.1 = −0.06 and y = 0.33 − 0.38 =
            // −0.05, give or take 3 cm. Each lies 1 mm further out than the one before, so no two
            // share a plane.
            var pin = new Vector3(-0.45f + i % 4 * 0.29f + i / 4 * 0.1f, 0.33f - i / 4 * 0.38f + dice.Between(-0.03f, 0.03f),
                0.015f + i * 0.001f);
            // The page turns about its pin, which sits 1.5 cm below the top edge.
            m.At(pin, new(0, 0, dice.Between(-9, 9)), () => m.Printed(Clutter.AnyPage(dice), new(0, -0.13f, 0), 0.21f, 0.29f)
                .Use(Materials.Brass).Rivet(default, 0.008f));
        }
    });

    /// <summary>
    /// The can's 8.5 cm radius about z = 0.1 puts its front at 0.185, so the label at 0.187 just
    /// clears it. A wider can needs the label moved out.
    /// </summary>
    public static Model Extinguisher => Model.Shared(ref field, m => m
        .Use(Materials.Enamel, Paints.Red)
        .Lathe(new(0, 0, 0.1f), 10, (0, -0.28f), (0.085f, -0.28f), (0.085f, 0.14f), (0.06f, 0.2f), (0.02f, 0.23f), (0.02f, 0.28f))
        .Use(Materials.Iron).Box(new(0.03f, 0.29f, 0.1f), new(0.14f, 0.025f, 0.03f)).Box(new(0, 0.1f, 0.015f), new(0.06f, 0.2f, 0.03f))
        .BentTube(0.011f, 0.06f, new(0, 0.25f, 0.1f), new(-0.12f, 0.24f, 0.1f), new(-0.11f, -0.12f, 0.1f))
        .Printed(Print.Label, new(0, -0.02f, 0.187f), 0.07f, 0.16f));

    public static Model DeadPlant => Model.Standing(ref field, m =>
    {
        var dice = new Dice(8);
        m.Use(Materials.Paper, 0xB86C48)
            .Lathe(default, 10, (0.14f, 0), (0.2f, 0.32f), (0.22f, 0.32f), (0.22f, 0.38f), (0.18f, 0.38f), (0.18f, 0.33f)).Solid()
            .Use(Materials.RoughWood, 0x504438).Lathe(default, 10, (0.19f, 0.33f), (0, 0.35f));
        m.Ring(8, Vector3.Up, () =>
        {
            // Drawn afresh for every stem and used by both stem and leaf, so that the leaf begins
            // at the stem's tip, (reach, top − 0.02).
            var (top, reach) = (dice.Between(0.8f, 1.45f), dice.Between(0.18f, 0.36f));
            m.Use(Materials.RoughWood).Tube(
                0.008f, 4, new(0.02f, 0.33f, 0), new(reach * 0.3f, top - 0.15f, 0), new(reach * 0.7f, top, 0), new(reach, top - 0.02f, 0));
            m.Use(Materials.Cloth, 0x8C7040).Drape(2, 4, (u, v) => new(
                reach + MathF.Sin(v * 2) * 0.1f - MathF.Abs(u - 0.5f) * 0.04f,
                    top - 0.02f - v * 0.42f, (u - 0.5f) * 0.13f * MathF.Sin(0.2f + v * 2.8f)));
        });
    });

    /// <summary>Hangs from its origin on the ceiling, and may be spun about Y.</summary>
    public static Model CeilingFan => Model.Shared(ref field, m => m
        .Use(Materials.Brass)
        .Lathe(default, 10, (0, -0.42f), (0.11f, -0.39f), (0.12f, -0.31f), (0.018f, -0.27f), (0.018f, -0.06f), (0.07f, 0))
        .Use(Materials.DarkWood).Ring(4, Vector3.Up, () => m.At(new(0, -0.36f, 0), new(90, 0, 0), () => m.At(default, new(0, 12, 0), () =>
            m.Extrude(0.01f, (-0.02f, 0.1f), (0.02f, 0.1f), (0.06f, 0.22f), (0.08f, 0.64f), (0.04f, 0.7f), (-0.04f, 0.7f), (-0.08f,
                0.64f), (-0.06f, 0.22f))))));

    /// <summary>A worn carpet of 3 by 2 m.</summary>
    public static Model Rug =>
        Model.Shared(ref field, m => m.Use(Canvases.Carpet()).Lying(new(0, 0.006f, 0), 0, () => m.Picture(default, 3, 2)));

    /// <summary>
    /// For a width of 0.62 the wood leaves 0.53 open, the brass fills that and leaves 0.49, and the
    /// canvas of 0.52 tucks its edges behind the brass.
    /// </summary>
    private static void Framed(Sculptor m, Material canvas, float width, float height, float tilt) =>
        m.At(default, new(0, 0, tilt), () => m
        .Use(canvas).Picture(new(0, 0, 0.015f), width - 0.1f, height - 0.1f)
        .Use(Materials.DarkWood).Frame(new(0, 0, 0.022f), new(width, height, 0.044f), 0.045f)
        .Use(Materials.Brass).Frame(new(0, 0, 0.015f), new(width - 0.09f, height - 0.09f, 0.03f), 0.02f));
}
