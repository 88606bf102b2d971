using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>A light fitting in two models with one origin, so that the glowing part can go out, and where its light belongs.</summary>
public sealed record LampModel(Model Body, Model Glow, Vector3 LightPosition)
{
    /// <summary>The glowing part gone dark.</summary>
    public Model Dead { get; } = Glow.In(Materials.DeadBulb);
}

/// <summary>Light fittings. The origin is where each is fixed: on the ceiling, the wall or the desk.</summary>
public static class Lamps
{
    /// <summary>An enamel shade on its flex, 0.6 m down from the ceiling.</summary>
    public static LampModel Pendant => Once.Make(ref field, () => new LampModel(
        Model.Build(m =>
            m.Use(Materials.Rubber).Rod(default, new(0, -0.36f, 0), 0.007f, 4).Cone(new(0, -0.04f, 0), default, 0.03f, 0.06f, 8)
            .Use(Materials.Enamel, Paints.Green)
            .Lathe(default, 14, (0.24f, -0.54f), (0.17f, -0.46f), (0.05f, -0.42f), (0.035f, -0.34f), (0, -0.34f))),
        Model.Build(m => m.Use(Materials.LitBulb).Limb(new(0, -0.55f, 0), new(0, -0.47f, 0), 0.05f, 0.022f)
            .Use(Materials.Glowing(0x584428)).Lathe(default, 14, (0, -0.43f), (0.165f, -0.468f), (0.24f, -0.54f))),
        new(0, -0.7f, 0)));

    public static LampModel Caged => Once.Make(ref field, () => Bulkhead(Materials.LitBulb));

    public static LampModel Emergency => Once.Make(ref field, () => Bulkhead(Materials.Glowing(0xFF3018)));

    /// <summary>Two tubes under the ceiling, 1.25 m long along X.</summary>
    public static LampModel Fluorescent => Once.Make(ref field, () => new LampModel(
        Model.Build(m => m.Use(Materials.Enamel).Box(new(0, -0.03f, 0), new(1.28f, 0.06f, 0.22f), 0.015f)
            .Tint(Paints.Grey).BothSides(() => m.Box(new(0.61f, -0.085f, 0), new(0.03f, 0.06f, 0.17f)))),
        Model.Build(m =>
            m.Use(Materials.Glowing(0xD8F0E4)).BothEnds(() => m.Rod(new(-0.6f, -0.09f, 0.05f), new(0.6f, -0.09f, 0.05f), 0.019f))),
        new(0, -0.45f, 0)));

    /// <summary>A brass lamp with a shade of green glass.</summary>
    public static LampModel Desk => Once.Make(ref field, () => new LampModel(
        Model.Build(m => m.Use(Materials.Brass, fineness: 2).Lathe(default, 12, (0.09f, 0), (0.085f, 0.018f), (0.02f, 0.035f), (0, 0.06f))
            .BentTube(0.009f, 0.08f, new(0, 0.03f, 0), new(0, 0.22f, -0.07f), new(0, 0.4f, -0.04f), new(0, 0.38f, 0.04f))),
        Model.Build(m =>
            m.Use(Materials.Glowing(0x285838)).Lathe(new(0, 0.3f, 0.06f), 12, (0.13f, 0), (0.11f, 0.05f), (0.05f, 0.085f), (0, 0.09f))
            .Use(Materials.LitBulb).Lathe(new(0, 0.3f, 0.06f), 12, (0, -0.025f), (0.04f, -0.002f), (0.13f, 0))),
        new(0, 0.26f, 0.2f)));

    /// <summary>A green box with a figure running for a door, which needs no language.</summary>
    public static LampModel ExitSign => Once.Make(ref field, () => new LampModel(
        Model.Build(m => m.Use(Materials.Enamel, Paints.Grey).Carcass(new(0, 0, 0.045f), new(0.5f, 0.27f, 0.09f), 0.018f)),
        Model.Build(m => m.Use(Runner() with { Glow = Colour.White }).Picture(new(0, 0, 0.08f), 0.47f, 0.24f)),
        new(0, -0.05f, 0.35f)));

    private static LampModel Bulkhead(Material glass) => new(
        Model.Build(m => m.Use(Materials.Iron).Scaled(new(1, 1.45f, 1), () => m
            .Cylinder(default, new(0, 0, 0.04f), 0.1f, 12).Torus(new(0, 0, 0.085f), Vector3.Forward, 0.078f, 0.005f, 12, 4)
            .Ring(3, Vector3.Forward, () =>
                m.BentTube(0.005f, 0.06f, new(0, -0.09f, 0.04f), new(0, -0.075f, 0.135f), new(0, 0.075f, 0.135f), new(0, 0.09f, 0.04f))))),
        Model.Build(m => m.Use(glass).Ellipsoid(new(0, 0, 0.05f), new(0.075f, 0.112f, 0.072f))),
        new(0, 0, 0.4f));

    private static Material Runner() => Painting.Single(256, 128, 0x1C8C4C).Draw(pen => pen
        .Fill(0xE0F4E0).Circle(112, 26, 11).Rectangle(176, 16, 54, 96).Path("M18 54H38V40L62 64L38 88V74H18Z")
        .Stroke(0xE0F4E0, 11).Path("M106 44L96 74L118 88L116 112M96 74L88 98H68M76 56L88 44H106L120 60H138"))
        .Dirty(3, 0.5f, 0x0C2414).ToMaterial();
}
