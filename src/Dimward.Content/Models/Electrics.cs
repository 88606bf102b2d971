using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The electrician's plant and gear, none of which does anything.</summary>
public static class Electrics
{
    public const float CircuitBoardDepth = 0.06f;

    /// <summary>A blank panel of 1.3 by 1.5 m on a wall, to carry lamps and labels.</summary>
    public static Model CircuitBoard => Model.Shared(ref field, m => m
        .Use(Materials.Enamel, Paints.Black).Box(new(0, 0, CircuitBoardDepth / 2), new(1.3f, 1.5f, CircuitBoardDepth), 0.01f)
        .Use(Materials.Brass).Frame(new(0, 0, 0.04f), new(1.36f, 1.56f, 0.08f), 0.035f));

    /// <summary>A cubicle of 0.9 by 2 by 0.45 m, whose conduits rise to the ceiling.</summary>
    public static Model Switchgear => Model.Standing(ref field, m =>
    {
        m.Use(Materials.Enamel, Paints.Grey).Box(new(0, 1, 0), new(0.9f, 2, 0.45f), 0.015f).Solid()
            .Frame(new(0, 0.55f, 0.23f), new(0.78f, 0.9f, 0.02f), 0.03f)
            .Printed(Print.Vents, new(0, 0.35f, 0.228f), 0.5f, 0.3f, Paints.Grey).Printed(Print.Voltage, new(0, 0.76f, 0.228f), 0.2f, 0.2f)
            .BothSides(() => m.Use(Materials.Iron).Gauge(new(0.2f, 1.7f, 0.225f), 0.11f));
        m.Use(Materials.Iron).Row(3, new(0.24f, 0, 0), () => m.Rod(new(-0.24f, 2, -0.1f), new(-0.24f, 3.2f, -0.1f), 0.025f)
            .Box(new(-0.24f, 1.27f, 0.235f), new(0.1f, 0.24f, 0.03f))
            .Limb(new(-0.24f, 1.27f, 0.24f), new(-0.24f, 1.15f, 0.33f), 0.01f, 0.02f));
    });

    /// <summary>Lying on one cheek, 0.9 m across, with its cable run out over the floor towards +Z.</summary>
    public static Model CableDrum => Model.Standing(ref field, m => m
        .Use(Materials.RoughWood).Row(2, new(0, 0.52f, 0), () => m.Cylinder(default, new(0, 0.05f, 0), 0.45f, 14)).Solid()
        .Use(Materials.Rubber).Row(6, new(0, 0.078f, 0), () => m.Torus(new(0, 0.09f, 0), Vector3.Up, 0.3f, 0.04f, 12, 4))
        .Add(Flex, new(0.2f, 0, 1.6f)));

    /// <summary>Two cables that wander over 2.8 m of floor along Z.</summary>
    public static Model Flex => Model.Shared(ref field, m => m.Use(Materials.Rubber).BothSides(() => m.Tube(
        0.016f, 4, [.. Enumerable.Range(0, 15).Select(i => new Vector3(MathF.Sin(i * 0.7f) * 0.16f + 0.04f, 0.016f, i * 0.2f - 1.4f))])));

    public static Model Stepladder => Model.Standing(ref field, m => m
        .Use(Materials.RoughWood).FourCorners(() => m.Beam(new(0.25f, 0, 0.45f), new(0.2f, 1.7f, 0.05f), 0.03f, 0.07f))
        .Plank(new(0, 1.71f, 0), new(0.5f, 0.03f, 0.22f))
        .Row(5, new(0, 0.28f, -0.066f), () => m.Plank(new(0, 0.28f, 0.384f), new(0.45f, 0.025f, 0.1f)))
        .Plank(new(0, 0.5f, -0.33f), new(0.46f, 0.06f, 0.02f)).Solid());
}
