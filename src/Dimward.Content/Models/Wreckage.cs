using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>What was knocked over, and what has come down since. Whatever is low enough to step on is not solid.</summary>
public static class Wreckage
{
    /// <summary>On its edge like a barricade, its top towards +Z.</summary>
    public static Model Table => Model.Shared(ref field, m => m.Tipped(Furniture.Table, new(90, 0, 0)).Solid());

    /// <summary>On its side, 2.1 m long along Z.</summary>
    public static Model Bed => Model.Shared(ref field, m => m.Tipped(HidingPlaces.BareBed, new(0, 0, 90)).Solid());

    public static Model Wheelchair => Model.Shared(ref field, m => m.Tipped(Seats.Wheelchair, new(0, 0, 90)).Solid());

    /// <summary>On its back, drawers up.</summary>
    public static Model FilingCabinet => Model.Shared(ref field, m => m.Tipped(Cabinets.FilingCabinet, new(-90, 0, 0)).Solid());

    /// <summary>On its face, 2 m long along Z.</summary>
    public static Model Bookshelf => Model.Shared(ref field, m => m.Tipped(Cabinets.Bookshelf, new(90, 0, 0)).Solid());

    public static Model Barrel => Model.Shared(ref field, m => m.Tipped(Clutter.Barrel, new(0, 0, 90)).Solid());

    public static Model Screen =>
        Model.Shared(ref field, m => m.Scaled(new(1, 0.4f, 1), () => m.Tipped(Clinic.PrivacyScreen, new(90, 0, 0))));

    public static Model DripStand => Model.Shared(ref field, m => m.Tipped(Clinic.DripStand, new(96, 0, 0)));

    public static Model Bucket => Model.Shared(ref field, m => m.Tipped(Clutter.Bucket, new(0, 0, 82)));

    public static Model Mattress => Model.Shared(ref field, m => m
        .Use(Materials.Mattress).Box(new(0, 0.07f, 0), new(0.9f, 0.14f, 1.98f), 0.04f)
        .Add(Linen.Heap, new(0.3f, 0, 0.6f)));

    /// <summary>Plaster and laths over 2 m of floor, in the materials that every room has already.</summary>
    public static Model Plaster => Model.Shared(ref field, m =>
    {
        var dice = new Dice(21);
        m.Use(Materials.CeilingPlaster, 0xC0B8A8, fineness: 2).Heap(0.7f, 0.09f);
        m.Strewn(dice, count: 24, radius: 1.1f, () =>
        {
            var size = dice.Between(0.05f, 0.22f);
            m.Tint(dice.Pick([Paints.White, Paints.Cream, Paints.Grey]))
                .At(new(0, size * 0.3f, 0), new(dice.Between(-108, -72), 0, 0), () =>
                    m.Extrude(0.025f, (-size, -size / 2), (size / 2, -size), (size, size / 3), (-size / 3, size)));
        });
        m.Use(Materials.DarkWood).Strewn(dice, count: 6, radius: 0.5f, () =>
            m.Beam(new(0, 0.1f, 0), new(0, 0.01f, dice.Between(0.5f, 0.9f)), 0.045f, 0.012f));
    });

    /// <summary>Where the <see cref="Plaster"/> fell from. Its origin is on the ceiling.</summary>
    public static Model Hole => Model.Shared(ref field, m =>
    {
        const int Corners = 18;
        var dice = new Dice(22);
        var rim = Enumerable.Range(0, Corners)
            .Select(i => (Angle: MathF.Tau * i / Corners, Radius: dice.Between(0.55f, 0.9f)))
            .Select(corner => (MathF.Cos(corner.Angle) * corner.Radius, MathF.Sin(corner.Angle) * corner.Radius));
        m.Use(Materials.CeilingPlaster, Paints.Hollow).Lying(new(0, -0.006f, 0), 0, () => m.Extrude(0.004f, [.. rim]));
        m.Use(Materials.DarkWood).Row(9, new(0.12f, 0, 0), () =>
        {
            var sag = dice.Below(3) == 0 ? dice.Between(0.25f, 0.6f) : 0;
            m.Beam(new(-0.48f, -0.016f, -0.55f), new(-0.48f, -0.016f - sag, 0.55f - sag / 2), 0.04f, 0.01f);
        });
    });

    /// <summary>Wiring torn from the ceiling, over 2.4 m along X. It hangs no lower than 1.1 m below its origin.</summary>
    public static Model Cables => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Rubber);
        Slack(m, new(-1.2f, 0, 0), new(0.5f, 0, 0.1f), sag: 0.6f);
        Slack(m, new(-0.7f, 0, -0.15f), new(1.2f, 0, -0.05f), sag: 0.35f);
        m.BentTube(0.011f, 0.25f, new(0.5f, 0, 0.1f), new(0.66f, -0.35f, 0.15f), new(0.56f, -0.8f, 0.1f), new(0.64f, -1.1f, 0.16f));
    });

    /// <summary>A doorway filled in by no bricklayer. Its origin is where the wall meets the floor.</summary>
    public static Model BrickedDoorway => Model.Standing(ref field, m => m
        .Use(Materials.Brick).Box(new(0, Doors.Height / 2, 0.015f), new(Doors.Width, Doors.Height, 0.03f))
        .Use(Materials.DarkWood).Plank(new(0, Doors.Height + 0.055f, 0.025f), new(Doors.Width + 0.26f, 0.11f, 0.05f))
        .BothSides(() => m.Plank(new(Doors.Width / 2 + 0.055f, Doors.Height / 2, 0.025f), new(0.11f, Doors.Height, 0.05f))));

    public static Model Books => Model.Shared(ref field, m =>
    {
        var dice = new Dice(23);
        m.Strewn(dice, count: 12, radius: 0.8f, () =>
        {
            var thickness = dice.Between(0.025f, 0.06f);
            m.Use(Materials.Fabric, dice.Pick([0x80382C, 0x3C5440, 0x384860, 0x785C34]))
                .Box(new(0, thickness / 2, 0), new(0.19f, thickness, 0.27f))
                .Tint(Paints.Cream).Box(new(0.006f, thickness / 2, 0), new(0.185f, thickness - 0.012f, 0.274f));
        });
    });

    /// <summary>Medicine swept off a shelf.</summary>
    public static Model Bottles => Model.Shared(ref field, m =>
    {
        var dice = new Dice(24);
        m.Strewn(dice, count: 10, radius: 0.65f, () => m.Use(Materials.Porcelain, dice.Pick([0x8C5C28, 0x4C6C44, 0x405C8C]))
            .At(new(0, 0.035f, 0), new(90, 0, 0), () => m.Bottle(default, 0.038f, 0.19f).Lathe(default, 6, (0, 0), (0.038f, 0))));
        m.Tint(Paints.White).Strewn(dice, count: 24, radius: 0.5f, () => m.Box(new(0, 0.005f, 0), new(0.014f, 0.01f, 0.022f)));
    });

    private static void Slack(Sculptor m, Vector3 from, Vector3 to, float sag) => m.Tube(
        0.011f, 4, [.. Enumerable.Range(0, 9).Select(i => Vector3.Lerp(from, to, i / 8f) + Vector3.Down * sag * i * (8 - i) / 16)]);
}
