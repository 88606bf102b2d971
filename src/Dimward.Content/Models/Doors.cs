/*
 * Builds door leaves from one slab, and a padlock to hang on them. Leaf moves the origin to the
 * middle of the slab's foot, draws the slab, then runs the caller's drawFace through BothEnds, so
 * a design is written once, for a face at z = 0.03. Panel and Lever are pieces the designs share,
 * drawn in whatever material is current. The depths of the details are written out and not derived
 * from Thickness, so a thicker slab would bury them.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Door leaves, alike on both faces. The hinge is at the origin and the leaf reaches along +X.</summary>
public static class Doors
{
    public const float Width = 1.3f;
    public const float Height = 2.25f;
    public const float Thickness = 0.06f;

    /// <summary>Painted, with a kick plate and a wired window of frosted glass.</summary>
    public static Model Ward => Model.Standing(ref field, m => Leaf(m, Materials.PaintedWood, Paints.Mint, () =>
    {
        Panel(m, 0, 0.72f, 0.9f, 0.6f);
        m.Frame(new(0, 1.62f, 0.035f), new(0.62f, 0.72f, 0.03f), 0.05f);
        // The pane is laid 4 mm in front of the slab, with no hole behind it, and reaches 1 cm
        // past the frame's opening on every side.
        m.Use(WiredGlass).Picture(new(0, 1.62f, 0.034f), 0.54f, 0.64f);
        m.Use(Materials.Steel).Box(new(0, 0.16f, 0.032f), new(1.2f, 0.26f, 0.006f));
        Lever(m);
    }));

    public static Model Office => Model.Standing(ref field, m => Leaf(m, Materials.DarkWood, Paints.White, () =>
    {
        m.BothSides(() => Panel(Panel(m, 0.25f, 0.52f, 0.4f, 0.66f), 0.25f, 1.56f, 0.4f, 1.04f));
        Lever(m.Use(Materials.Brass));
    }));

    public static Model Steel => Model.Standing(ref field, m => Leaf(m, Materials.Enamel, Paints.Blue, () =>
    {
        m.Use(Materials.Iron).Frame(new(0, Height / 2, 0.035f), new(Width, Height, 0.014f), 0.1f)
            .Box(new(0, 0.85f, 0.035f), new(1.1f, 0.1f, 0.014f));
        m.Frame(new(0, 1.65f, 0.04f), new(0.4f, 0.18f, 0.03f), 0.035f).Tint(Paints.Hollow).Picture(new(0, 1.65f, 0.033f), 0.34f, 0.12f);
        m.Use(Materials.Steel).BothSides(() => m.Row(8, new(0, 0.3f, 0), () => m.Rivet(new(0.6f, 0.07f, 0.042f), 0.016f)));
        m.Handle(new(0.47f, 0.98f, 0.03f), new(0.47f, 1.28f, 0.03f), 0.013f).Printed(Print.Vents, new(0, 0.42f, 0.033f), 0.6f, 0.3f);
    }));

    /// <summary>One of the pair at the main entrance. Turn the second half round, so that they meet.</summary>
    public static Model Exit => Model.Standing(ref field, m => Leaf(m, Materials.DarkWood, Paints.White, () =>
    {
        Panel(m, 0, 0.58f, 0.95f, 0.5f).Frame(new(0, 1.62f, 0.04f), new(0.95f, 1, 0.04f), 0.07f);
        m.Use(Materials.Moonlit).Picture(new(0, 1.62f, 0.033f), 0.83f, 0.88f);
        m.Use(Materials.Iron).Row(4, new(0.17f, 0, 0), () => m.Rod(new(-0.255f, 1.15f, 0.05f), new(-0.255f, 2.1f, 0.05f), 0.01f, 4))
            .Torus(new(0, 1.62f, 0.05f), Vector3.Forward, 0.25f, 0.012f, 14, 4);
        m.Use(Materials.Brass).Box(new(0, 0.13f, 0.032f), new(1.24f, 0.2f, 0.006f))
            .Handle(new(-0.5f, 1, 0.03f), new(0.55f, 1, 0.03f), 0.016f);
    }));

    /// <summary>A padlock and hasp, to hang on a face of a locked leaf.</summary>
    public static Model Padlock => Model.Shared(ref field, m => m
        .Use(Materials.Iron).Box(new(0, 0.06f, 0.005f), new(0.2f, 0.05f, 0.01f))
        .Use(Materials.Steel)
        .BentTube(0.008f, 0.025f, new(-0.025f, 0, 0.03f), new(-0.025f, 0.07f, 0.02f), new(0.025f, 0.07f, 0.02f), new(0.025f, 0, 0.03f))
        .Use(Materials.Brass, fineness: 3).Box(new(0, -0.03f, 0.03f), new(0.09f, 0.08f, 0.035f), 0.01f)
        .Tint(Paints.Hollow).Box(new(0, -0.035f, 0.048f), new(0.008f, 0.028f, 0.002f)));

    private static Material WiredGlass =>
        Once.Make(ref field, () => Painting.Single(128, 128, 0x46585A).Mottle(0.5f, Noise.Clouds(3)).Draw(pen =>
    {
        // Starting a full width to the left lets the wires fill the left half too: for x = −64 one
        // wire enters the picture at (0, 64) and leaves it at (64, 128).
        for (var x = -128; x < 128; x += 16)
            pen.Stroke(0x1A1E1E, 1.3f).Line(x, 0, x + 128, 128).Line(x + 128, 0, x, 128);
    }).Streaked(4, 0.6f, 0x8A8C7C).Cracked(2).ToMaterial(0.9f));

    /// <summary>The slab, with a face drawn on both sides about its middle.</summary>
    private static void Leaf(Sculptor m, Material material, int rgb, Action drawFace) => m.At(new(Width / 2, 0, 0), () =>
    {
        var (centre, size) = (new Vector3(0, Height / 2, 0), new Vector3(Width, Height, Thickness));
        m.Use(material, rgb).Box(centre, size).Solid(centre, size);
        m.BothEnds(() =>
        {
            // A face ends in another material, such as the lever's, so the door's own is chosen
            // again before each one.
            m.Use(material, rgb);
            drawFace();
        });
        // The barrels have a radius of 4.2 cm about a slab that goes 3 cm to either side, so one
        // set shows on both faces and is drawn outside BothEnds.
        m.Use(Materials.Iron).Row(3, new(0, 0.85f, 0), () => m.Cylinder(new(-0.635f, 0.22f, 0), new(-0.635f, 0.36f, 0), 0.042f, 6));
    });

    /// <summary>
    /// With a width of 0.9 the frame leaves 0.85 open and the raised field is 0.78, which makes a
    /// groove of 3.5 cm all round. Width and height must be over 0.12.
    /// </summary>
    private static Sculptor Panel(Sculptor m, float x, float y, float width, float height) =>
        m.Frame(new(x, y, 0.035f), new(width, height, 0.02f), 0.025f)
            .Box(new(x, y, 0.025f), new(width - 0.12f, height - 0.12f, 0.04f), 0.018f);

    /// <summary>
    /// It ends on the hollow tint of the keyhole, so call it last or choose a material after it.
    /// </summary>
    private static void Lever(Sculptor m) => m.Box(new(0.55f, 1.03f, 0.034f), new(0.06f, 0.22f, 0.008f))
        .BentTube(0.012f, 0.02f, new(0.55f, 1.08f, 0.03f), new(0.55f, 1.08f, 0.09f), new(0.42f, 1.075f, 0.09f))
        .Ball(new(0.42f, 1.075f, 0.09f), 0.014f, 6).Tint(Paints.Hollow).Picture(new(0.55f, 0.97f, 0.04f), 0.012f, 0.035f);
}
