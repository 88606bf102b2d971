/*
 * Models the orderly and hangs the models on a tree of joints. Build starts at the hips, which
 * carry the skirt, chest and thighs; the chest carries the head and arms, so a bow of the chest
 * takes them along. Each limb is drawn downwards from its own joint at the origin, so its length
 * must agree with the offset at which Build hangs the next one. The joint names are those that the
 * clips look up.
 */
using Dimward.Content.Textures;
using static Dimward.Content.Models.Creatures.Joints;

namespace Dimward.Content.Models.Creatures;

/// <summary>The hunter's body: a huge, stooped orderly with a sack over his head, a butcher's apron and a bone saw.</summary>
internal static partial class Orderly
{
    /// <summary>
    /// Shared by the torso and the sleeves, so that they read as one garment.
    /// </summary>
    private const int Tunic = 0x9CAA9C;
    private const int Trousers = 0x70746C;
    private const int Flesh = 0xA8A098;

    /// <summary>
    /// Rings run downwards as height above the chest joint, half width, half depth and shift to the
    /// front. The widest, 0.39 at height 0.7, matches the offset at which Build hangs the arms, so
    /// the two change together.
    /// </summary>
    private static readonly Form Trunk = new(
        (0.9f, 0.02f, 0.02f, -0.04f), (0.85f, 0.22f, 0.17f, -0.05f), (0.7f, 0.39f, 0.27f, -0.04f), (0.48f, 0.35f, 0.27f, -0.01f),
        (0.22f, 0.32f, 0.28f, 0.04f), (0, 0.3f, 0.25f, 0.03f), (-0.14f, 0.25f, 0.18f, 0))
    { Relief = (u, v) => 0.01f * Form.Folds(u, v, 5) * v };

    /// <summary>
    /// The folds fade to nothing at v = 0.5 and are full at top and bottom, which leaves the face
    /// smooth. Taking the absolute value of u - 0.5 makes one term press two eye sockets, at u =
    /// 0.36 and 0.64; the last two terms raise a nose and sink a mouth. The rings narrow to 0.085
    /// and flare again below, where the cord ties the sack.
    /// </summary>
    private static readonly Form Hood = new(
        (0.26f, 0, 0, -0.03f), (0.225f, 0.11f, 0.07f, -0.01f), (0.14f, 0.135f, 0.135f, 0), (0.05f, 0.14f, 0.155f, 0.005f),
        (-0.04f, 0.13f, 0.15f, 0.015f), (-0.12f, 0.11f, 0.125f, 0.02f), (-0.18f, 0.085f, 0.09f, 0), (-0.27f, 0.15f, 0.14f, -0.01f))
    {
        FrontBias = 0.5f,
        Relief = (u, v) => 0.016f * Form.Folds(u, v, 6) * MathF.Pow(MathF.Abs(v * 2 - 1), 1.5f)
            + 0.06f * Form.Hill(u - 0.83f, v - 0.12f, 0.07f, 0.08f) // the sack's corner
            - 0.022f * Form.Hill(MathF.Abs(u - 0.5f) - 0.14f, v - 0.41f, 0.07f, 0.07f)
            + 0.018f * Form.Hill(u - 0.5f, v - 0.52f, 0.05f, 0.08f)
            - 0.02f * Form.Hill(u - 0.5f, v - 0.68f, 0.16f, 0.05f),
    };

