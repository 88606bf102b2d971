/*
 * Assembles hospital furniture, treatment equipment and mortuary fittings as separate models. Each
 * property supplies a recipe and its backing field to Model; the recipe calls the Sculptor in
 * sequence, with the material and tint staying in force until replaced. Collision is often given
 * as one plain box that leaves out thin or overhanging parts. Cloth is computed point by point
 * through Drape, with Mound giving the shape of a body beneath it, while ScreenLeaf and
 * ColdChamber draw parts that are repeated with small differences.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The equipment of the wards and treatment rooms.</summary>
public static class Clinic
{
    /// <summary>Three folding leaves, about 1.7 m across.</summary>
    public static Model PrivacyScreen => Model.Standing(ref field, m =>
    {
        // One thin box stands for the whole screen, whatever the angle of the outer leaves. The
        // middle leaf runs from x = -0.3 to 0.3.
        ScreenLeaf(m.Solid(new(0, 0.88f, 0), new(1.6f, 1.76f, 0.2f)), new(-0.3f, 0, -0.1f), 0);
        // A leaf turns about its inner edge at 0.32 m and ends at 0.32 + 0.6 × cos 28° ≈ 0.85 m,
        // which makes 1.7 m across both sides.
        m.BothSides(() => ScreenLeaf(m, new(0.32f, 0, -0.1f), -28));
    });

    public static Model DripStand => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Steel).Rod(new(0, 0.08f, 0), new(0, 1.85f, 0), 0.011f)
            .Ring(4, Vector3.Up, () => m.Tube(0.011f, 5, new(0, 0.14f, 0), new(0.2f, 0.07f, 0), new(0.25f, 0.004f, 0)))
            .BothSides(() => m.BentTube(0.005f, 0.03f, new(0, 1.85f, 0), new(0.14f, 1.84f, 0), new(0.16f, 1.89f, 0)));
        // The half turn hangs the bottle neck down from 1.83 m. The flat disc closes its foot,
        // which now faces up and would otherwise be open to view.
        m.At(new(0.13f, 1.83f, 0), new(180, 0, 0), () =>
            m.Use(Materials.Porcelain, 0xB08848).Bottle(default, 0.05f, 0.24f).Lathe(default, 6, (0, 0), (0.05f, 0)));
        // Starts at 1.6 m, just inside the neck, which ends at 1.83 - 0.24 = 1.59 m.
        m.Use(Materials.Rubber)
            .BentTube(0.005f, 0.2f, new(0.13f, 1.6f, 0), new(0.15f, 0.75f, 0.05f), new(0.04f, 0.7f, 0.1f), new(0.01f, 1.15f, 0.01f));
    });

    /// <summary>A stretcher on wheels, 2 m long along Z.</summary>
    public static Model Gurney => Model.Standing(ref field, m =>
    {
        m.Solid(new(0, 0.44f, 0), new(0.68f, 0.88f, 2)).Shadow(0.66f, 2).FourCorners(() => m.Castor(0.28f, 0.72f, 0.07f))
            .Legs(0.28f, 0.72f, 0.78f, 0.017f, from: 0.15f);
        // Half of the rail runs from z = 0 round one end and back; its mirror image meets it at z
        // = 0 and closes the loop.
        m.BothEnds(() =>
            m.BentTube(0.016f, 0.08f, new(-0.32f, 0.78f, 0), new(-0.32f, 0.78f, 1.02f), new(0.32f, 0.78f, 1.02f), new(0.32f, 0.78f, 0)))
            .Box(new(0, 0.28f, 0), new(0.56f, 0.015f, 1.44f));
        // The straps are 3 cm wider and 2 cm thicker than the mattress, so they wrap it without
        // sharing its faces.
        m.Use(Materials.Leather, 0xA0C0B8).Box(new(0, 0.83f, 0), new(0.62f, 0.09f, 1.86f), 0.03f)
            .Tint(0x807060).Row(2, new(0, 0, 0.8f), () => m.Box(new(0, 0.825f, -0.35f), new(0.65f, 0.11f, 0.06f), 0.02f));
    });

    public static Model InstrumentTrolley => Model.Standing(ref field, m =>
    {
        // The trays are set at 0.3 and 0.82 m; what stands on them starts about 1 cm higher, so
        // those heights have to move along with a tray.
        m.FourCorners(() => m.Castor(0.3f, 0.2f, 0.04f)).Legs(0.3f, 0.2f, 0.86f, 0.012f, from: 0.08f)
            .Row(2, new(0, 0.52f, 0), () => m.Tray(new(0, 0.3f, 0), new(0.64f, 0.035f, 0.44f), 0.008f))
            .Solid(new(0, 0.415f, 0), new(0.64f, 0.83f, 0.44f));
        m.Tint(0xB0B0B0).Row(4, new(0.045f, 0, 0.01f), () => m.Lying(new(0.1f, 0.834f, 0), 8, () =>
            m.Extrude(0.006f, (-0.006f, -0.09f), (0.006f, -0.09f), (0.004f, 0.03f), (0.012f, 0.05f), (-0.004f, 0.1f))));
        m.Use(Materials.Enamel).Bowl(new(0.05f, 0.31f, 0), 0.16f, 0.09f)
            .Use(Materials.Porcelain, 0x7C4420).Bottle(new(-0.24f, 0.83f, -0.13f), 0.04f, 0.17f);
    });

    /// <summary>A floor lamp whose dead reflector hangs 0.8 m in front of its foot.</summary>
    public static Model OperatingLamp => Model.Standing(ref field, m =>
    {
        // The solid part is a slim column around the post. The overhanging head has none, so one
        // can pass beneath it.
        m.Use(Materials.Enamel, Paints.Cream).Lathe(default, 12, (0.3f, 0), (0.29f, 0.05f), (0.06f, 0.12f), (0.035f, 0.5f))
            .Solid(new(0, 1, 0), new(0.3f, 2, 0.3f))
            .BentTube(0.032f, 0.25f, new(0, 0.4f, 0), new(0, 2.3f, 0), new(0, 2.4f, 0.6f), new(0, 2.2f, 0.75f));
        // Shell, inner disc and bulbs are built level around one origin and tilted together, which
        // keeps the six bulbs seated in the reflector.
        m.At(new(0, 2.04f, 0.83f), new(-32, 0, 0), () => m
            .Lathe(default, 16, (0.38f, 0), (0.36f, 0.07f), (0.22f, 0.16f), (0, 0.19f))
            .Use(Materials.Steel).Lathe(default, 16, (0, 0.02f), (0.38f, 0))
            .Use(Materials.DeadBulb)
            .Ring(6, Vector3.Up, () => m.Lathe(new(0.23f, 0, 0), 8, (0, -0.03f), (0.07f, -0.01f), (0.09f, 0.015f))));
    });

    /// <summary>An oak chair with straps and a wired cap.</summary>
    public static Model TherapyChair => Model.Standing(ref field, m =>
    {
        m.Use(Materials.DarkWood).Plank(new(0, 0.47f, 0), new(0.62f, 0.06f, 0.58f), 0.01f)
            .BothSides(() =>
                m.Plank(new(0.31f, 0.7f, -0.28f), new(0.07f, 1.4f, 0.07f)).Plank(new(0.31f, 0.35f, 0.26f), new(0.07f, 0.7f, 0.07f))
                .Plank(new(0.31f, 0.72f, 0.03f), new(0.11f, 0.04f, 0.64f), 0.01f))
            .Row(3, new(0, 0.3f, 0), () => m.Plank(new(0, 0.7f, -0.28f), new(0.56f, 0.14f, 0.03f))).Solid();
        // The rings are the straps: one pair on the armrests, whose tops are at 0.74 m, the other
        // near the floor by the front legs.
        m.Use(Materials.Leather, 0xE0C8A8).Cushion(new(0, 0.52f, 0), new(0.54f, 0.1f, 0.52f))
            .Cushion(new(0, 1.26f, -0.23f), new(0.26f, 0.2f, 0.1f))
            .BothSides(() => m.Torus(new(0.31f, 0.77f, 0.2f), Vector3.Forward, 0.055f, 0.016f, 8, 4)
                .Torus(new(0.25f, 0.16f, 0.32f), Vector3.Up, 0.065f, 0.016f, 8, 4));
        // The cap hangs just above the headrest. Its cable goes over the back, down behind the
        // chair and along the floor to x = 0.7, so that is the side on which the console looks
        // connected.
        m.Use(Materials.Copper)
            .Lathe(new(0, 1.42f, -0.08f), 10, (0, 0.08f), (0.12f, 0), (0.125f, 0.03f), (0.085f, 0.1f), (0.02f, 0.13f), (0, 0.18f))
            .Use(Materials.Rubber)
            .BentTube(0.012f, 0.15f, new(0, 1.57f, -0.08f), new(0, 1.72f, -0.25f), new(0, 1.3f, -0.36f), new(0.1f, 0.015f, -0.36f),
                new(0.7f, 0.015f, -0.2f));
    });

    /// <summary>The console that feeds the <see cref="TherapyChair"/>.</summary>
    public static Model TherapyApparatus => Model.Standing(ref field, m =>
    {
        m.FourCorners(() => m.Castor(0.27f, 0.17f))
            .Use(Materials.Enamel, Paints.Cream).Box(new(0, 0.7f, 0), new(0.66f, 1.16f, 0.46f), 0.03f).Solid();
        // The rubber panel is the backing for two dials and a row of four knobs, whose z values
        // place them at its face; they move with it.
        m.Use(Materials.Rubber).Box(new(0, 1, 0.23f), new(0.56f, 0.44f, 0.015f))
            .Row(2, new(0.28f, 0, 0), () => m.Use(Materials.Steel).Gauge(new(-0.14f, 1.09f, 0.22f), 0.09f, Print.Meter))
            .Use(Materials.Brass).Row(4, new(0.13f, 0, 0), () => m.Knob(new(-0.195f, 0.87f, 0.235f), 0.028f));
        m.Printed(Print.Vents, new(0, 0.34f, 0.232f), 0.44f, 0.24f).Printed(Print.Voltage, new(0, 0.62f, 0.232f), 0.16f, 0.16f);
        // Three stacked cones end at 1.28 + 3 × 0.045 = 1.415 m, and the copper ball, whose
        // underside is at 1.405 m, rests in the top one.
        m.BothSides(() =>
            m.Use(Materials.Porcelain).Row(3, new(0, 0.045f, 0), () => m.Cone(new(0.2f, 1.28f, 0), new(0.2f, 1.325f, 0), 0.05f, 0.02f, 7))
            .Use(Materials.Copper).Ball(new(0.2f, 1.44f, 0), 0.035f, 6));
    });

    /// <summary>Nine cold chambers, 2.4 by 2.1 by 0.8 m. One stands open with feet showing.</summary>
    public static Model MorgueDrawers => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Grey).Box(new(0, 1.05f, 0), new(2.4f, 2.1f, 0.8f), 0.02f).Solid();
        for (var i = 0; i < 9; i++)
        {
            // Chamber 5 is the right-hand one of the middle row: 5 % 3 = 2 and 5 / 3 = 1.
            var isOpen = i == 5;
            // The origin is the door's left edge, 2 cm ahead of the block. For chamber 5 that is x
            // = -1.09 + 1.52 = 0.43 and y = 0.42 + 0.64 = 1.06.
            m.At(new(-1.09f + i % 3 * 0.76f, 0.42f + i / 3 * 0.64f, 0.42f), () => ColdChamber(m, isOpen));
        }
    });

    /// <summary>A rimmed steel table on a pedestal, 2.1 m long along Z.</summary>
    public static Model AutopsyTable => Model.Standing(ref field, m =>
    {
        m.Solid(new(0, 0.43f, 0), new(0.84f, 0.86f, 2.1f)).Shadow(0.84f, 2.1f)
            .Use(Materials.Steel).Tray(new(0, 0.83f, 0), new(0.84f, 0.08f, 2.1f), 0.03f)
            .BentTube(0.014f, 0.08f, new(0.3f, 0.9f, -1.03f), new(0.3f, 1.25f, -1.03f), new(0.2f, 1.25f, -0.88f),
                new(0.2f, 1.15f, -0.87f));
        // Two pedestals, mirrored to z = ±0.55, rise to 0.83 m and meet the underside of the
        // table.
        m.Use(Materials.Porcelain)
            .BothEnds(() => m.Lathe(new(0, 0, 0.55f), 10, (0.28f, 0), (0.26f, 0.07f), (0.14f, 0.16f), (0.13f, 0.68f), (0.26f, 0.83f)));
        m.Use(Materials.Iron, Paints.Black).Cylinder(new(0, 0.86f, 0.88f), new(0, 0.865f, 0.88f), 0.05f, 8)
            .Add(Decals.BloodPool, new(0, 0.86f, 0.3f));
    });

    /// <summary>A figure under a sheet, head towards −Z, to lay on a table, a gurney or the floor.</summary>
    public static Model ShroudedBody => Model.Shared(ref field, m =>
    {
        // Drape asks for a point at each u and v from 0 to 1, so the sheet is a height map over
        // the body.
        m.Grime(0.2f).Use(Materials.Cloth).Drape(14, 26, (u, v) =>
        {
            // Turns u and v into metres around the middle of a sheet 0.7 m wide and 1.9 m long.
            var (x, z) = ((u - 0.5f) * 0.7f, (v - 0.5f) * 1.9f);
            // Chest and hips. Taking the larger of two mounds, not their sum, stops them piling up
            // where they overlap.
            var trunk = MathF.Max(Mound(x, z, 0, -0.36f, 0.29f, 0.33f, 0.24f), Mound(x, z, 0, -0.03f, 0.26f, 0.38f, 0.19f));
            // The absolute x makes one mound serve both legs, 0.1 m to either side. The second,
            // short and higher, is the feet.
            var legs = MathF.Max(Mound(MathF.Abs(x), z, 0.1f, 0.36f, 0.13f, 0.56f, 0.15f),
                Mound(MathF.Abs(x), z, 0.1f, 0.8f, 0.09f, 0.13f, 0.24f));
            // Creases from noise. The sine is 0 at u = 0 and u = 1, so they fade out towards the
            // long edges of the sheet.
            var folds = Perlin.At(x * 14 + z * 5, z * 7) * 0.04f * MathF.Sin(u * MathF.PI);
            // Adds the head at z = -0.76 and joins it with the rest by the same larger-of rule.
            // The last 4 mm lift the sheet off the surface it lies on.
            return new(x, MathF.Max(Mound(x, z, 0, -0.76f, 0.14f, 0.16f, 0.23f), MathF.Max(trunk, legs)) + folds + 0.004f, z);
        });
        // An arm and hand that slip out past the sheet's edge at x = 0.35, so the model is wider
        // on this side.
        m.Use(Materials.Skin).Limb(new(0.26f, 0.05f, -0.15f), new(0.35f, 0.035f, 0.05f), 0.036f, 0.027f, 6)
            .Ellipsoid(new(0.37f, 0.028f, 0.11f), new(0.042f, 0.02f, 0.055f), 6)
            .Row(4, new(0.019f, 0, -0.005f), () => m.Cone(new(0.345f, 0.03f, 0.15f), new(0.36f, 0.01f, 0.23f), 0.01f, 0.007f, 4));
    });

    /// <summary>A viewing box with two chest plates, on a wall.</summary>
    public static Model RadiographViewer => Model.Shared(ref field, m => m
        .Use(Materials.Enamel).Box(new(0, 0, 0.04f), new(0.84f, 0.56f, 0.08f), 0.015f)
        .Row(2, new(0.39f, 0, 0), () => m.Printed(Print.Radiograph, new(-0.195f, 0, 0.083f), 0.36f, 0.46f)));

    /// <summary>
    /// A smooth bump with an oval base. The squared distance is squared again, which gives a flat
    /// top and steep sides: half a radius out it keeps about 90% of its height, at one radius about
    /// 20%, and beyond that it soon vanishes. Neither radius may be zero.
    /// </summary>
    private static float Mound(float x, float z, float centreX, float centreZ, float radiusX, float radiusZ, float height)
    {
        var reach = new Vector2((x - centreX) / radiusX, (z - centreZ) / radiusZ).LengthSquared();
        return height * MathF.Exp(-1.6f * reach * reach);
    }

    /// <summary>
    /// The foot is the lower end of one upright, about which the leaf turns. The cloth falls from
    /// 1.72 to 0.3 m, where the lower rod is; 26 radians across the width give about four folds,
    /// and the v term makes them slant.
    /// </summary>
    private static void ScreenLeaf(Sculptor m, Vector3 foot, float yaw) => m.At(foot, new(0, yaw, 0), () => m
        .Use(Materials.Enamel).BentTube(0.012f, 0.06f, default, new(0, 1.75f, 0), new(0.6f, 1.75f, 0), new(0.6f, 0, 0))
        .Rod(new(0, 0.3f, 0), new(0.6f, 0.3f, 0), 0.008f)
        .Use(Materials.Cloth, 0xC8D8CC)
        .Drape(14, 2, (u, v) => new(0.02f + u * 0.56f, 1.72f - v * 1.42f, MathF.Sin(u * 26 + v * 2) * 0.022f)));

    /// <summary>
    /// Draws one door from its hinge edge at the origin, swung by 100 degrees when open.
    /// </summary>
    private static void ColdChamber(Sculptor m, bool isOpen)
    {
        m.At(default, new(0, isOpen ? -100 : 0, 0), () => m
            .Use(Materials.Steel).Box(new(0.33f, 0, 0), new(0.66f, 0.55f, 0.05f), 0.015f)
            .Use(Materials.Iron).Box(new(0.57f, 0, 0.04f), new(0.16f, 0.035f, 0.035f))
            .Row(2, new(0, 0.34f, 0), () => m.Box(new(0.04f, -0.17f, 0.025f), new(0.14f, 0.04f, 0.02f)))
            .Printed(Print.Label, new(0.33f, 0.14f, 0.027f), 0.13f, 0.08f));
        // A closed door hides what is behind it, so the rest is drawn for the open chamber alone.
        if (!isOpen)
            return;

        // The block of drawers is a closed box, so the opening is a dark picture 3 mm ahead of its
        // face, with the slab reaching out of it.
        m.Use(Materials.Iron, Paints.Hollow).Picture(new(0.33f, 0, -0.017f), 0.6f, 0.5f)
            .Use(Materials.Steel).Box(new(0.33f, -0.22f, 0.12f), new(0.52f, 0.025f, 0.4f));
        // Moving to the middle of the opening first makes BothSides mirror the feet about that
        // line and not about the hinge.
        m.Use(Materials.Skin).At(new(0.33f, -0.16f, 0), () => m.BothSides(() =>
            m.Limb(new(0.08f, 0, -0.05f), new(0.08f, 0, 0.18f), 0.048f, 0.036f, 6)
                .Limb(new(0.08f, 0, 0.2f), new(0.12f, 0.16f, 0.25f), 0.036f, 0.038f, 6)));
        // The tag hangs just in front of one foot: 0.44 is the middle at 0.33 plus 0.11.
        m.Printed(Print.Label, new(0.44f, -0.06f, 0.295f), 0.05f, 0.08f);
    }
}
