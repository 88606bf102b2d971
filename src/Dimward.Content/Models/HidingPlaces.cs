/*
 * Shapes a wardrobe, its door and two beds in metres. Each model property hands Model.Standing its
 * backing field and a step that builds the model on a Sculptor. The door is a model of its own so
 * that it can turn, and its size must match the opening that the wardrobe leaves at WardrobeHinge.
 * Both beds start from Bedstead, which adds frame, solid and mattress, and then lay their own
 * covering on it.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Furniture with room for a person inside or beneath.</summary>
public static class HidingPlaces
{
    /// <summary>The height of the free space under a bed.</summary>
    public const float BedClearance = 0.52f;

    /// <summary>Where <see cref="WardrobeDoor"/> hangs on the wardrobe. A negative yaw opens it.</summary>
    public static Vector3 WardrobeHinge => new(-0.55f, 0.12f, 0.385f);

    /// <summary>Hollow, 1.2 by 2.2 by 0.8 m, without its door.</summary>
    public static Model Wardrobe => Model.Standing(ref field, m =>
    {
        // The carcass reaches from 0.07 to 2.16 m. Less its 0.05 m boards, that leaves an opening
        // from 0.12 to 2.11 m, which the 1.99 m leaf fills from WardrobeHinge, so change these
        // together.
        m.Use(Materials.DarkWood).Carcass(new(0, 1.115f, 0), new(1.2f, 2.09f, 0.8f), 0.05f)
            .Plank(new(0, 0.05f, 0), new(1.24f, 0.1f, 0.84f), 0.015f).Plank(new(0, 2.17f, 0), new(1.3f, 0.07f, 0.88f), 0.025f);
        m.BothSides(() => m.At(new(0.6f, 1.12f, 0), new(0, 90, 0), () => m.Frame(default, new(0.66f, 1.8f, 0.025f), 0.04f)));
        m.Use(Materials.Brass).Rod(new(-0.55f, 1.98f, -0.1f), new(0.55f, 1.98f, -0.1f), 0.012f).Row(2, new(0.07f, 0, 0), () =>
            m.Tube(0.004f, 4, new(0.4f, 1.98f, -0.1f), new(0.4f, 1.86f, -0.3f), new(0.4f, 1.86f, 0.1f), new(0.4f, 1.98f, -0.1f)));
        // Top, back and sides get a solid each, since one box round the whole would fill the space
        // inside. The door brings its own.
        m.Solid(new(0, 2.15f, 0), new(1.2f, 0.1f, 0.8f)).Solid(new(0, 1.1f, -0.375f), new(1.2f, 2.2f, 0.05f))
            .BothSides(() => m.Solid(new(0.575f, 1.1f, 0), new(0.05f, 2.2f, 0.8f)));
    });

    /// <summary>Louvred from chest to head height. The hinge is at the origin and the leaf reaches along +X.</summary>
    public static Model WardrobeDoor => Model.Standing(ref field, m => m.At(new(0.55f, 0, 0), () =>
    {
        m.Use(Materials.DarkWood).Frame(new(0, 0.995f, 0), new(1.1f, 1.99f, 0.035f), 0.1f)
            .Solid(new(0, 0.995f, 0), new(1.1f, 1.99f, 0.035f));
        m.Plank(new(0, 0.9f, 0), new(0.9f, 0.12f, 0.035f)).Box(new(0, 0.47f, 0), new(0.9f, 0.74f, 0.012f))
            .BothSides(() => m.Box(new(0.215f, 0.47f, 0.005f), new(0.35f, 0.6f, 0.035f), 0.016f));
        // Tilted by 28°, each slat is about 0.03 m high, so a spacing of 0.076 m leaves gaps of
        // some 0.045 m to see through.
        m.Row(12, new(0, 0.076f, 0), () => m.At(new(0, 1.005f, 0), new(28, 0, 0), () => m.Plank(default, new(0.9f, 0.009f, 0.05f))));
        m.Use(Materials.Brass).Handle(new(0.5f, 0.88f, 0.015f), new(0.5f, 1.04f, 0.015f), 0.008f);
    }));

    /// <summary>An iron bed of 1 by 2.1 m with a blanket, its head towards −Z.</summary>
    public static Model Bed => Model.Standing(ref field, m =>
    {
        Bedstead(m).Use(Materials.Fabric).At(new(0.03f, 0.76f, -0.75f), new(8, 7, 0), () => m.Cushion(default, new(0.62f, 0.15f, 0.4f)));
        m.Use(Materials.Cloth, 0x949C8C).Drape(12, 8, (u, v) =>
        {
            var (across, ruck) = ((u - 0.5f) * 1.24f, Perlin.At(u * 5, v * 6));
            // Cloth beyond 0.42 m from the middle hangs over, by 0.62 − 0.42 = 0.2 m at the edge.
            // The height below keeps the first 0.1 m level and then drops it, at the edge by 0.2 ×
            // 0.1 × 9 = 0.18 m. Before rucks the hem is thus at 0.54 m, just above BedClearance.
            var overhang = MathF.Max(0, MathF.Abs(across) - 0.42f);
            var x = Math.Clamp(across, -0.485f, 0.485f) + MathF.Sign(across) * overhang * ruck * 0.3f;
            return new(x, 0.72f + ruck * 0.06f - overhang * MathF.Max(0, overhang - 0.1f) * 9,
                -0.25f + v * 1.2f + (1 - v) * 0.2f * MathF.Sin(u * 4));
        });
    });

    /// <summary>The same bed stripped to its stained mattress.</summary>
    public static Model BareBed => Model.Standing(ref field, m => Bedstead(m)
        .Use(Materials.Leather).Row(2, new(0, 0, 0.9f), () => m.Box(new(0, 0.63f, -0.35f), new(0.93f, 0.17f, 0.06f), 0.03f)));

    private static Sculptor Bedstead(Sculptor m)
    {
        // The solid's underside is 0.62 − 0.1 = 0.52 m, which must follow BedClearance if that
        // changes, or the free space and the visible frame will disagree.
        m.Solid(new(0, 0.62f, 0), new(1, 0.2f, 2.1f)).Shadow(1, 2.1f).Use(Materials.Enamel, Paints.Cream);
        foreach (var (z, top) in new[] { (-1.03f, 1.2f), (1.03f, 1f) })
        {
            m.BentTube(0.022f, 0.16f, new(-0.48f, 0, z), new(-0.48f, top, z), new(0.48f, top, z), new(0.48f, 0, z));
            m.Row(5, new(0.15f, 0, 0), () => m.Rod(new(-0.3f, 0.55f, z), new(-0.3f, top, z), 0.009f, 5));
        }

        m.Lying(new(0, BedClearance + 0.025f, 0), 0, () => m.Frame(default, new(0.96f, 2.08f, 0.05f), 0.04f));
        m.Use(Materials.Iron).Row(7, new(0, 0, 0.26f), () => m.Box(new(0, 0.55f, -0.78f), new(0.9f, 0.01f, 0.04f)));
        m.Printed(Print.Chart, new(0.1f, 0.82f, 1.056f), 0.21f, 0.28f);
        return m.Use(Materials.Mattress).Box(new(0, 0.635f, 0), new(0.9f, 0.14f, 1.98f), 0.04f);
    }
}