    /// <summary>
    /// A lathe turns circles, so the belt is squeezed to 0.88 in depth to follow a waist that is
    /// wider than it is deep.
    /// </summary>
    private static Model Pelvis => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Trousers).Ellipsoid(new(0, -0.04f, -0.02f), new(0.3f, 0.22f, 0.24f))
        .Use(Materials.Leather, 0x907860, 2).Scaled(new(1, 1, 0.88f), () => m.Lathe(new(0, 0, 0.02f), 12, (0.33f, 0), (0.33f, 0.07f)))
        .Use(Materials.Rust, fineness: 3).Torus(new(-0.34f, -0.05f, 0.05f), Vector3.Right, 0.06f, 0.007f, 8, 3)
        .Row(3, new(0, 0.01f, 0.035f), () => m.Box(new(-0.345f, -0.18f, 0.015f), new(0.008f, 0.14f, 0.016f))));

    /// <summary>
    /// The bib widens with the square of v, from 0.2 of the way round at its top to 0.42 at the
    /// bottom. The front straps run down to u = 0.575, just inside the bib's upper corner at 0.6.
    /// The back straps pass the seam, where u = 1.07 must wrap to 0.07, and so cross their mirror
    /// images.
    /// </summary>
    private static Model Torso => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Tunic).Skin(Trunk, 16, 10)
        .Use(Materials.Skin, Flesh, 2).Limb(new(0, 0.72f, 0.02f), new(0, 0.86f, 0.2f), 0.14f, 0.09f)
        .Use(Hides.Apron).Drape(8, 7, (u, v) => OnTunic(0.5f + (u - 0.5f) * (0.2f + 0.22f * v * v), 0.38f + 0.5f * v), true)
        .Use(Materials.Leather, 0x907860, 2).BothSides(() => m
            .Drape(1, 4, (u, v) => OnTunic(0.575f + 0.022f * u + 0.1f * (1 - v), 0.17f + 0.23f * v))
            .Drape(1, 8, (u, v) => OnTunic(float.Wrap(0.82f + 0.025f * u + 0.25f * v, 1), 0.17f + 0.62f * v))));

    private static Model ApronSkirt => Model.Shared(ref field, m => m.Use(Hides.Apron).Drape(12, 5, (u, v) =>
    {
        // The apron covers 2.7 radians, about 155 degrees, centred on the front, where u = 0.5
        // gives sin = 0 and cos = 1.
        var (sin, cos) = MathF.SinCos((u - 0.5f) * 2.7f);
        var radius = 0.325f + v * (0.03f + 0.02f * Form.Folds(u, v, 3));
        // The noise depends on u alone and is multiplied by v, so the waist edge stays level and
        // the hem turns out ragged. The shift of -0.1 sets the arc behind the skirt's joint, which
        // lies 0.13 in front of the hips.
        return new Vector3(sin * radius, 0.04f - v * (0.66f + 0.12f * Perlin.At(u * 11, 0.5f)), cos * radius * 0.9f - 0.1f);
    }, true));

    /// <summary>
    /// The one gleam sits in the eye socket that Hood presses at u = 0.36, v = 0.41; if the socket
    /// moves, this must follow.
    /// </summary>
    private static Model SackHead => Model.Shared(ref field, m => m
        .Use(Hides.Sack).Skin(Hood, 22, 16, showsTextureOnce: true)
        .Use(Anatomy.Gleam).Ball(Hood.At(0.355f, 0.415f), 0.009f, 6)
        .Use(Materials.Leather, 0xC0B080, 4).Torus(new(0, -0.175f, 0), Vector3.Up, 0.098f, 0.016f, 10, 4)
        .Tube(0.012f, 4, new(0.05f, -0.18f, 0.09f), new(0.07f, -0.26f, 0.15f), new(0.06f, -0.5f, 0.16f)));

    /// <summary>
    /// The skin starts at -0.22, inside the sleeve that ends at -0.3, so no gap shows. It stops at
    /// -0.54, just short of the elbow joint at -0.55.
    /// </summary>
    private static Model UpperArm => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Tunic).Skin(
            new((0.11f, 0, 0, 0), (0.07f, 0.1f, 0.11f, 0), (-0.06f, 0.125f, 0.14f, 0), (-0.3f, 0.115f, 0.125f, 0))
            { Relief = (u, v) => 0.01f * Form.Folds(u, v, 3) * v }, 10, 5)
        .Use(Materials.Skin, Flesh, 2).Limb(new(0, -0.22f, 0), new(0, -0.54f, 0), 0.1f, 0.072f));

    private static Model BareForearm => Model.Shared(ref field, m => m
        .Use(Materials.Skin, Flesh, 2)
        .Skin(new((0.04f, 0.05f, 0.05f, 0), (-0.13f, 0.092f, 0.09f, 0), (-0.34f, 0.064f, 0.06f, 0), (-0.54f, 0.05f, 0.04f, 0)), 8, 6)
        .Tint(0xB07868).At(new(0, -0.5f, 0), () => m.Hand(1.65f))
        .Use(Hides.Canvas, 0xC0A890, 3)
        .Row(4, new(0, -0.04f, 0), () => m.Torus(new(0, -0.37f, 0), new(0.2f, 1, 0.1f), 0.048f, 0.02f, 7, 3)));

    /// <summary>
    /// The blade's outline goes round in order: along the back to x = 0.6, then home along the
    /// teeth from 0.62 to 0.1. Odd points lie 0.025 lower than even ones, so 21 points make ten
    /// teeth.
    /// </summary>
    private static Model SawForearm => Model.Shared(ref field, m => m.Add(BareForearm).At(new(0, -0.72f, -0.03f), new(0, -70, -35), () => m
        .Use(Materials.Rust, 0x908070, 2).Box(new(0, 0, 0), new(0.2f, 0.05f, 0.035f))
        .Use(Materials.Enamel, 0xD0C0B0, 2).Extrude(
            0.008f,
            [
                (0.08f, 0.04f), (0.6f, 0.03f),
                .. Enumerable.Range(0, 21).Select(tooth => (0.62f - tooth * 0.026f, -0.07f - tooth % 2 * 0.025f)),
            ])));

    private static Model UpperLeg => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Trousers).Limb(default, new(0, -0.5f, 0), 0.15f, 0.11f));

    /// <summary>
    /// The sole's underside is at -0.505 - 0.0175, about -0.52. Below hips at 1.08, a thigh joint
    /// at -0.06 and a knee at -0.5, that comes to the floor within 3 mm.
    /// </summary>
    private static Model Boot => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Trousers).Limb(default, new(0, -0.2f, 0), 0.11f, 0.095f)
        .Use(Materials.Rubber, fineness: 2).Lathe(default, 8, (0.085f, -0.48f), (0.09f, -0.36f), (0.115f, -0.17f), (0.09f, -0.17f))
        .Ellipsoid(new(0, -0.46f, 0.08f), new(0.095f, 0.07f, 0.19f), 8).Box(new(0, -0.505f, 0.07f), new(0.17f, 0.035f, 0.35f), 0.012f));

    /// <summary>Stands on its origin, 2.2 m tall for all its stoop.</summary>
    public static SceneObject Build()
    {
        var figure = new SceneObject("Orderly");
        var hips = figure.Joint(Hips, Pelvis, new(0, 1.08f, -0.12f));
        hips.Joint(Skirt, ApronSkirt, new(0, 0, 0.13f));
        var chest = hips.Joint(Chest, Torso, new(0, 0.06f, 0), new(17, 0, -3));
        chest.Joint(Head, SackHead, new(0, 0.87f, 0.25f), new(-6, 0, 12));
        foreach (var side in Sides)
        {
            // Joint returns the new joint, so the forearm hangs from the arm and not from the
            // chest. Multiplying by side mirrors the offset and the roll, while the pitch is the
            // same on both sides.
            chest.Joint(Arm(side), UpperArm, new(side * 0.39f, 0.68f, 0), new(-14, 0, side * 4))
                .Joint(Forearm(side), side == Right ? SawForearm : BareForearm, new(0, -0.55f, 0), new(-16, 0, side * -3));
            hips.Joint(Thigh(side), UpperLeg, new(side * 0.16f, -0.06f, 0)).Joint(Shin(side), Boot, new(0, -0.5f, 0));
        }

        return figure;
    }

    /// <summary>
    /// Lifts a point off the tunic so that apron and straps do not sink into it: a half width of
    /// 0.39 becomes about 0.41.
    /// </summary>
    private static Vector3 OnTunic(float u, float v) => Trunk.At(u, v) * new Vector3(1.06f, 1.01f, 1.08f);
}
