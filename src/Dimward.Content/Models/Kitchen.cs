/*
 * Shapes a stove, a counter and a wall rack of pans, each built by one chain of Sculptor calls and
 * kept through its property's backing field. The chosen material stays in use until the next one
 * is chosen, so the order of calls decides what each part is made of. Pots and crockery are placed
 * by plain numbers that must follow the height of the surface beneath them.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The kitchen's fittings.</summary>
public static class Kitchen
{
    /// <summary>A range 1.4 m wide, whose flue rises to 3 m.</summary>
    public static Model Stove => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Iron).Box(new(0, 0.88f, 0), new(1.44f, 0.05f, 0.78f), 0.012f).Legs(0.62f, 0.3f, 0.14f, 0.04f).Solid()
            .Rod(new(0.45f, 0.9f, -0.28f), new(0.45f, 3, -0.28f), 0.085f, 10).Flange(new(0.45f, 1.7f, -0.28f), Vector3.Up, 0.06f)
            .Row(5, new(0.26f, 0, 0), () => m.Knob(new(-0.52f, 0.78f, 0.36f), 0.026f))
            .Tint(0x808080).Row(3, new(0.42f, 0, 0), () => m.Cylinder(new(-0.42f, 0.9f, 0.12f), new(-0.42f, 0.92f, 0.12f), 0.15f, 12));
        m.Use(Materials.Enamel, Paints.Cream).Box(new(0, 0.49f, 0), new(1.38f, 0.74f, 0.72f), 0.02f)
            .Box(new(0, 1.04f, -0.37f), new(1.38f, 0.3f, 0.03f))
            .BothSides(() => m.Use(Materials.Iron).Box(new(0.33f, 0.43f, 0.36f), new(0.58f, 0.5f, 0.05f), 0.02f)
                .Use(Materials.Steel).Handle(new(0.14f, 0.6f, 0.38f), new(0.52f, 0.6f, 0.38f), 0.011f));
        // The pots stand at 0.92 m, the top of the hot plates, on the left and middle ones; the
        // right plate stays empty.
        m.Pot(new(-0.42f, 0.92f, 0.12f), 0.18f, 0.3f).Use(Materials.Copper).Pot(new(0, 0.92f, 0.12f), 0.13f, 0.12f);
    });

    /// <summary>2 m of steel-topped cupboards, with pots at the ends and the middle free.</summary>
    public static Model Counter => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Steel).Box(new(0, 0.88f, 0), new(2, 0.04f, 0.68f), 0.01f)
            .Use(Materials.PaintedWood, Paints.Blue).Box(new(0, 0.43f, -0.02f), new(1.94f, 0.86f, 0.6f)).Solid();
        // Each pass chooses the paint again because it ends with steel in use for the knob. Fronts
        // of 0.45 m at steps of 0.48 m leave gaps of 0.03 m.
        m.Row(4, new(0.48f, 0, 0), () =>
            m.Use(Materials.PaintedWood, 0x90ACBC).Frame(new(-0.72f, 0.38f, 0.29f), new(0.45f, 0.56f, 0.025f), 0.06f)
            .Box(new(-0.72f, 0.76f, 0.29f), new(0.45f, 0.14f, 0.025f)).Use(Materials.Steel).Knob(new(-0.72f, 0.76f, 0.3f)));
        m.Pot(new(0.75f, 0.9f, -0.08f), 0.16f, 0.24f).Use(Materials.Enamel, Paints.Red).Pot(new(0.48f, 0.9f, -0.16f), 0.09f, 0.11f)
            .Use(Materials.Porcelain).Row(4, new(0.003f, 0.022f, 0), () => m.Bowl(new(-0.78f, 0.9f, 0), 0.12f, 0.04f))
            .Tint(0x4C6C44).Bottle(new(-0.55f, 0.9f, -0.22f), 0.04f, 0.3f);
    });

    /// <summary>Pans on a rail, on a wall.</summary>
    public static Model PanRack => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Iron).Handle(new(-0.65f, 0.25f, 0), new(0.65f, 0.25f, 0), 0.01f);
        for (var i = 0; i < 4; i++)
        {
            // The radii shrink from 0.13 to 0.082 m. Hanging each centre one radius below 0.03
            // puts all the rims at the same height, where they overlap the handles, which end at
            // 0.14 − 0.125 = 0.015.
            var (x, radius) = (-0.45f + i * 0.3f, 0.13f - i * 0.016f);
            m.Use(i % 2 == 0 ? Materials.Copper : Materials.Iron).Box(new(x, 0.14f, 0.05f), new(0.025f, 0.25f, 0.01f))
                .At(new(x, 0.03f - radius, 0.01f), new(90, 0, 0), () => m.Bowl(default, radius, 0.05f));
        }
    });
}
