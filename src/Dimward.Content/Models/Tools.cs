/*
 * Models small tools out of simple solids chained on the sculptor that Model.Shared passes in, and
 * each property lends its own backing field by reference to hold the result. The long tools are
 * drawn upright, working end at +Y, and then laid down: Lying at 180 degrees, or a pitch of 90 for
 * the flashlight, brings +Y round to +Z. Lying keeps local +Z on top and, at 180, sends +X to −X.
 * The lift given with it is about half the thickness of the part that touches the table, so a
 * thicker part needs a higher lift. Use holds for the shapes after it, so the order of calls
 * decides their material.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What the player picks up. Each lies as it would on a table, its working end towards +Z.</summary>
public static class Tools
{
    /// <summary>
    /// Fineness for the smallest tools, while the axe and the first aid kit make do with 2 and the
    /// crowbar with 3.
    /// </summary>
    private const float Fine = 4;

    /// <summary>The middle of the flashlight's glass.</summary>
    public static Vector3 FlashlightLens => new(0, 0.04f, 0.125f);

    /// <summary>
    /// Drawn along Y about its own axis. Taking the lens point with Z = 0 leaves a lift of 0.04,
    /// which is the radius of the red head, so the head just touches the table. The glass must stay
    /// near y = 0.125 here, or FlashlightLens no longer matches it.
    /// </summary>
    public static Model Flashlight => Model.Shared(ref field, m => m.At(FlashlightLens with { Z = 0 }, new(90, 0, 0), () =>
    {
        m.Use(Materials.Steel, fineness: Fine)
            .Lathe(default, 14, (0, -0.13f), (0.022f, -0.13f), (0.025f, -0.11f), (0.021f, -0.108f), (0.021f, 0.05f), (0.038f, 0.095f));
        // The pitch turns local −Z upwards, so this plate and the red button on it end up on top.
        m.Box(new(0, 0.015f, -0.022f), new(0.016f, 0.045f, 0.008f), 0.003f);
        // Six rings from y = −0.1 in steps of 0.015, each 0.01 long, end at −0.015, clear of the
        // switch plate that begins at −0.0075.
        m.Use(Materials.Rubber, fineness: Fine)
            .Row(6, new(0, 0.015f, 0), () => m.Cylinder(new(0, -0.1f, 0), new(0, -0.09f, 0), 0.0235f, 12));
        m.Use(Materials.Enamel, Paints.Red, Fine)
            .Lathe(default, 14, (0.036f, 0.093f), (0.04f, 0.095f), (0.04f, 0.13f), (0.034f, 0.13f), (0.034f, 0.12f))
            .Box(new(0, 0.02f, -0.028f), new(0.01f, 0.014f, 0.008f), 0.002f);
        // The glass is 0.035 in radius and the lip around it 0.034, so its edge is buried and no
        // gap shows. It bulges to 0.126, still behind the rim at 0.13.
        m.Use(Materials.Glowing(0x807C64)).Lathe(default, 14, (0.035f, 0.122f), (0, 0.126f));
    }).Solid());

    public static Model Key => Model.Shared(ref field, m => m.Lying(new(0, 0.007f, 0), 180, () =>
    {
        // The bit's outline starts at x = 0, inside the shaft, so that the two join. Its step back
        // to x = 0.018 cuts the notch between the teeth.
        m.Use(Materials.Brass, fineness: Fine).Torus(new(0, -0.045f, 0), Vector3.Forward, 0.024f, 0.0065f, 12, 5)
            .Limb(new(0, -0.02f, 0), new(0, 0.09f, 0), 0.006f, 0.005f).Torus(new(0, -0.01f, 0), Vector3.Up, 0.005f, 0.003f, 8, 4)
            .Extrude(0.005f, (0, 0.05f), (0.032f, 0.05f), (0.032f, 0.06f), (0.018f, 0.06f), (0.018f, 0.07f), (0.032f, 0.07f), (0.032f,
                0.083f), (0, 0.083f));
        // The tag's point falls about 0.021 from the middle of the bow, whose ring has a radius of
        // 0.024, so it seems threaded on. It sits 0.004 lower than the key.
        m.At(new(-0.012f, -0.062f, -0.004f), new(0, 0, -50), () =>
            m.Use(Materials.Enamel, Paints.Red, Fine)
                .Extrude(0.003f, (0, 0.004f), (0.016f, -0.012f), (0.016f, -0.06f), (-0.016f, -0.06f), (-0.016f, -0.012f)));
    }).Solid());

    /// <summary>A fire axe on its side, the edge towards −X.</summary>
    public static Model Axe => Model.Shared(ref field, m => m.Lying(new(0, 0.022f, 0), 180, () =>
    {
        // Scaling turns the round shaft into an oval, 0.0234 by 0.0162 in half-widths. It stops at
        // y = 0.36, inside the head, which reaches 0.375.
        m.Use(Materials.LightWood, fineness: 2).Scaled(new(1.3f, 1, 0.9f), () => m
            .Tube(0.018f, 8, new(0.012f, -0.38f, 0), new(-0.008f, -0.28f, 0), new(-0.008f, -0.12f, 0), new(0.002f, 0.1f, 0),
                new(0, 0.36f, 0))
            .Ball(new(0.012f, -0.38f, 0), 0.023f));
        m.Use(Materials.Enamel, Paints.Red, 2).Box(new(0, 0.33f, 0), new(0.075f, 0.09f, 0.044f), 0.01f)
            .Extrude(0.022f, (-0.03f, 0.295f), (0.06f, 0.29f), (0.12f, 0.25f), (0.13f, 0.385f), (0.05f, 0.368f), (-0.03f,
                0.368f), (-0.14f, 0.31f));
        // The edge starts at x = 0.115, within the red blade, and is thinner than it, so the steel
        // seems to grow out of the paint.
        m.Use(Materials.Steel, fineness: 2)
            .Extrude(0.009f, (0.115f, 0.252f), (0.15f, 0.232f), (0.17f, 0.31f), (0.163f, 0.395f), (0.125f, 0.384f));
    }).Solid());

    public static Model Crowbar => Model.Shared(ref field, m => m.Lying(new(0, 0.014f, 0), 180, () =>
    {
        m.Use(Materials.Enamel, 0x4C78A8, 3).Tube(
            0.014f, 6, new(-0.012f, -0.3f, 0), new(0, -0.25f, 0), new(0, 0.24f, 0), new(0.012f, 0.3f, 0), new(0.045f, 0.33f, 0),
                new(0.085f, 0.32f, 0));
        // The chisel end is made once, but the claw is mirrored in Z, 0.009 to either side of the
        // middle, which leaves the slot for a nail.
        m.Use(Materials.Steel, fineness: 3).Extrude(0.028f, (-0.026f, -0.292f), (0.003f, -0.3f), (-0.04f, -0.38f))
            .BothEnds(() =>
                m.At(new(0, 0, 0.009f), () => m.Extrude(0.01f, (0.074f, 0.308f), (0.086f, 0.336f), (0.115f, 0.312f), (0.138f, 0.25f))));
    }).Solid());

    /// <summary>
    /// One half is drawn at +X and mirrored. The jaws stand open, 0.002 apart at y = 0.06 and 0.024
    /// at the tips. The rivet comes after BothSides because it lies on the centre line and is
    /// needed only once.
    /// </summary>
    public static Model WireCutter => Model.Shared(ref field, m => m.Lying(new(0, 0.012f, 0), 180, () => m.BothSides(() =>
    {
        m.Use(Materials.Steel, fineness: Fine)
            .Extrude(0.012f, (0.001f, 0.06f), (0.012f, 0.125f), (0.026f, 0.1f), (0.028f, 0.06f), (0.016f, 0.035f), (0.028f, 0), (0.016f,
                -0.003f), (0, 0.03f));
        m.Use(Materials.Enamel, Paints.Red, Fine)
            .Tube(0.011f, 6, new(0.02f, 0.005f, 0), new(0.038f, -0.04f, 0), new(0.044f, -0.085f, 0), new(0.038f, -0.13f, 0))
            .Ball(new(0.038f, -0.13f, 0), 0.011f, 6);
    }).Use(Materials.Brass).Cylinder(new(0, 0.048f, -0.009f), new(0, 0.048f, 0.009f), 0.011f, 8)).Solid());

    public static Model Fuse => Model.Shared(ref field, m => m.At(new(0, 0.03f, 0), () =>
    {
        m.Use(Materials.Porcelain, fineness: Fine).Rod(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.027f, 12);
        m.Use(Materials.Enamel, Paints.Red, Fine).Rod(new(0, 0, -0.014f), new(0, 0, 0.014f), 0.028f, 12);
        // The caps begin at 0.055, inside the porcelain that ends at 0.06, and are wider than it,
        // so they cover its ends.
        m.Use(Materials.Brass, fineness: Fine)
            .BothEnds(() => m.Cylinder(new(0, 0, 0.055f), new(0, 0, 0.09f), 0.03f, 12).Box(new(0, 0, 0.1f), new(0.03f, 0.006f, 0.035f)));
    }).Solid());

    /// <summary>
    /// Borrows the wheel from Mechanisms and pitches its local +Z upwards, so a change to the
    /// mounted wheel changes this one too.
    /// </summary>
    public static Model ValveWheel =>
        Model.Shared(ref field, m => m.Add(Mechanisms.MountedWheel, new(0, 0.023f, 0), new(-90, 0, 0)).Solid());

    public static Model Battery => Model.Shared(ref field, m => m.At(new(0, 0.028f, 0), () =>
    {
        // Both bars of the white cross top out at 0.0285, just above the casing's 0.028. The
        // crosswise bar is thicker because the casing curves away beneath it: 0.01 from the middle
        // the surface is down to about 0.026, and the bar reaches 0.0255.
        m.Use(Materials.Enamel, Paints.Black, Fine).Cylinder(new(0, 0, -0.055f), new(0, 0, 0.012f), 0.028f, 12)
            .Tint(0xF0A428).Cylinder(new(0, 0, 0.012f), new(0, 0, 0.052f), 0.028f, 12)
            .Tint(Paints.White).Box(new(0, 0.0275f, -0.02f), new(0.006f, 0.002f, 0.024f))
            .Box(new(0, 0.027f, -0.02f), new(0.02f, 0.003f, 0.006f));
        m.Use(Materials.Steel, fineness: Fine)
            .Lathe(new(0, 0, 0.052f), Vector3.Forward, 12, (0.025f, 0), (0.024f, 0.003f), (0.009f, 0.003f), (0.009f, 0.01f), (0, 0.01f));
    }).Solid());

    public static Model FirstAidKit => Model.Shared(ref field, m =>
    {
        // The lid overlaps the body and overhangs it by 0.005 all round. The bars of the cross
        // differ by 0.0005 in height, so their top faces never share a plane where they cross.
        m.Use(Materials.Enamel, fineness: 2).Box(new(0, 0.035f, 0), new(0.28f, 0.07f, 0.2f), 0.012f)
            .Box(new(0, 0.08f, 0), new(0.29f, 0.035f, 0.21f), 0.012f)
            .Tint(Paints.Red).Box(new(0, 0.098f, 0), new(0.14f, 0.002f, 0.045f)).Box(new(0, 0.0985f, 0), new(0.045f, 0.002f, 0.14f));
        m.Use(Materials.Steel).BothSides(() => m.Box(new(0.095f, 0.062f, 0.105f), new(0.022f, 0.04f, 0.008f)))
            .Use(Materials.Rubber).Handle(new(-0.055f, 0.045f, 0.1f), new(0.055f, 0.045f, 0.1f)).Solid();
    });

    /// <summary>A written sheet, once folded, to be read from +Z. Pitch it by 90 degrees to pin it on a wall.</summary>
    public static Model Note => Model.Shared(ref field, m => m
        .Lying(new(0, 0.004f, 0), 0, () => m.Printed(Print.Handwriting, default, 0.22f, 0.3f))
        .Lying(new(0.008f, 0.002f, 0), 9, () => m.Printed(Print.Typed, default, 0.22f, 0.3f, 0xC8C0B0))
        .Solid(new(0, 0.015f, 0), new(0.28f, 0.03f, 0.34f)));
}
