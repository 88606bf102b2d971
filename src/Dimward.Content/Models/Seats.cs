/*
 * Builds seat models in metres, with the floor at y = 0. Each property passes its own backing
 * field by reference, together with a callback that draws on a Sculptor. Sofa and Armchair share
 * Upholstered, and FallenChair reuses the finished Chair. The material stays in force from one
 * call to the next, so the order of Use calls matters.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Things to sit on; the sitter faces +Z.</summary>
public static class Seats
{
    public static Model Chair => Model.Standing(ref field, m =>
    {
        // This solid ends at seat height, 0.47, and leaves out the backrest.
        m.Use(Materials.LightWood).Plank(new(0, 0.45f, 0), new(0.44f, 0.035f, 0.42f), 0.012f)
            .Solid(new(0, 0.235f, 0), new(0.44f, 0.47f, 0.44f));
        // The rear leg leans, which dips the edge of its foot by about 1.5 mm; starting at 0.002
        // keeps it above the floor. The upright starts 10 mm below the leg's top to close the
        // joint.
        m.BothSides(() => m.Beam(new(0.19f, 0, 0.18f), new(0.18f, 0.44f, 0.17f), 0.035f, 0.035f)
            .Beam(new(0.19f, 0.002f, -0.22f), new(0.19f, 0.46f, -0.18f), 0.035f, 0.035f)
            .Beam(new(0.19f, 0.45f, -0.18f), new(0.19f, 0.92f, -0.25f), 0.035f, 0.035f)
            .Plank(new(0.187f, 0.2f, -0.01f), new(0.02f, 0.025f, 0.38f)));
        m.Plank(new(0, 0.86f, -0.24f), new(0.36f, 0.09f, 0.02f)).Plank(new(0, 0.58f, -0.2f), new(0.36f, 0.04f, 0.02f))
            .Row(3, new(0.09f, 0, 0), () => m.Beam(new(-0.09f, 0.58f, -0.2f), new(-0.09f, 0.84f, -0.237f), 0.035f, 0.012f));
    });

    /// <summary>
    /// Add leaves out the chair's solids, so Solid has to follow it. The lift of 0.22 is half the
    /// seat's width, which puts the chair's side on the floor.
    /// </summary>
    public static Model FallenChair => Model.Shared(ref field, m => m.Add(Chair, new(0.45f, 0.22f, 0), new(0, 0, 90)).Solid());

    /// <summary>
    /// At y = 0.18 the slanting legs are about 0.164 from the axis, so the ring of 0.165 runs
    /// through them. Solid comes last because it measures only what is already drawn.
    /// </summary>
    public static Model Stool => Model.Standing(ref field, m => m
        .Use(Materials.Leather).Lathe(default, 12, (0, 0.5f), (0.18f, 0.5f), (0.18f, 0.54f), (0.14f, 0.565f), (0, 0.57f))
        .Use(Materials.Enamel).Torus(new(0, 0.18f, 0), Vector3.Up, 0.165f, 0.009f, 12, 4)
        .Ring(4, Vector3.Up, () => m.Rod(new(0.2f, 0.003f, 0), new(0.1f, 0.5f, 0), 0.013f)).Solid());

    /// <summary>A slatted waiting-room bench, 1.8 m long.</summary>
    public static Model Bench => Model.Standing(ref field, m =>
    {
        m.Solid(new(0, 0.235f, 0), new(1.8f, 0.47f, 0.54f)).Shadow(1.8f, 0.5f);
        // Back slats step 0.02 back per 0.125 up, close to the slope of the iron posts behind
        // them.
        m.Use(Materials.LightWood, 0xD0C4B4)
            .Row(4, new(0, 0, 0.105f), () => m.Plank(new(0, 0.45f, -0.11f), new(1.8f, 0.03f, 0.09f), 0.008f))
            .Row(3, new(0, 0.125f, -0.02f), () => m.Plank(new(0, 0.6f, -0.19f), new(1.8f, 0.1f, 0.028f), 0.008f));
        // One bent pipe serves as front leg, seat bearer and back post; the rod is the rear leg.
        m.Use(Materials.Iron).BothSides(() => m
            .BentTube(0.018f, 0.08f, new(0.78f, 0, 0.24f), new(0.78f, 0.42f, 0.22f), new(0.78f, 0.42f, -0.19f), new(0.78f, 0.9f, -0.27f))
            .Rod(new(0.78f, 0, -0.26f), new(0.78f, 0.43f, -0.15f), 0.018f));
    });

    public static Model Sofa => Model.Standing(ref field, m => Upholstered(m, places: 3, Materials.Fabric, 0x96685C));

    public static Model Armchair => Model.Standing(ref field, m => Upholstered(m, places: 1, Materials.Leather, Paints.White));

    public static Model Wheelchair => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Leather).Box(new(0, 0.5f, 0.04f), new(0.44f, 0.04f, 0.44f), 0.015f)
            .At(new(0, 0.76f, -0.215f), new(-8, 0, 0), () => m.Box(default, new(0.44f, 0.36f, 0.025f)));
        // The callback runs twice and placement is restored afterwards, but material is not, so
        // Use stays inside to start both passes in rubber.
        m.BothSides(() =>
        {
            m.Use(Materials.Rubber).Torus(new(0.3f, 0.31f, -0.14f), Vector3.Right, 0.295f, 0.016f, 16, 4)
                .Box(new(0.235f, 0.715f, 0), new(0.05f, 0.025f, 0.3f)).Rod(new(0.23f, 0.96f, -0.3f), new(0.23f, 0.96f, -0.41f), 0.018f);
            // The axle runs from the wheel to x = 0, where it meets its mirrored half.
            m.Castor(0.23f, 0.27f, 0.075f).Box(new(0.12f, 0.13f, 0.42f), new(0.18f, 0.012f, 0.14f))
                .BentTube(0.012f, 0.05f, new(0.23f, 0.3f, -0.15f), new(0.23f, 0.96f, -0.25f), new(0.23f, 0.96f, -0.38f))
                .BentTube(0.012f, 0.05f, new(0.23f, 0.7f, -0.2f), new(0.23f, 0.7f, 0.2f), new(0.23f, 0.15f, 0.27f))
                .BentTube(0.012f, 0.05f, new(0.22f, 0.47f, -0.18f), new(0.22f, 0.47f, 0.29f), new(0.2f, 0.13f, 0.38f))
                .At(new(0.3f, 0.31f, -0.14f), () => m.Rod(default, new(-0.3f, 0, 0), 0.012f)
                    .Ring(6, Vector3.Right, () => m.Rod(new(0, -0.29f, 0), new(0, 0.29f, 0), 0.004f, 3)));
        });
        m.Solid().Shadow(0.62f, 0.86f);
    });

    private static void Upholstered(Sculptor m, int places, Material cover, int rgb)
    {
        const float Place = 0.56f;
        // Three places give 0.84, one gives 0.28; the widths below follow from it.
        var half = places * Place / 2;
        // The low box covers the seat, the taller one the back.
        m.Solid(new(0, 0.25f, 0), new(2 * half + 0.36f, 0.5f, 0.82f)).Solid(new(0, 0.45f, -0.3f), new(2 * half, 0.9f, 0.22f))
            .Shadow(2 * half + 0.36f, 0.82f);
        m.Use(Materials.DarkWood).Legs(half + 0.08f, 0.32f, 0.12f, 0.035f);
        m.Use(cover, rgb).Box(new(0, 0.23f, 0), new(2 * half + 0.2f, 0.24f, 0.78f), 0.03f)
            .Box(new(0, 0.58f, -0.33f), new(2 * half + 0.16f, 0.62f, 0.16f), 0.06f)
            .BothSides(() => m.Box(new(half + 0.08f, 0.36f, 0), new(0.15f, 0.48f, 0.8f), 0.03f)
                .Limb(new(half + 0.09f, 0.58f, -0.3f), new(half + 0.09f, 0.58f, 0.33f), 0.1f, 0.1f));
        // The first cushion is centred at Place / 2 - half: -0.56 for three places, 0 for one.
        // Seat cushions are 0.04 wider than their step, so neighbours overlap. Back cushions are
        // turned about their own centres, 12 degrees short of upright.
        m.Row(places, new(Place, 0, 0), () => m.Cushion(new(Place / 2 - half, 0.41f, 0.09f), new(Place + 0.04f, 0.19f, 0.64f))
            .At(new(Place / 2 - half, 0.69f, -0.21f), new(78, 0, 0), () => m.Cushion(default, new(Place + 0.02f, 0.2f, 0.5f))));
    }
}
