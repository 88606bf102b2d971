/*
 * Builds the models that close a doorway, a crawlway or a lift, along with what is left of the
 * boards once broken. Each public property hands a recipe to Model together with its backing
 * field, which gives the built model a place to be kept. The recipes drive a Sculptor whose
 * material and tint carry over from one call to the next, so the order of calls matters. Parts
 * needed more than once, such as a board, a grate or a cage wall, come from the private helpers.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What shuts a way: each stands on the floor in the middle of its opening.</summary>
public static class Barricades
{
    /// <summary>Boards nailed across a doorway, a little wider than it.</summary>
    public static Model Boards => Model.Standing(ref field, m =>
    {
        // These uprights span 0.57 to 0.67 m from the middle and sit just behind the boards,
        // giving the nails of Board something to go into.
        m.Use(Materials.RoughWood, 0xB0A898).BothSides(() => m.Plank(new(0.62f, 1.1f, -0.04f), new(0.1f, 2.2f, 0.04f)));
        // The sixth entry is the long diagonal: its z of 0.035 is one board's thickness, so it
        // lies on top of the other five, and that same z > 0 picks its greater length.
        foreach (var (y, tilt,
            z) in new[] { (0.3f, 5, 0), (0.66f, -8, 0), (1.02f, 3, 0), (1.42f, -5, 0), (1.86f, 9, 0), (1.2f, 33, 0.035f) })
            m.At(new(0, y, z), new(0, 0, tilt), () => Board(m, z > 0 ? 1.75f : 1.55f));

        // One box fills the doorway, so nothing slips through the gaps between the boards.
        m.Solid(new(0, Doors.Height / 2, 0), new(Doors.Width, Doors.Height, 0.12f));
    });

    /// <summary>What the axe leaves of <see cref="Boards"/>; low enough to walk over.</summary>
    public static Model BrokenBoards => Model.Shared(ref field, m =>
    {
        // The fixed seed gives the same scatter at each build; an added or reordered draw would
        // move the splinters.
        var dice = new Dice(3);
        // Each splinter lies 8 mm higher than the last, from 0 to 0.056 m, so that overlapping
        // ones do not share a plane and flicker.
        for (var i = 0; i < 8; i++)
            m.Add(Splinter, new(dice.Between(-0.5f, 0.5f), i * 0.008f, dice.Between(-0.5f, 0.5f)), new(0, dice.Between(0, 360), 0));
    });

    public static Model Splinter => Model.Shared(ref field, m => m.Use(Materials.RoughWood).Lying(new(0, 0.015f, 0), 0, () => m
        .Extrude(0.03f, (-0.08f, -0.3f), (0.08f, -0.3f), (0.08f, 0.2f), (0.05f, 0.34f), (0.02f, 0.18f), (-0.02f, 0.28f), (-0.05f,
            0.14f), (-0.08f, 0.22f)))
        .Solid());

    public static Model CrawlwayGrate => Model.Standing(ref field, m => Grate(m, 1.2f, 1.2f));

    public static Model DoorwayGrate => Model.Standing(ref field, m => Grate(m, Doors.Width, Doors.Height));

    /// <summary>A lift's cage, 2.4 m square and 2.6 m high, open towards +Z. It has no solid floor of its own.</summary>
    public static Model ElevatorCage => Model.Standing(ref field, m =>
    {
        m.Use(Materials.TreadPlate).Box(new(0, 0.01f, 0), new(2.4f, 0.02f, 2.4f));
        m.Use(Materials.Iron).FourCorners(() => m.Box(new(1.15f, 1.3f, 1.15f), new(0.1f, 2.6f, 0.1f)))
            .Box(new(0, 2.56f, 0), new(2.38f, 0.06f, 2.38f));
        // CageWall draws the wall on the +Z side; turning it by 90, 180 and 270 degrees leaves out
        // 0, which is the open front.
        for (var yaw = 90; yaw < 360; yaw += 90)
            m.At(default, new(0, yaw, 0), () => CageWall(m));

        // Eleven prints of 0.2 m run from -1 to 1 and so cover the 2.2 m beam, 3 mm ahead of its
        // face at 1.2.
        m.Row(11, new(0.2f, 0, 0), () => m.Printed(Print.Stripes, new(-1, 2.45f, 1.203f), 0.2f, 0.2f))
            .Use(Materials.Iron).Box(new(0, 2.45f, 1.16f), new(2.2f, 0.22f, 0.08f));
        m.Use(Materials.Brass).Box(new(0.7f, 1.35f, -1.11f), new(0.16f, 0.36f, 0.05f), 0.01f)
            .Use(Materials.Enamel, Paints.Red).Row(3, new(0, 0.1f, 0), () => m.Knob(new(0.7f, 1.25f, -1.09f), 0.022f));
    });

    /// <summary>The lattice that shuts the cage, 2.2 m wide and 2.35 m high. Slide it, lift it or squeeze it along X.</summary>
    public static Model ElevatorGate => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Iron).Frame(new(0, 1.175f, 0), new(2.2f, 2.35f, 0.05f), 0.05f).Solid();
        m.Row(7, new(0.27f, 0, 0), () => m.Box(new(-0.81f, 1.175f, 0), new(0.025f, 2.3f, 0.03f)));
        // A rod climbs 0.74 m over 0.54 m, the same as the two row steps, so rods join end to end
        // into long diagonals. The mirrored set crosses them into diamonds.
        m.Use(Materials.Brass, 0xB0A898).BothSides(() => m.Row(4, new(0.54f, 0, 0), () => m.Row(3, new(0, 0.74f, 0), () =>
            m.Rod(new(-1.08f, 0.06f, 0), new(-0.54f, 0.8f, 0), 0.012f, 4))));
    });

    /// <summary>
    /// Centred on its own origin so that the caller can tilt it. The nails sit 0.15 m from the
    /// ends: 0.625 m out on a 1.55 m board, and 0.725 × cos 33° ≈ 0.61 m on the diagonal, both over
    /// an upright.
    /// </summary>
    private static void Board(Sculptor m, float length) => m
        .Use(Materials.RoughWood).Plank(default, new(length, 0.19f, 0.035f), 0.006f)
        .Use(Materials.Iron).BothSides(() => m.Row(2, new(0.02f, 0.09f, 0), () => m.Rivet(new(length / 2 - 0.15f, -0.045f, 0.018f))));

    private static void Grate(Sculptor m, float width, float height)
    {
        m.Use(Materials.Iron).Frame(new(0, height / 2, 0), new(width, height, 0.06f), 0.06f).Solid();
        // Spacing follows the width: at 1.2 m the nine bars stand 0.12 m apart, from -0.48 to
        // 0.48.
        m.Row(9, new(width / 10, 0, 0), () => m.Rod(new(-0.4f * width, 0.03f, 0), new(-0.4f * width, height - 0.03f, 0), 0.014f));
        m.Row(3, new(0, height / 4, 0), () => m.Box(new(0, height / 4, 0), new(width - 0.1f, 0.04f, 0.036f)));
        m.Use(Materials.Steel)
            .FourCorners(() => m.Row(2, new(0, height - 0.06f, 0), () => m.Rivet(new(width / 2 - 0.03f, 0.03f, 0.03f), 0.02f)));
    }

    private static void CageWall(Sculptor m) => m
        .Use(Materials.Enamel, Paints.Green).Box(new(0, 0.52f, 1.16f), new(2.2f, 1, 0.03f))
        .Use(Materials.Iron).Row(13, new(0.16f, 0, 0), () => m.Rod(new(-0.96f, 1, 1.16f), new(-0.96f, 2.55f, 1.16f), 0.01f, 4))
        .Row(2, new(0, 0.95f, 0), () => m.Box(new(0, 1.04f, 1.16f), new(2.2f, 0.06f, 0.06f)))
        .Solid(new(0, 1.3f, 1.16f), new(2.4f, 2.6f, 0.08f));
}
