/*
 * Builds a hooded figure as a tree of joints and holds the two motions played on it. Build hangs
 * the head and arms on the chest and the jaw on the head, under the names that the tracks of
 * Watching and Pouncing aim at, so a joint must be named alike in both. The meshes come from
 * private properties that pass their own backing field to Model.Shared, so that figures can share
 * them.
 */
using Dimward.Content.Textures;
using static Dimward.Content.Models.Creatures.Joints;
using static Dimward.Content.Models.Creatures.Moves;

namespace Dimward.Content.Models.Creatures;

/// <summary>The shrouded figure that watches from corners and stands behind the player's back.</summary>
internal static class Wraith
{
    private const int Shroud = 0x585C60;

    private static readonly Form Robe = new(
        (-0.12f, 0.05f, 0.05f, -0.05f), (-0.24f, 0.21f, 0.11f, -0.07f), (-0.5f, 0.19f, 0.13f, -0.08f), (-1, 0.18f, 0.14f, -0.1f),
        (-1.85f, 0.28f, 0.24f, -0.14f))
    { Relief = (u, v) => 0.03f * v * Form.Folds(u, v, 6) };

    /// <summary>
    /// The first row has no width or depth, which closes the crown to a point. The last reaches
    /// down to −0.3, past the robe's top at −0.12, so the neck stays covered.
    /// </summary>
    private static readonly Form Cowl = new(
        (0.19f, 0, 0, -0.01f), (0.16f, 0.075f, 0.09f, 0), (0.06f, 0.108f, 0.135f, 0), (-0.08f, 0.1f, 0.12f, -0.01f),
        (-0.3f, 0.13f, 0.1f, -0.04f))
    { Relief = (u, v) => 0.008f * Form.Folds(u, v, 5) };

    private static Material Pallor => Once.Make(ref field, () => Materials.Skin with { Glow = Colour.Hex(0x303638) });

    private static Model Body => Model.Shared(ref field, m => m.Use(Hides.Canvas, Shroud).Skin(Robe, 20, 8));

    /// <summary>
    /// The cloth runs round the head the long way, from one edge of the gap to the other. Where
    /// Opening gives 0.15, u = 0 lands at 0.65 and u = 1 at 1.35, which wraps to 0.35, so 0.35 to
    /// 0.65 stays bare for the skull. Up to v = 0.2 the opening is 0 and the edges meet at 0.5.
    /// </summary>
    private static Model CowledHead => Model.Shared(ref field, m => m
        .Skull(Hides.WraithFace, toothLength: 0.026f).Use(Hides.Canvas, Shroud, 2)
        .Drape(14, 8, (u, v) => Cowl.At(float.Wrap(0.5f + float.Lerp(Opening(v), 1 - Opening(v), u), 1), v)));

    private static Model SlackJaw => Model.Shared(ref field, m => m.Jaw(0xD0D8E0, toothLength: 0.024f));

    private static Model Sleeve => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, Shroud).Lathe(default, 7, (0.06f, -0.42f), (0.05f, -0.2f), (0.055f, 0), (0, 0.05f))
        .Use(Pallor, 0xA8B4C0, 4).Rod(new(0, -0.52f, 0), new(0, -0.3f, 0), 0.021f)
        .At(new(0, -0.5f, 0), new(-38, 0, 0), () => m.Hand(1.05f, 1.3f)));

    /// <summary>It leans its head over, and otherwise stands quite still.</summary>
    public static StateChart Watching { get; } = new(
        new Clip("Watch", 7) { Loops = true, Tracks = [Swung(Head, 0, 0, 22), Twitching(Head, 7, 4)] });

    /// <summary>It jerks forward with its hands out and its head shaking.</summary>
    public static StateChart Pouncing { get; } = new(new Clip("Pounce", 2)
    {
        Tracks =
        [
            new(Chest, Shift: Motions.Keys((0.04f, default), (0.14f, new(0, 0, 0.3f)), (1, new(0, 0, 0.42f)))),
            Twitching(Head, 15, 29),
            new(Jaw, Motions.Keys((0.04f, default), (0.14f, new(26, 0, 5))),
                Motions.Keys((0.04f, default), (0.14f, new(0, -0.03f, 0.025f)))),
            .. Sides.Select(side => Keyed(Arm(side), (0, new(-60, 0, 0)), (0.14f, new(-98, side * 3, 0)))),
            .. Sides.Select(side => Twitching(Arm(side), 4, 20 + side)),
        ],
    });

    /// <summary>Its origin is between its eyes, and its hem hangs 1.85 m below.</summary>
    public static SceneObject Build()
    {
        var figure = new SceneObject("Wraith");
        var chest = figure.Joint(Chest, Body, default);
        var head = chest.Joint(Head, CowledHead, default);
        // The jaw is a child of the head and grows with it; the chest and arms keep their size.
        head.LocalScale = new(1.25f);
        head.Joint(Jaw, SlackJaw, Anatomy.JawHinge);
        foreach (var side in Sides)
            chest.Joint(Arm(side), Sleeve, new(side * 0.2f, -0.28f, -0.06f), new(-5, 0, side * 3));

        return figure;
    }

    /// <summary>Half of the cowl's gap for the face, as a share of the way round.</summary>
    private static float Opening(float v) => 0.15f * MathF.Sqrt(MathF.Max(0, MathF.Sin((v - 0.2f) * 3.6f)));
}
