/*
 * Models the patient and joins the models into a figure that the clips can move. The hips carry
 * the gown's hem, the chest and the legs; the chest carries the head, and the head the jaw. The
 * arms have no joints, being modelled into the torso as crossed sleeves, so no clip can move them
 * by themselves. Trunk and Gown are shapes from which cloth and straps take their points.
 */
using Dimward.Content.Textures;
using static Dimward.Content.Models.Creatures.Joints;

namespace Dimward.Content.Models.Creatures;

/// <summary>The screamer's body: a starved patient strapped into a straitjacket, with lank hair and a jaw that hangs too far.</summary>
internal static partial class Patient
{
    private const int Jacket = 0xF0ECE0;
    private const int Pallor = 0xD8DCDC;
    private const int Strap = 0x8A7060;
    /// <summary>
    /// Sets both the number of strands and the dice they are drawn with, so a change alters the
    /// whole head of hair. It must be more than 1, as the spacing divides by Locks - 1.
    /// </summary>
    private const int Locks = 26;

    private static readonly Form Trunk = new(
        (0.53f, 0.04f, 0.04f, 0), (0.49f, 0.13f, 0.07f, -0.005f), (0.43f, 0.18f, 0.095f, -0.01f), (0.28f, 0.14f, 0.11f, 0),
        (0.12f, 0.105f, 0.08f, 0), (-0.04f, 0.13f, 0.095f, 0))
    { Relief = (u, v) => 0.006f * Form.Folds(u, v, 5) };

    private static readonly Form Gown = new(
        (0.06f, 0.11f, 0.08f, 0), (-0.08f, 0.165f, 0.125f, 0), (-0.3f, 0.185f, 0.17f, 0.02f), (-0.55f, 0.2f, 0.22f, 0.03f))
    { Relief = (u, v) => 0.022f * v * Form.Folds(u, v, 6) };

    /// <summary>
    /// The sine product lets the hem end between 0.72 and 1 of the gown's length. Its 9 and 2 waves
    /// are whole numbers, so the edge meets itself where u = 1 joins u = 0.
    /// </summary>
    private static Model Hem => Model.Shared(ref field, m => m.Grime(0.5f, -0.55f).Use(Hides.Canvas, 0xB4C0C0, 1.5f)
        .Drape(24, 5, (u, v) => Gown.At(u, v * (0.86f + 0.14f * MathF.Sin(u * 9 * MathF.Tau) * MathF.Cos(u * 2 * MathF.Tau)))));

    private static Model Torso => Model.Shared(ref field, m =>
    {
        m.Use(Hides.Canvas, Jacket, 2).Skin(Trunk, 14, 8);
        foreach (var side in Sides)
        {
            // The side term sets the right elbow 0.05 above the left and the right cuff 0.1 above
            // the other, so the sleeves cross without running through each other.
            var elbow = new Vector3(side * 0.15f, 0.19f + side * 0.025f, 0.1f);
            var cuff = new Vector3(side * -0.12f, 0.23f + side * 0.05f, 0.1f);
            // The sleeve bulges 0.04 forwards between elbow and cuff, then goes on round the far
            // flank to the middle of the back, where both sleeves meet.
            m.Limb(new(side * 0.165f, 0.43f, 0), elbow, 0.048f, 0.044f, 7)
                .Tube(0.04f, 7, elbow, (elbow + cuff) / 2 + new Vector3(0, 0, 0.04f), cuff, new(side * -0.125f, 0.22f, 0),
                    new(0, 0.2f, -0.085f));
        }

        m.Use(Materials.Skin, Pallor, 3).Limb(new(0, 0.5f, 0), new(0, 0.66f, 0.035f), 0.034f, 0.029f, 6).Use(Materials.Leather, Strap, 3);
        foreach (var height in (ReadOnlySpan<float>)[0.06f, 0.48f, 0.84f])
            m.Drape(12, 1, (u, v) => Trunk.At(u, height + 0.045f * v) * new Vector3(1.1f, 1, 1.14f));

        // The front strap bends out to z = 0.188 to clear the crossed sleeves, whose surface comes
        // to about 0.1 + 0.04 + 0.04 = 0.18.
        m.Beam(new(0, 0.36f, 0.125f), new(0, 0.24f, 0.188f), 0.035f, 0.006f)
            .Beam(new(0, 0.24f, 0.188f), new(0, 0.08f, 0.11f), 0.035f, 0.006f)
            .Beam(new(0.03f, 0.2f, -0.125f), new(0.06f, -0.32f, -0.22f), 0.03f, 0.005f)
            .Use(Materials.Steel, 0xB0A090, 4).Frame(new(0, 0.36f, 0.128f), new(0.055f, 0.05f, 0.012f), 0.008f);
    });

