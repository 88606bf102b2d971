/*
 * Builds washroom fittings from lathed, draped and boxed shapes, each kept through the backing
 * field its property passes by reference. Sink, Toilet and Stall have their backs towards −Z,
 * whereas Mirror and Shower measure z from the wall itself. Stall reuses Toilet whole and gives it
 * a solid of its own. Lathe profiles for the bowls run up the outside, over the rim and down the
 * inside. Material and tint carry over from one call to the next, so moving a call can recolour
 * what follows.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Plumbing. Each stands on the floor about its centre and is meant to have its back to a wall.</summary>
public static class Washroom
{
    public static Model Sink => Model.Standing(ref field, m =>
    {
        // The bowl starts at y = 0.66, below the pedestal's top at 0.7, so that no seam opens
        // between them.
        m.Use(Materials.Porcelain).Lathe(new(0, 0, -0.06f), 8, (0.14f, 0), (0.085f, 0.1f), (0.075f, 0.55f), (0.12f, 0.7f))
            .Scaled(new(1.25f, 1, 0.95f), () => m.Lathe(
                default, 14, (0.05f, 0.66f), (0.2f, 0.73f), (0.25f, 0.86f), (0.21f, 0.865f), (0.17f, 0.77f), (0, 0.73f)))
            .Box(new(0, 0.88f, -0.2f), new(0.6f, 0.22f, 0.08f), 0.025f).Solid();
        // The bowl's floor rises from 0.73 to only about 0.737 at the edge of this black plug,
        // whose top at 0.742 therefore shows all round.
        m.Use(Materials.Brass).BothSides(() => m.Tap(new(0.09f, 0.94f, -0.17f)))
            .Tint(Paints.Black).Cylinder(new(0, 0.73f, 0), new(0, 0.742f, 0), 0.028f, 7);
    });

    /// <summary>Cracked and gone blind. Its origin is on the wall.</summary>
    public static Model Mirror => Model.Shared(ref field, m => m
        .Use(Materials.Steel).Frame(new(0, 0, 0.012f), new(0.54f, 0.72f, 0.024f), 0.02f)
        .Box(new(0, -0.4f, 0.05f), new(0.54f, 0.012f, 0.1f))
        .Use(Painting.Single(128, 128, 0x6C7C80).Mottle(0.35f, Noise.Clouds(5)).Draw(pen =>
        {
            // Coordinates are pixels of the 128 by 128 painting. After two faint streaks of shine,
            // a dark triangle marks a lost shard, with its tip at (84, 50), where the cracks meet.
            pen.Fill(0xFFFFFF, 0.14f).Path("M0 70L70 0H96L0 96ZM0 108L108 0H116L0 116Z").Fill(0x2C2820).Path("M84 50L128 70V112Z");
            // Each crack keeps to its own 40 degrees and strays by up to 25, so neighbours stay at
            // least 15 apart. At 120 long they all reach the edge, since the farthest corner is
            // about 115 away.
            for (var i = 0; i < 9; i++)
                pen.Stroke(0xD8E4E4, 0.9f, 0.8f)
                    .At(84, 50, i * 40 + pen.Dice.Between(0, 25), () => pen.Path("M0 0L22 2L120-6M22 2L17 15"));
        }).Stain(0x2C2820, 0.8f, Noise.Blotches(6).Ramp(0.62f, 0.8f)).ToMaterial(1)).Picture(new(0, 0, 0.012f), 0.5f, 0.68f));

    /// <summary>With a high cistern and its chain.</summary>
    public static Model Toilet => Model.Standing(ref field, m =>
    {
        // The brown disc is 0.1 in radius, where the bowl is about 0.089 wide at that height, so
        // its edge is hidden in the wall and it closes the open bottom.
        m.At(new(0, 0, 0.08f), () => m.Scaled(new(1, 1, 1.3f), () => m
            .Use(Materials.Porcelain)
            .Lathe(default, 12, (0.14f, 0), (0.1f, 0.14f), (0.18f, 0.3f), (0.19f, 0.4f), (0.15f, 0.4f), (0.08f, 0.24f))
            .Tint(0x403420).Lathe(default, 12, (0.1f, 0.26f), (0, 0.26f))
            .Use(Materials.DarkWood).Lathe(default, 12, (0.195f, 0.4f), (0.19f, 0.425f), (0.13f, 0.425f), (0.125f, 0.4f))));
        // Solid takes no size here, so its place counts: it follows the bowl and its block but
        // comes before the cistern, which hangs overhead.
        m.Use(Materials.Porcelain).Box(new(0, 0.2f, -0.2f), new(0.22f, 0.4f, 0.24f), 0.04f).Solid();
        m.Use(Materials.Enamel).Box(new(0, 2, -0.23f), new(0.46f, 0.26f, 0.2f), 0.03f)
            .Box(new(0, 2.13f, -0.225f), new(0.49f, 0.03f, 0.21f))
            .Use(Materials.Rust).Rod(new(0, 0.38f, -0.28f), new(0, 1.9f, -0.28f), 0.02f)
            .Tube(0.005f, 4, new(0.2f, 2.1f, -0.2f), new(0.3f, 2.08f, -0.16f), new(0.3f, 2, -0.16f), new(0.3f, 1.4f, -0.16f))
            .Use(Materials.Porcelain).Limb(new(0.3f, 1.32f, -0.16f), new(0.3f, 1.4f, -0.16f), 0.018f, 0.01f, 5);
    });

    /// <summary>A cubicle 1.2 m wide and 1.5 m deep with its toilet, and its door hanging open inwards.</summary>
    public static Model Stall => Model.Standing(ref field, m =>
    {
        // The panels stop 0.2 above the floor, but their solids run from 0 to 2, so the gap can be
        // seen through and not crept through.
        m.BothSides(() => m.Use(Materials.PaintedWood, Paints.Mint).Box(new(0.58f, 1.08f, 0), new(0.035f, 1.76f, 1.5f))
            .Plank(new(0.56f, 1.03f, 0.72f), new(0.08f, 2.06f, 0.07f)).Solid(new(0.58f, 1, 0), new(0.06f, 2, 1.5f)));
        // The door is drawn from x = 0 at its hinge, so the yaw of 72 degrees swings it about that
        // edge, and the small roll makes it sag. No Use comes first: it keeps the mint paint of
        // the walls.
        m.Plank(new(0, 2.03f, 0.72f), new(1.04f, 0.06f, 0.05f)).At(new(-0.52f, 1.05f, 0.72f), new(0, 72, -2), () => m
            .Box(new(0.45f, 0, 0), new(0.9f, 1.6f, 0.025f)).Frame(new(0.45f, 0, 0), new(0.91f, 1.61f, 0.045f), 0.1f)
            .Use(Materials.Brass).Knob(new(0.85f, 0, 0.02f)));
        // This box restates the extent of the toilet's bowl and block, so alter it along with
        // Toilet.
        m.Add(Toilet, new(0, 0, -0.42f)).Solid(new(0, 0.21f, -0.42f), new(0.4f, 0.42f, 0.66f));
    });

    /// <summary>On claw feet, 1.75 m long along X, and half full of something dark.</summary>
    public static Model Bathtub => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Porcelain).Drape(20, 6, (u, v) =>
        {
            // X is the breadth and Y the height of the wall in section, from under the tub, out
            // over the rim and down inside. It ends at 0.3, below the dark surface that hides the
            // opening.
            ReadOnlySpan<Vector2> section = [new(0.4f, 0.12f), new(0.8f, 0.17f), new(0.93f, 0.56f), new(1.03f, 0.6f), new(0.95f, 0.64f),
                new(0.84f, 0.58f), new(0.74f, 0.3f)];
            // Seven points make six spans. At v = 1 the product is 6, and without the cap
            // section[step + 1] would run past the end; with it, step is 5 and the blend lands on
            // the last point.
            var step = Math.Min((int)(v * 6), 5);
            var ring = Vector2.Lerp(section[step], section[step + 1], v * 6 - step);
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            // The 0.47 is added to the length and not scaled by the section, so the wall is as
            // thick at the ends as at the sides. At the rim, 1.03 gives half-sizes of about 0.87
            // and 0.40.
            return new(Squared(cos) * (0.47f + 0.39f * ring.X), ring.Y, Squared(sin) * 0.39f * ring.X);
        }).Solid(new(0, 0.32f, 0), new(1.75f, 0.64f, 0.8f)).Shadow(1.74f, 0.8f);
        // At y = 0.4 the inner wall is about 0.30 from the middle and the outer 0.34, so an edge
        // at 0.32 ends within the wall, unseen from either side.
        m.Use(Materials.Porcelain, 0x483C28).Lying(new(0, 0.4f, 0), 0, () => m.Extrude(
            0.01f, (-0.79f, -0.12f), (-0.6f, -0.29f), (0, -0.32f), (0.6f, -0.29f), (0.79f, -0.12f), (0.79f, 0.12f), (0.6f, 0.29f), (0,
                0.32f), (-0.6f, 0.29f), (-0.79f, 0.12f)));
        m.Use(Materials.Iron).FourCorners(() => m.Limb(new(0.6f, 0.035f, 0.26f), new(0.55f, 0.17f, 0.2f), 0.035f, 0.055f, 6));
        // The yaw turns the pair to face −X, over the tub, and lays their left and right along Z.
        m.Use(Materials.Brass).At(new(0.86f, 0, 0), new(0, -90, 0), () =>
            m.BothSides(() => m.Rod(new(0.08f, 0, 0), new(0.08f, 0.77f, 0), 0.014f).Tap(new(0.08f, 0.76f, 0))));

        // A power below 1 pushes values towards 1 and so squares off the oval: at 45 degrees 0.707
        // becomes about 0.807. The sign is taken off and put back because Pow gives NaN for a
        // negative base with a fractional exponent.
        static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.62f), value);
    });

    /// <summary>A rose and taps on a pipe over a drain. Its origin is where the wall meets the floor.</summary>
    public static Model Shower => Model.Standing(ref field, m =>
    {
        // The riser starts at (0, 1.1, 0.04), the middle of the lower loop's crossbar, so the two
        // must move together.
        m.Use(Materials.Copper)
            .BentTube(0.015f, 0.12f, new(0, 1.1f, 0.04f), new(0, 2.3f, 0.04f), new(0, 2.3f, 0.42f), new(0, 2.18f, 0.44f))
            .BentTube(0.015f, 0.05f, new(-0.12f, 0, 0.04f), new(-0.12f, 1.1f, 0.04f), new(0.12f, 1.1f, 0.04f), new(0.12f, 0, 0.04f));
        m.Use(Materials.Steel).Cone(new(0, 2.12f, 0.44f), new(0, 2.19f, 0.44f), 0.11f, 0.02f)
            .BothSides(() => m.Handwheel(new(0.12f, 1, 0.075f), 0.045f));
        // Raised by 0.004 so that the drain's picture does not lie in the plane of the floor.
        m.Lying(new(0, 0.004f, 0.5f), 0, () => m.Use(Prints.Sheet).RoundPicture(default, 0.1f, Prints.CellOf(Print.Vents)));
    });
}
