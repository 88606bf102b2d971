using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Things with a part that turns, snaps or slides, which is a model of its own.</summary>
public static class Mechanisms
{
    /// <summary>Where <see cref="MountedWheel"/> sits on <see cref="ValveSocket"/>; it turns about Z.</summary>
    public static Vector3 WheelSeat => new(0, 0, 0.38f);

    /// <summary>Where <see cref="Drawer"/> sits when shut, in the chest and in the desk. It slides out up to 0.35 m along +Z.</summary>
    public static Vector3 ChestDrawerPlace => new(0, 0.69f, 0.04f);

    public static Vector3 DeskDrawerPlace => new(0, 0.58f, 0.14f);

    /// <summary>A valve with a bare spindle, on a wall, in an upright pipe that runs 1.3 m down and 1.9 m up from it.</summary>
    public static Model ValveSocket => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Rust).Rod(new(0, -1.3f, 0.14f), new(0, 1.9f, 0.14f), 0.07f, 10);
        m.Use(Materials.Iron).Row(2, new(0, 0.4f, 0), () => m.Flange(new(0, -0.2f, 0.14f), Vector3.Up, 0.08f))
            .Ellipsoid(new(0, 0, 0.14f), new(0.12f, 0.17f, 0.12f)).Cone(new(0, 0, 0.2f), new(0, 0, 0.32f), 0.08f, 0.045f)
            .Row(2, new(0, 1.6f, 0), () => m.Box(new(0, -0.8f, 0.11f), new(0.17f, 0.04f, 0.22f)));
        m.Use(Materials.Brass).Box(new(0, 0, 0.36f), new(0.035f, 0.035f, 0.1f)).Rod(new(0, 0.42f, 0.2f), new(0, 0.42f, 0.24f), 0.015f)
            .Gauge(new(0, 0.42f, 0.23f), 0.08f).Solid(new(0, 0, 0.21f), new(0.4f, 0.5f, 0.42f));
    });

    public static Model MountedWheel => Model.Shared(ref field, m => m.Use(Materials.Enamel, Paints.Red, 2).Handwheel(default, 0.19f));

    /// <summary>A bear trap without its jaws.</summary>
    public static Model TrapBase => Model.Shared(ref field, m =>
    {
        m.Use(Materials.Rust, fineness: 2).Box(new(0, 0.008f, 0), new(0.56f, 0.016f, 0.05f))
            .Box(new(0, 0.007f, 0), new(0.04f, 0.014f, 0.46f))
            .Cylinder(new(0, 0.025f, 0), new(0, 0.035f, 0), 0.085f);
        m.Use(Materials.Iron, fineness: 2).BothSides(() => m.Box(new(0.24f, 0.03f, 0), new(0.03f, 0.06f, 0.06f))
            .Beam(new(0.25f, 0.055f, 0), new(0.44f, 0.02f, 0), 0.045f, 0.008f)
            .Beam(new(0.25f, 0.005f, 0), new(0.44f, 0.012f, 0), 0.045f, 0.008f));
        m.At(new(0.44f, 0.022f, 0.02f), new(-90, 20, 0), () => m.Links(6)).Shadow(0.7f, 0.7f);
    });

    /// <summary>
    /// One jaw lying open towards +Z, hinged on the X axis: a pitch of −85 shuts it. Put both 0.03 m up, the second turned half round.
    /// </summary>
    public static Model TrapJaw => Model.Shared(ref field, m =>
    {
        const int Teeth = 9;
        m.Use(Materials.Steel, fineness: 2);
        for (var i = 0; i < Teeth; i++)
        {
            var (from, to) = (Rim(i), Rim(i + 1));
            m.Beam(from, to, 0.022f, 0.02f).Cone((from + to) / 2, (from + to) * 0.48f + new Vector3(0, 0.065f, 0), 0.022f, 0, 4);
        }

        static Vector3 Rim(int step) => new Vector3(MathF.Cos(MathF.PI * step / Teeth), 0, MathF.Sin(MathF.PI * step / Teeth)) * 0.235f;
    });

    /// <summary>0.7 by 0.9 by 0.5 m, with a gap for the top drawer.</summary>
    public static Model ChestOfDrawers => Model.Standing(ref field, m =>
    {
        m.Use(Materials.LightWood).Plank(new(0, 0.88f, 0), new(0.74f, 0.04f, 0.54f), 0.012f);
        SolidTop(m, new(0.74f, 0.04f, 0.54f), 0.88f, ChestDrawerPlace.Z, 0.6f);
        m.Box(new(0, 0.38f, 0), new(0.68f, 0.6f, 0.48f)).Solid(new(0, 0.34f, 0), new(0.68f, 0.68f, 0.48f))
            .Legs(0.29f, 0.19f, 0.08f, 0.03f);
        m.BothSides(() => m.Box(new(0.32f, 0.77f, 0), new(0.04f, 0.18f, 0.48f))).Box(new(0, 0.77f, -0.22f), new(0.6f, 0.18f, 0.04f));
        m.Row(3, new(0, 0.195f, 0), () => DrawerFront(m, new(0, 0.19f, 0.25f), 0.6f));
    });

    /// <summary>1.6 by 0.78 by 0.75 m, with a gap for a drawer between its pedestals. One sits at its front.</summary>
    public static Model Desk => Model.Standing(ref field, m =>
    {
        m.Use(Materials.DarkWood).Plank(new(0, 0.77f, 0), new(1.6f, 0.04f, 0.76f), 0.012f)
            .Box(new(0, 0.48f, -0.3f), new(0.7f, 0.54f, 0.02f));
        SolidTop(m, new(1.6f, 0.04f, 0.76f), 0.77f, DeskDrawerPlace.Z, 0.6f);
        m.BothSides(() => m.Use(Materials.DarkWood).Box(new(0.54f, 0.375f, 0), new(0.46f, 0.75f, 0.68f))
            .Solid(new(0.54f, 0.375f, 0), new(0.46f, 0.75f, 0.68f))
            .Row(3, new(0, 0.22f, 0), () => DrawerFront(m, new(0.54f, 0.19f, 0.35f), 0.38f)));
        m.Use(Materials.Fabric, 0x586C58).Box(new(0, 0.79f, 0.06f), new(0.8f, 0.004f, 0.46f)).Shadow(1.2f, 0.76f);
    });

    // Where the solid front of a drawer begins and ends, forward of its origin.
    private static (float From, float To) DrawerFrontDepth => (0.195f, 0.245f);

    /// <summary>An open tray whose origin is the middle of its underside; things lie in it 0.02 m up.</summary>
    public static Model Drawer => Model.Shared(ref field, m => DrawerFront(
        m.Use(Materials.LightWood).Tray(default, new(0.57f, 0.12f, 0.42f), 0.015f), new(0, 0.08f, 0.21f), 0.6f)
        .Solid(new(0, 0.08f, (DrawerFrontDepth.From + DrawerFrontDepth.To) / 2), new(0.6f, 0.17f, DrawerFrontDepth.To - DrawerFrontDepth.From))
        .Solid(new(0, 0.008f, 0), new(0.57f, 0.016f, 0.42f)));

    /// <summary>
    /// A top that overhangs a drawer's front, but is solid above the drawer only back from the front's inner face: where the
    /// front shows under the lip, no ray meets the top before it.
    /// </summary>
    private static void SolidTop(Sculptor m, Vector3 size, float height, float drawerPlace, float drawerWidth)
    {
        var (back, drawerBack) = (-size.Z / 2, drawerPlace + DrawerFrontDepth.From);
        m.Solid(new(0, height, (back + drawerBack) / 2), size with { Z = drawerBack - back });
        m.BothSides(() => m.Solid(new((size.X + drawerWidth) / 4, height, (drawerBack + size.Z / 2) / 2),
            new((size.X - drawerWidth) / 2, size.Y, size.Z / 2 - drawerBack)));
    }

    private static Sculptor DrawerFront(Sculptor m, Vector3 centre, float width) => m
        .Use(Materials.LightWood, 0xC8B8A8).Plank(centre, new(width, 0.165f, 0.025f), 0.008f)
        .Use(Materials.Brass).Handle(centre - new Vector3(0.06f, 0, 0), centre + new Vector3(0.06f, 0, 0), 0.008f);
}