    private static Model LankHead => Model.Shared(ref field, m =>
    {
        m.Skull(Hides.StarvedFace).Use(Hides.Hair, fineness: 2).Ellipsoid(new(0, 0.075f, -0.016f), new(0.087f, 0.082f, 0.1f), 9);
        var dice = new Dice(Locks);
        for (var i = 0; i < Locks; i++)
        {
            // All round the head, but for a gap that shows the face.
            var angle = float.Lerp(0.55f, MathF.Tau - 0.7f, i / (Locks - 1f));
            var (length, drift) = (dice.Between(0.3f, 0.55f), dice.Between(-0.25f, 0.25f));
            m.Drape(1, 6, (u, v) =>
            {
                // Angle 0 is the front. The strand narrows from about 0.38 radians at the root to
                // 0.02 at the tip, and the square of v keeps the drift away from the root.
                var (sin, cos) = MathF.SinCos(angle + (u - 0.5f) * 0.36f * (1.05f - v) + drift * v * v);
                // The first third of a strand is a quarter circle over the skull: from the crown,
                // where outwards is 0 and down is 1, to the side, where they are 1 and 0.
                var (outwards, down) = MathF.SinCos(MathF.Min(v * 3, 1) * MathF.PI / 2);
                var radius = 0.097f * outwards + 0.02f * v * (1 + 3 * drift);
                // Past v = 0.33 the strand hangs, and 0.67 * 1.5 is about 1, so it falls by its
                // full length: 0.4 puts the tip near y = -0.34.
                return new Vector3(sin * radius, 0.06f + 0.104f * down - MathF.Max(0, v - 0.33f) * 1.5f * length, cos * radius * 1.2f);
            });
        }
    });

    private static Model SlackJaw => Model.Shared(ref field, m => m.Jaw(Pallor));

    private static Model UpperLeg =>
        Model.Shared(ref field, m => m.Use(Materials.Skin, Pallor, 3).Limb(default, new(0, -0.46f, 0), 0.055f, 0.036f, 6));

    /// <summary>
    /// The foot's underside is at -0.475, which under the hips, thigh and knee offsets of 0.98,
    /// -0.05 and -0.46 comes to the floor within 5 mm.
    /// </summary>
    private static Model BareShin => Model.Shared(ref field, m => m.Grime(0.35f, -0.47f).Use(Materials.Skin, Pallor, 3)
        .Skin(new((0.05f, 0, 0, 0), (0, 0.046f, 0.05f, 0.006f), (-0.07f, 0.032f, 0.034f, 0), (-0.17f, 0.036f, 0.042f, -0.008f),
            (-0.36f, 0.021f, 0.023f, 0), (-0.45f, 0.028f, 0.034f, -0.005f)), 7, 8)
        .Tint(0xC0B4B0).Ellipsoid(new(0, -0.45f, 0.055f), new(0.038f, 0.025f, 0.11f), 6)
        .Use(Materials.Leather, Strap, 3).Torus(new(0, -0.37f, 0), Vector3.Up, 0.028f, 0.014f, 7, 3));

    /// <summary>Stands on its origin, 1.8 m tall.</summary>
    public static SceneObject Build()
    {
        var figure = new SceneObject("Patient");
        var hips = figure.Joint(Hips, Hem, new(0, 0.98f, 0));
        var head = hips.Joint(Chest, Torso, new(0, 0.02f, 0), new(8, 0, 4)).Joint(Head, LankHead, new(0, 0.7f, 0.05f), new(-4, 0, -10));
        // The jaw is a child of the head and grows with it, so its hinge is given in the head's
        // own unscaled measure.
        head.LocalScale = new(1.15f);
        head.Joint(Jaw, SlackJaw, Anatomy.JawHinge);
        foreach (var side in Sides)
            hips.Joint(Thigh(side), UpperLeg, new(side * 0.075f, -0.05f, 0), new(0, side * -10, 0))
                .Joint(Shin(side), BareShin, new(0, -0.46f, 0));

        return figure;
    }
}
