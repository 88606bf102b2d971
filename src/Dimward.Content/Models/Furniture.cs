/*
 * Builds tables, a counter, a piano and a workbench from boxes, planks and lathed legs, standing
 * on y = 0. Each goes through Model.Standing with its own backing field; the body is drawn first,
 * Solid() is called on it, and the trimmings follow. The numbers lean on one another: what rests
 * on a top or shelf is placed at the board's centre plus half its thickness, so a board that moves
 * must take its load along.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Tables and the larger pieces of the offices and day rooms.</summary>
public static class Furniture
{
    /// <summary>1.5 by 0.85 m.</summary>
    public static Model Table => Model.Standing(ref field, m => m
        .Use(Materials.LightWood).Plank(new(0, 0.76f, 0), new(1.5f, 0.04f, 0.85f), 0.012f).Plank(new(0, 0.69f, 0), new(1.34f, 0.1f, 0.7f))
        .FourCorners(() =>
            m.Lathe(new(0.64f, 0, 0.32f), 7, (0.02f, 0), (0.038f, 0.48f), (0.024f, 0.53f), (0.042f, 0.58f), (0.042f, 0.66f))).Solid()
                .Shadow(1.5f, 0.85f));

    /// <summary>3 m long and 1.1 m high, with a bell and the register; visitors stand at +Z.</summary>
    public static Model ReceptionCounter => Model.Standing(ref field, m =>
    {
        m.Use(Materials.DarkWood).Plank(new(0, 1.075f, 0.1f), new(3.1f, 0.05f, 0.55f), 0.018f)
            .Plank(new(0, 0.06f, 0.27f), new(3.04f, 0.12f, 0.14f))
            .Plank(new(0, 0.75f, -0.06f), new(2.9f, 0.04f, 0.6f))
            .BothSides(() => m.Box(new(1.48f, 0.525f, -0.03f), new(0.05f, 1.05f, 0.68f)))
            .Box(new(0, 0.525f, 0.26f), new(2.92f, 1.05f, 0.08f)).Solid();
        // Five panels 0.58 apart run from −1.16 to 1.16. Frame and field are both inside the
        // repeated action, so every panel gets the pair; the field's front is 5 mm behind the
        // frame's.
        m.Use(Materials.LightWood, 0xC0A890)
            .Row(5, new(0.58f, 0, 0), () => m.Frame(new(-1.16f, 0.58f, 0.305f), new(0.48f, 0.76f, 0.03f), 0.035f)
            .Box(new(-1.16f, 0.58f, 0.3f), new(0.32f, 0.6f, 0.03f), 0.014f));
        // Bell and register stand at 1.1, which is the top's centre of 1.075 plus half its 5 cm.
        m.Use(Materials.Brass).Lathe(
            new(-1.1f, 1.1f, 0.2f), 10, (0.055f, 0), (0.048f, 0.035f), (0.025f, 0.055f), (0.006f, 0.06f), (0.008f, 0.08f), (0, 0.08f));
        m.Add(Clutter.OpenBook, new(1, 1.1f, 0.12f), new(0, 12, 0));
    });

    public static Model BedsideTable => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Cream).Box(new(0, 0.71f, 0), new(0.46f, 0.025f, 0.42f), 0.01f).Legs(0.19f, 0.17f, 0.2f, 0.014f)
            .Carcass(new(0, 0.45f, 0), new(0.42f, 0.5f, 0.38f), 0.015f).Solid()
            .Box(new(0, 0.61f, 0.03f), new(0.38f, 0.13f, 0.36f), 0.006f).Use(Materials.Steel).Knob(new(0, 0.61f, 0.21f));
        // The bowl stands inside, on the carcass's bottom board: 0.45 − 0.25 + 0.015 = 0.215.
        m.Use(Materials.Porcelain).Bowl(new(0.02f, 0.215f, 0.05f), 0.12f, 0.08f);
    });

    public static Model Piano => Model.Standing(ref field, m =>
    {
        m.Use(Materials.DarkWood, 0xB0A8A4).Box(new(0, 0.63f, -0.12f), new(1.46f, 1.26f, 0.36f))
            .Plank(new(0, 1.275f, -0.11f), new(1.52f, 0.035f, 0.42f), 0.012f)
            .Plank(new(0, 0.67f, 0.18f), new(1.44f, 0.08f, 0.28f), 0.01f).Plank(new(0, 0.78f, 0.09f), new(1.34f, 0.14f, 0.07f), 0.02f)
            .Frame(new(0, 1.05f, 0.065f), new(1.3f, 0.32f, 0.025f), 0.03f).Frame(new(0, 0.35f, 0.065f), new(1.2f, 0.44f, 0.025f), 0.03f)
            .BothSides(() =>
                m.Box(new(0.7f, 0.74f, 0.19f), new(0.07f, 0.16f, 0.28f), 0.025f).Box(new(0.69f, 0.03f, 0.18f), new(0.08f, 0.06f, 0.28f))
                .Lathe(new(0.69f, 0.06f, 0.26f), 7, (0.025f, 0), (0.042f, 0.42f), (0.025f, 0.48f), (0.04f, 0.58f))).Solid();
        // Four prints of 0.33 m, centred from −0.495 to 0.495, cover the 1.32 m of keys exactly, 2
        // mm above their top at 0.728.
        m.Use(Materials.Porcelain).Box(new(0, 0.718f, 0.215f), new(1.32f, 0.02f, 0.18f))
            .Row(4, new(0.33f, 0, 0), () => m.Lying(new(-0.495f, 0.73f, 0.215f), 0, () => m.Printed(Print.Keys, default, 0.33f, 0.18f)));
        // Half of the sheet's 0.3 m below 1 comes to 0.85, the top of the board behind the keys,
        // so it rests there as it leans back.
        m.At(new(0.1f, 1, 0.1f), new(-9, 0, 3), () => m.Printed(Print.Typed, default, 0.24f, 0.3f));
        m.Use(Materials.Brass).BothSides(() => m.Box(new(0.07f, 0.05f, 0.12f), new(0.035f, 0.015f, 0.13f)));
    });

    /// <summary>2 m long, with a vice and tools at one end and room for things at the other.</summary>
    public static Model Workbench => Model.Standing(ref field, m =>
    {
        // Boards 0.245 deep at steps of 0.25 leave gaps of 5 mm. Their tops are at 0.9, where the
        // vice and two of the tins stand.
        m.Use(Materials.RoughWood).Row(3, new(0, 0, 0.25f), () => m.Plank(new(0, 0.87f, -0.25f), new(2, 0.06f, 0.245f), 0.008f))
            .FourCorners(() => m.Plank(new(0.88f, 0.42f, 0.29f), new(0.09f, 0.84f, 0.09f)))
            .Plank(new(0, 0.22f, 0), new(1.8f, 0.035f, 0.6f)).Solid().Shadow(2, 0.74f);
        m.Use(Materials.Enamel, Paints.Blue).Box(new(0.75f, 0.95f, 0.3f), new(0.1f, 0.1f, 0.26f), 0.015f)
            .Row(2, new(0, 0, 0.08f), () => m.Box(new(0.75f, 1.02f, 0.32f), new(0.15f, 0.1f, 0.045f), 0.01f))
            .Tint(Paints.Red).Box(new(-0.4f, 0.33f, 0.08f), new(0.5f, 0.19f, 0.24f), 0.025f);
        // The forked tool is laid at 0.906 because it is 12 mm thick and its middle belongs half
        // of that above the bench top.
        m.Use(Materials.Steel).Rod(new(0.75f, 0.95f, 0.4f), new(0.75f, 0.95f, 0.48f), 0.012f)
            .Cylinder(new(0.72f, 0.82f, 0.47f), new(0.77f, 1.04f, 0.47f), 0.007f, 5)
            .Lying(new(0.45f, 0.906f, 0), 35, () => m.Extrude(
                0.012f, (-0.012f, -0.14f), (0.012f, -0.14f), (0.012f, 0.08f), (0.036f, 0.11f), (0.022f, 0.15f), (0.014f, 0.11f), (-0.014f,
                    0.11f),
                (-0.022f, 0.15f), (-0.036f, 0.11f), (-0.012f, 0.08f)));
        m.Use(Materials.Rust).Tin(new(0.8f, 0.9f, -0.24f), 0.08f, 0.19f).Tin(new(0.6f, 0.9f, -0.27f), 0.055f, 0.12f)
            .Tin(new(0.4f, 0.24f, 0), 0.12f, 0.28f);
    });
}
