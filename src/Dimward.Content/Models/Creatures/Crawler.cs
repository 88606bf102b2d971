/*
 * Models the crawler and joins its parts into a tree that the clips can move. Build hangs chest,
 * tail, neck, head, jaw and eight two-piece arms below the hips, each under a name from Joints,
 * and each model is sculpted around its own joint. Ribcage and Sac are upright forms laid down by
 * Prone, which brings their backs, at u = 0, to the top. BellyHeight and Elbow tie the arm models
 * to the skeleton, so that the hands meet the floor.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;
using static Dimward.Content.Models.Creatures.Joints;

namespace Dimward.Content.Models.Creatures;

/// <summary>
/// Skarvel's body: ribs and a spine under wet tar, carried low on eight human arms, with a face that was once somebody's.
/// </summary>
internal static partial class Crawler
{
    /// <summary>
    /// Scuttling loops over this as well, while Lunge names pairs 0 to 2 outright, so fewer than
    /// three would leave it with tracks for arms that Build doesn't make.
    /// </summary>
    private const int Pairs = 4;
    private const int Bone = 0xD8CCB0;
    /// <summary>
    /// Used for the height of the hips and for the length of the forearm, so the hands stay at the
    /// floor when it changes.
    /// </summary>
    private const float BellyHeight = 0.42f;

    /// <summary>
    /// Both the line along which the upper arm is sculpted and the place where the forearm is hung;
    /// sharing it keeps the joint closed.
    /// </summary>
    private static readonly Vector3 Elbow = new(0.27f, 0.44f, 0);

    // The forms are upright, and laid down so that their top points forwards.
    private static readonly Vector3 Prone = new(90, 0, 0);

    /// <summary>
    /// Seven ridges run down the skin, which is draped in 21 rows, three to a ridge. Much fewer
    /// rows would lose them.
    /// </summary>
    private static readonly Form Ribcage = new(
        (0.55f, 0.03f, 0.03f, -0.06f), (0.45f, 0.17f, 0.13f, -0.04f), (0.2f, 0.23f, 0.2f, -0.03f), (-0.05f, 0.18f, 0.16f, -0.03f),
        (-0.25f, 0.12f, 0.1f, -0.03f), (-0.42f, 0.13f, 0.11f, 0))
    { Relief = (_, v) => 0.014f * MathF.Sin(v * 7 * MathF.Tau) };

    /// <summary>
    /// Once laid down, the last oval's 0.36 points downwards, so the tip hangs 0.42 - 0.36 = 0.06
    /// above the floor at rest. The folds fade to nothing there, and with no width left the skin
    /// closes to a point.
    /// </summary>
    private static readonly Form Sac = new(
        (0.06f, 0.08f, 0.07f, 0), (-0.12f, 0.2f, 0.18f, -0.02f), (-0.32f, 0.21f, 0.19f, 0.03f), (-0.52f, 0.1f, 0.1f, 0.16f),
        (-0.78f, 0, 0, 0.36f))
    { Relief = (u, v) => 0.02f * Form.Folds(u, v, 3) * (1 - v) };

    private static Model Thorax => Model.Shared(ref field, m =>
    {
        m.At(default, Prone, () =>
        {
            m.Use(Hides.Tar, fineness: 1.5f).Skin(Ribcage, 10, 21).Use(Materials.Skin, Bone, 3);
            // Five pairs of ribs, at v = 0.18 to about 0.62. Each starts at the spine, u = 0, and
            // stops at 0.36, short of the breastbone at 0.5; the factor of 1.04 lifts it out of
            // the tar.
            for (var v = 0.18f; v < 0.7f; v += 1 / 9f)
                m.BothSides(
                    () => m.Tube(0.013f, 4, [.. Enumerable.Range(0, 5).Select(i => Ribcage.At(i * 0.09f, v + i * 0.012f) * 1.04f)]));

            Spines(m, Ribcage, 9);
        });

        m.Use(Hides.Tar);
        // Strands of tar hang from the belly. Sines of the index scatter them, so they come out
        // the same on every build.
        for (var i = 0; i < 7; i++)
            m.Lathe(new(0.11f * MathF.Sin(i * 2.4f), -0.05f, 0.4f - i * 0.12f), Vector3.Down, 4, (0.05f, 0), (0.01f, 0.1f),
                (0, 0.25f + 0.1f * MathF.Sin(i * 5)));
    });

    private static Model Abdomen => Model.Shared(ref field, m => m.At(default, Prone, () =>
        Spines(m.Use(Hides.Tar, fineness: 1.5f).Skin(Sac, 12, 8).Use(Materials.Skin, Bone, 3), Sac, 6)));

    private static Model Gullet => Model.Shared(ref field, m => m.Use(Hides.Tar, fineness: 2)
        .Limb(default, new(0, 0.14f, 0.1f), 0.09f, 0.06f, 7).Limb(new(0, 0.14f, 0.1f), new(0, 0.2f, 0.2f), 0.06f, 0.06f, 7));

    /// <summary>
    /// Two more pairs of pinpoints join the pair that Skull sets, which makes six eyes.
    /// </summary>
    private static Model Mask => Model.Shared(ref field, m => m.Skull(Hides.TarredFace, toothLength: 0.05f).Use(Anatomy.Gleam)
        .BothSides(() => m.Ball(new(0.024f, 0.085f, 0.094f), 0.004f, 4).Ball(new(0.056f, 0.072f, 0.074f), 0.0035f, 4)));

    private static Model Mandible => Model.Shared(ref field, m => m.Jaw(0x585048, toothLength: 0.042f));

    /// <summary>
    /// The last point lies 0.1 beyond the elbow and ends the limb in a spur.
    /// </summary>
    private static Model UpperLimb => Model.Shared(ref field, m => m.Use(Hides.Tar, fineness: 2).Lathe(
        default, Elbow, 6, (0.06f, -0.04f), (0.055f, 0.12f), (0.03f, 0.42f), (0.042f, Elbow.Length()), (0, Elbow.Length() + 0.1f)));

    private static Model LowerLimb => Model.Shared(ref field, m =>
    {
        // The elbow is BellyHeight + Elbow.Y = 0.86 above the floor, so a drop of 0.79 leaves the
        // wrist at 0.07, with room for the hand.
        var wrist = new Vector3(0.14f, 0.07f - BellyHeight - Elbow.Y, 0);
        // The tar ends 0.48 along a forearm of about 0.8, and the bare skin begins halfway, at
        // 0.4, so the two overlap without a gap.
        m.Use(Hides.Tar, fineness: 2).Lathe(default, wrist, 6, (0.036f, 0), (0.044f, 0.14f), (0.026f, 0.48f))
            .Use(Materials.Skin, 0xA09888, 3).Limb(wrist * 0.5f, wrist, 0.026f, 0.019f, 5)
            .At(wrist, new(-80, 90, 0), () => m.Hand(0.9f, spread: 2.2f));
    });

    /// <summary>A puddle one metre across, just clear of the floor.</summary>
    public static Model Puddle =>
        Model.Shared(ref field, m => m.Use(Hides.Splash).At(default, new(-90, 0, 0), () => m.Picture(default, 1, 1)));

    /// <summary>
    /// Crouches over its origin. No clip moves the part named <see cref="Head"/>, which is left free to follow the player.
    /// </summary>
    public static SceneObject Build()
    {
        var figure = new SceneObject("Crawler");
        var hips = figure.AddChild(Hips, Vector3.Up * BellyHeight);
        var chest = hips.Joint(Chest, Thorax, default);
        chest.Joint(Tail, Abdomen, new(0, 0, -0.4f));
        var head = chest.Joint(Neck, Gullet, new(0, 0.06f, 0.45f)).Joint(Head, Mask, new(0, 0.24f, 0.28f), new(-10, 0, 0));
        // The jaw is hung below the head and grows with it, hinge included, so JawHinge stays in
        // the skull's own measure.
        head.LocalScale = new(1.5f);
        head.Joint(Jaw, Mandible, Anatomy.JawHinge);
        foreach (var side in Sides)
        {
            for (var pair = 0; pair < Pairs; pair++)
            {
                // An arm points along its own +X, and -90 turns that straight ahead. From there
                // the pairs fan out by 30, 66, 102 and 138 degrees to their side: the first right
                // arm gets 30 - 90 = -60, the first left arm -120.
                var outwards = side * (30 + pair * 36) - 90;
                chest.Joint(Thigh(side, pair), UpperLimb, new(side * 0.13f, 0, 0.38f - pair * 0.22f), new(0, outwards, 0))
                    .Joint(Shin(side, pair), LowerLimb, Elbow);
            }
        }

        return figure;
    }

    /// <summary>
    /// Expects m to be turned by Prone already, so that -Z is up and -Y is backwards; the spines
    /// then rake towards the tail. Dividing by count + 1 keeps them off both ends: nine stand at v
    /// = 0.1 to 0.9. They are rooted 2 cm under the skin.
    /// </summary>
    private static void Spines(Sculptor m, Form back, int count)
    {
        for (var i = 1; i <= count; i++)
            m.Lathe(back.At(0, i / (count + 1f)), new(0.2f * MathF.Sin(i * 4), -0.5f, -1), 4, (0.028f, -0.02f),
                (0, 0.11f + 0.04f * MathF.Sin(i * 2)));
    }
}
