/*
 * Builds the props that lie about, each from a recipe of sculpting calls on m. Every property
 * passes its own backing field by reference to Model.Standing or Model.Shared along with its
 * recipe, which gives the built model a place to be kept. Material and tint stay in force for the
 * shapes that follow, so the order of calls within a recipe matters. The two drums share the Drum
 * helper, while Papers and Rubble scatter their pieces with Dice, where the order of the draws
 * shapes the result too.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What was left lying about. Only the big things are solid.</summary>
public static class Clutter
{
    /// <summary>A cube of 0.8 m.</summary>
    public static Model Crate => Model.Standing(ref field, m =>
    {
        // The dark core is slightly smaller than the planks around it, so that it shows through
        // their gaps as shadow. The lid's four planks lie at x = -0.3, -0.1, 0.1 and 0.3; at 0.19
        // wide they leave 1 cm between them.
        m.Use(Materials.RoughWood, 0x504840).Box(new(0, 0.39f, 0), new(0.72f, 0.76f, 0.72f)).Tint(Paints.White)
            .Row(4, new(0.2f, 0, 0), () => m.Plank(new(-0.3f, 0.79f, 0), new(0.19f, 0.02f, 0.8f)));
        // One side is described facing +Z and repeated four times about the upright axis. Its
        // boards start at y = 0.105 and climb by 0.19, and the frame and diagonal stand proud of
        // them.
        m.Ring(4, Vector3.Up, () =>
            m.Tint(0xD0C8B8).Row(4, new(0, 0.19f, 0), () => m.Plank(new(0, 0.105f, 0.365f), new(0.74f, 0.178f, 0.02f)))
            .Tint(Paints.White).Frame(new(0, 0.39f, 0.385f), new(0.78f, 0.78f, 0.025f), 0.08f)
            .Beam(new(-0.32f, 0.07f, 0.382f), new(0.32f, 0.71f, 0.382f), 0.02f, 0.08f));
        m.Solid();
    });

    /// <summary>
    /// Each flap hinges on a top edge at x = 0.23 and reaches 0.22 inwards. The tilt of 14 degrees
    /// lifts its inner end by 0.22 * sin 14°, about 5 cm. The label floats 2 mm off the front at z
    /// = 0.18, or the two surfaces would flicker.
    /// </summary>
    public static Model Carton => Model.Shared(ref field, m => m
        .Use(Materials.Fabric, 0xB09470).Box(new(0, 0.15f, 0), new(0.46f, 0.3f, 0.36f)).Solid()
        .BothSides(() => m.At(new(0.23f, 0.3f, 0), new(0, 0, -14), () => m.Box(new(-0.11f, 0, 0), new(0.22f, 0.006f, 0.36f))))
        .Printed(Print.Label, new(0.08f, 0.15f, 0.182f), 0.16f, 0.11f));

    /// <summary>A steel drum.</summary>
    public static Model Barrel =>
        Model.Standing(ref field, m => Drum(m.Use(Materials.Enamel, 0x5C7C98)).Printed(Print.Label, new(0, 0.45f, 0.292f), 0.12f, 0.16f));

    public static Model RustyBarrel => Model.Standing(ref field, m => Drum(m.Use(Materials.Rust)));

    /// <summary>
    /// The profile runs up the outside, over the rim and down the inside to a floor at 3 cm, so the
    /// wall has two faces. The handle has dropped forwards: at z = 0.17 it clears the wall, which
    /// is about 0.137 in radius at that height.
    /// </summary>
    public static Model Bucket => Model.Shared(ref field, m => m
        .Use(Materials.Steel, 0xC8C8C0).Lathe(default, 12, (0.11f, 0), (0.15f, 0.28f), (0.14f, 0.28f), (0.105f, 0.03f), (0, 0.03f))
        .Use(Materials.Iron)
        .BentTube(0.005f, 0.12f, new(-0.15f, 0.26f, 0), new(-0.14f, 0.19f, 0.17f), new(0.14f, 0.19f, 0.17f), new(0.15f, 0.26f, 0)));

    /// <summary>
    /// The upper sack spans y = 0.22 to 0.48 and the lower two reach 0.26, so it sinks 4 cm into
    /// them and seems to weigh them down.
    /// </summary>
    public static Model Sacks => Model.Standing(ref field, m => m.Use(Materials.Fabric, 0xA8906C)
        .BothSides(() => m.At(new(0.25f, 0.13f, 0), new(0, 6, 0), () => m.Cushion(default, new(0.5f, 0.26f, 0.78f))))
        .At(new(0, 0.35f, 0), new(0, 75, 4), () => m.Cushion(default, new(0.5f, 0.26f, 0.78f))).Solid());

    /// <summary>Pages strewn over about 1.6 m of floor.</summary>
    public static Model Papers => Model.Shared(ref field, m =>
    {
        var dice = new Dice(6);
        for (var i = 0; i < 11; i++)
        {
            // Each sheet lies 1 mm above the one before, from 3 mm up to 13 mm, so that
            // overlapping pages don't flicker. Place and angle are drawn before the page is
            // chosen; another draw in between would rearrange all that follows.
            m.Lying(new(dice.Between(-0.7f, 0.7f), 0.003f + i * 0.001f, dice.Between(-0.7f, 0.7f)), dice.Between(0, 360), () =>
                m.Printed(AnyPage(dice), default, 0.21f, 0.29f, 0x989284));
        }
    });

    /// <summary>Fallen plaster and brick, low enough to walk over.</summary>
    public static Model Rubble => Model.Shared(ref field, m =>
    {
        var dice = new Dice(9);
        m.Use(Materials.Concrete, 0xC8C0B0, 2).Heap(0.6f, 0.12f);
        for (var i = 0; i < 26; i++)
        {
            // The size is drawn for bricks too, although only plaster uses it.
            var (at, size) = (dice.InBall().Flat * 0.85f, dice.Between(0.04f, 0.12f));
            // Height follows the slope of the heap: a piece at the centre sits at 0.135, and from
            // 0.55 m outwards all sit at 0.025. The turn of -90 degrees lays each piece flat, give
            // or take 14. Every fourth piece is a brick, which makes 7 of the 26.
            m.At(at with { Y = 0.025f + MathF.Max(0, 0.11f - at.Length() * 0.2f) },
                new(dice.Between(-14, 14) - 90, dice.Between(0, 360), 0), () => _ = i % 4 == 0
                ? m.Use(Materials.Concrete, 0xE09878, 2).Box(default, new(0.22f, 0.1f, 0.06f))
                : m.Use(Materials.Concrete, Paints.Cream, 2)
                    .Extrude(0.03f, (-size, -size / 2), (size / 2, -size), (size, size / 3), (-size / 3, size)));
        }
    });

    /// <summary>
    /// The pages' tops are at y = 0.027 and the written sheets 2 mm higher. Row repeats the sheet
    /// as it is, whereas the mirroring of BothSides would reverse the handwriting.
    /// </summary>
    public static Model OpenBook => Model.Shared(ref field, m => m
        .Use(Materials.Leather).Box(new(0, 0.004f, 0), new(0.46f, 0.008f, 0.32f))
        .Use(Materials.Paper).BothSides(() => m.Box(new(0.11f, 0.017f, 0), new(0.215f, 0.02f, 0.3f), 0.006f))
        .Row(2, new(0.22f, 0, 0), () => m.Lying(new(-0.11f, 0.029f, 0), 0, () => m.Printed(Print.Handwriting, default, 0.2f, 0.285f))));

    public static Model Telephone => Model.Shared(ref field, m =>
    {
        // The side view is drawn in x and y, then turned so that its x points to +Z, the front.
        m.Use(Materials.Porcelain, Paints.Black)
            .At(default, new(0, -90, 0), () => m.Extrude(0.16f, (-0.09f, 0), (0.1f, 0), (0.1f, 0.025f), (0, 0.09f), (-0.08f, 0.09f)))
            .BentTube(0.015f, 0.04f, new(-0.1f, 0.09f, -0.04f), new(-0.08f, 0.125f, -0.04f), new(0.08f, 0.125f, -0.04f),
                new(0.1f, 0.09f, -0.04f))
            .BothSides(() => m.Cone(new(0.105f, 0.07f, -0.04f), new(0.098f, 0.105f, -0.04f), 0.034f, 0.018f, 8));
        // The front slope falls 0.065 over a depth of 0.1, so its normal stands atan(0.1 / 0.065),
        // about 57 degrees, above the horizontal, and the dial takes the same tilt. The ten holes
        // are flat dark discs 1 mm above its face; reshaping the body means turning the dial to
        // suit.
        m.At(new(0, 0.06f, 0.052f), new(-57, 0, 0), () => m.Use(Materials.Porcelain).Cylinder(default, new(0, 0, 0.006f), 0.045f, 12)
            .Tint(Paints.Hollow)
            .Ring(10, Vector3.Forward, () => m.Lathe(new(0, 0.032f, 0.007f), Vector3.Forward, 6, (0.008f, 0), (0, 0))));
    });

    public static Model Typewriter => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Black).At(default, new(0, -90, 0), () =>
            m.Extrude(0.32f, (-0.15f, 0), (0.17f, 0), (0.17f, 0.025f), (0.03f, 0.07f), (0.01f, 0.13f), (-0.15f, 0.13f)))
            .Use(Materials.Steel).Cylinder(new(-0.21f, 0.15f, -0.1f), new(0.19f, 0.15f, -0.1f), 0.025f, 8);
        // Three rows of nine keys. Each row is 4 cm further back and 14 mm higher, which keeps to
        // the slope of the case, and 5 mm to the side for the stagger.
        m.Use(Materials.Porcelain).Row(3, new(0.005f, 0.014f, -0.04f), () =>
            m.Row(9, new(0.031f, 0, 0), () => m.Box(new(-0.13f, 0.045f, 0.145f), new(0.02f, 0.01f, 0.022f))));
        // Tilted back by 18 degrees, the sheet has its lower edge near y = 0.145, z = -0.096,
        // inside the roller.
        m.At(new(0, 0.25f, -0.13f), new(-18, 0, 0), () => m.BothEnds(() => m.Printed(Print.Typed, default, 0.21f, 0.22f)));
    });

    /// <summary>Hangs 1.5 m down from its origin, and ends in a hook.</summary>
    public static Model Chain => Model.Shared(ref field, m => m.Use(Materials.Iron, fineness: 2).Links(22)
        .BentTube(0.012f, 0.05f, new(0, -1.3f, 0), new(0, -1.38f, 0), new(-0.05f, -1.5f, 0), new(0.07f, -1.52f, 0),
            new(0.07f, -1.42f, 0)));

    /// <summary>
    /// Adds to an enum value, so it relies on the wanted pages following Handwriting directly in
    /// Print.
    /// </summary>
    internal static Print AnyPage(Dice dice) => Print.Handwriting + dice.Below(3);

    /// <summary>
    /// The caller chooses the body's material first, and iron is in use on return. The lid lies 2.5
    /// cm below the rim, so the bung stays under it, and the hoops at 0.3 and 0.6 leave room
    /// between them for a label.
    /// </summary>
    private static Sculptor Drum(Sculptor m) => m
        .Lathe(default, 14, (0.3f, 0), (0.29f, 0.03f), (0.29f, 0.86f), (0.3f, 0.89f), (0.275f, 0.89f), (0.275f, 0.865f), (0, 0.865f))
        .Solid()
        .Row(2, new(0, 0.3f, 0), () => m.Lathe(new(0, 0.3f, 0), 14, (0.29f, -0.02f), (0.308f, 0), (0.29f, 0.02f)))
        .Use(Materials.Iron).Cylinder(new(0.17f, 0.865f, 0), new(0.17f, 0.885f, 0), 0.035f, 6);
}
