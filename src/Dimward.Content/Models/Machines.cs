using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The electrical plant that the player puts right. All but the generator hang on a wall, about their centre.</summary>
public static class Machines
{
    /// <summary>Where a <see cref="Indicator"/> goes on the generator.</summary>
    public static Vector3 GeneratorLamp => new(-0.42f, 1.06f, 0.3f);

    /// <summary>The mouth of the generator's exhaust, which points up.</summary>
    public static Vector3 GeneratorExhaust => new(0.35f, 1.42f, -0.3f);

    /// <summary>Where the fuse box takes a <see cref="SeatedFuse"/>, from left to right.</summary>
    public static IReadOnlyList<Vector3> FusePlaces { get; } = [new(0.12f, -0.06f, 0.09f), new(-0.12f, -0.06f, 0.09f)];

    /// <summary>Where an <see cref="Indicator"/> goes above each fuse.</summary>
    public static IReadOnlyList<Vector3> FuseLamps { get; } = [new(0.12f, 0.2f, 0.05f), new(-0.12f, 0.2f, 0.05f)];

    /// <summary>Where an <see cref="Indicator"/> goes on the wire panel and on the electronic box.</summary>
    public static Vector3 PanelLamp => new(0, 0.27f, 0.15f);

    /// <summary>A diesel set on skids, 1.5 m long along X, with its controls to the front.</summary>
    public static Model Generator => Model.Standing(ref field, m =>
    {
        m.Solid(new(0, 0.58f, 0), new(1.5f, 1.16f, 0.8f));

        // Skids, and the finned engine with its flywheel.
        m.Use(Materials.Iron, 0xC0C0C0).BothEnds(() => m.Box(new(0, 0.05f, 0.32f), new(1.5f, 0.1f, 0.1f)))
            .Box(new(0, 0.13f, 0), new(1.36f, 0.06f, 0.7f));
        m.Box(new(0.25f, 0.38f, 0), new(0.62f, 0.44f, 0.46f), 0.05f)
            .Row(6, new(0, 0.04f, 0), () => m.Box(new(0.25f, 0.62f, 0), new(0.56f, 0.015f, 0.4f)))
            .Box(new(0.25f, 0.72f, 0), new(0.48f, 0.26f, 0.3f)).Cylinder(new(-0.12f, 0.44f, 0), new(-0.04f, 0.44f, 0), 0.3f, 14);

        // Dynamo, radiator, control box and fuel tank.
        m.Use(Materials.Enamel, 0xA08848, 1.5f)
            .Lathe(new(-0.12f, 0.44f, 0), -Vector3.Right, 14, (0.26f, 0), (0.26f, 0.48f), (0.18f, 0.57f), (0, 0.58f))
            .Box(new(0.66f, 0.56f, 0), new(0.14f, 0.8f, 0.62f), 0.03f).Box(new(-0.42f, 0.92f, 0.18f), new(0.5f, 0.42f, 0.24f), 0.02f);
        m.Tint(0x844034).Lathe(
            new(-0.08f, 1, 0.02f), Vector3.Right, 12, (0, 0), (0.11f, 0.01f), (0.15f, 0.06f), (0.15f, 0.58f), (0.11f, 0.63f), (0, 0.64f));

        // Exhaust, fuel lines and the cable.
        m.Use(Materials.Rust).BentTube(0.035f, 0.08f, new(0.35f, 0.72f, -0.15f), new(0.35f, 0.72f, -0.3f), GeneratorExhaust)
            .Cylinder(new(0.35f, 0.9f, -0.3f), new(0.35f, 1.26f, -0.3f), 0.075f);
        m.Use(Materials.Copper).Row(3, new(0.14f, 0, 0), () =>
            m.BentTube(0.008f, 0.05f, new(0.1f, 0.88f, 0.1f), new(0.1f, 0.84f, 0.27f), new(0.13f, 0.42f, 0.24f)));
        m.Cylinder(new(0.1f, 1.14f, 0.02f), new(0.1f, 1.18f, 0.02f), 0.04f, 8);
        m.Use(Materials.Iron).Row(3, new(0.13f, 0, 0), () => m.Knob(new(-0.55f, 0.79f, 0.3f), 0.025f))
            .BentTube(0.018f, 0.15f, new(-0.62f, 0.72f, 0.26f), new(-0.66f, 0.3f, 0.38f), new(-0.7f, 0.02f, 0.4f),
                new(-0.75f, 0.02f, -0.3f));
        m.Row(2, new(0.26f, 0, 0), () => m.Use(Materials.Iron).Gauge(new(-0.55f, 0.95f, 0.29f), 0.075f));
        m.Printed(Print.Voltage, new(0.4f, 0.36f, 0.233f), 0.16f, 0.16f)
            .At(new(0.733f, 0.58f, 0), new(0, 90, 0), () => m.Printed(Print.Vents, default, 0.5f, 0.66f));
    });

    /// <summary>Open-fronted, 0.56 by 0.7 m, with two empty fuse holders.</summary>
    public static Model FuseBox => Model.Shared(ref field, m =>
    {
        Cabinet(m, Paints.Grey, 0.56f).Use(Materials.Rubber).Box(new(0, 0, 0.035f), new(0.46f, 0.58f, 0.03f));
        foreach (var place in FusePlaces)
        {
            m.Use(Materials.Porcelain).Box(place with { Z = 0.055f }, new(0.11f, 0.28f, 0.025f), 0.008f).Use(Materials.Copper);
            m.At(place, () =>
                m.Row(2, new(0, 0.15f, 0), () => m.BothSides(() => m.Box(new(0.033f, -0.075f, 0), new(0.008f, 0.035f, 0.06f)))));
            m.Rod(place + new Vector3(0, -0.14f, -0.03f), place + new Vector3(0, -0.27f, -0.03f), 0.008f);
        }

        m.At(new(0.28f, 0, 0.15f), new(0, -20, 0), () =>
            m.Use(Materials.Enamel, Paints.Grey).Box(new(0.14f, 0, 0), new(0.28f, 0.68f, 0.015f))
            .Printed(Print.Voltage, new(0.14f, 0.12f, 0.01f), 0.18f, 0.18f).Printed(Print.Typed, new(0.14f, -0.14f, 0.01f), 0.18f, 0.22f));
    });

    /// <summary>A fuse upright about its centre, as it sits in the box.</summary>
    public static Model SeatedFuse => Model.Shared(ref field, m => m.Add(Tools.Fuse, new(0, 0, -0.03f), new(90, 0, 0)));

    /// <summary>Open-fronted, 0.7 m square, with coloured wires between two rows of terminals.</summary>
    public static Model WirePanel => Model.Shared(ref field, m =>
    {
        Cabinet(m, Paints.Green, 0.7f).Box(new(0, 0.27f, 0.14f), new(0.66f, 0.13f, 0.02f));
        m.Use(Materials.Rubber).Box(new(0, -0.05f, 0.03f), new(0.62f, 0.52f, 0.02f));
        m.Use(Materials.Porcelain).BothSides(() => m.Box(new(0.25f, -0.06f, 0.05f), new(0.07f, 0.46f, 0.04f), 0.008f));
        m.Use(Materials.Brass).BothSides(() => m.Row(4, new(0, -0.11f, 0), () => m.Knob(new(0.25f, 0.1f, 0.07f))));
        int[] colours = [Paints.Red, 0x3C68C0, Paints.Yellow, 0x48A050];
        for (var i = 0; i < colours.Length; i++)
        {
            var (from, to, z) = (0.1f - 0.11f * i, 0.1f - 0.11f * ((i * 3 + 2) % 4), 0.1f + i * 0.012f);
            m.Use(Materials.Enamel, colours[i])
                .BentTube(0.009f, 0.1f, new(0.25f, from, 0.08f), new(0.1f, from - 0.05f, z), new(-0.1f, to - 0.07f, z),
                    new(-0.25f, to, 0.08f));
        }

        m.Printed(Print.Voltage, new(0.24f, 0.27f, 0.152f), 0.1f, 0.1f);
    });

    /// <summary>A control unit of 0.6 by 0.7 m, with meters, knobs and a bared circuit board.</summary>
    public static Model ElectronicBox => Model.Shared(ref field, m =>
    {
        Cabinet(m, Paints.Blue, 0.6f).Box(new(0, 0.14f, 0.14f), new(0.56f, 0.38f, 0.02f));
        m.BothSides(() => m.Use(Materials.Rubber).Box(new(0.16f, 0.17f, 0.155f), new(0.17f, 0.14f, 0.02f)))
            .Row(2, new(-0.32f, 0, 0), () => m.Printed(Print.Meter, new(0.16f, 0.17f, 0.167f), 0.145f, 0.115f));
        m.Use(Materials.Rubber).Row(5, new(0.1f, 0, 0), () => m.Knob(new(-0.2f, 0.02f, 0.15f), 0.022f));
        m.Printed(Print.Circuit, new(0, -0.19f, 0.05f), 0.52f, 0.27f);
        m.Use(Materials.Copper)
            .Row(4, new(0.12f, 0, 0), () => m.Limb(new(-0.18f, -0.31f, 0.1f), new(-0.18f, -0.23f, 0.1f), 0.022f, 0.02f, 6));
    });

    /// <summary>A wall switch, with its <see cref="SwitchLever"/> to go at the same origin and tilt about X.</summary>
    public static Model LightSwitch => Model.Shared(ref field, m => m
        .Use(Materials.Porcelain, fineness: 3).Box(new(0, 0, 0.01f), new(0.12f, 0.16f, 0.02f), 0.008f)
        .Use(Materials.Rubber).Lathe(new(0, 0, 0.02f), Vector3.Forward, 10, (0.042f, 0), (0.034f, 0.016f), (0, 0.018f))
        .Rod(new(0, 0.08f, 0.008f), new(0, 1.5f, 0.008f), 0.008f));

    public static Model SwitchLever =>
        Model.Shared(ref field, m => m.Use(Materials.Brass).Limb(new(0, 0, 0.02f), new(0, 0, 0.065f), 0.006f, 0.01f, 6));

    /// <summary>A signal lamp's dome, facing +Z. Recolour it with <see cref="Model.In"/> and <see cref="Materials.Glowing"/>.</summary>
    public static Model Indicator => Model.Shared(ref field, m =>
        m.Use(Materials.DeadBulb).Lathe(default, Vector3.Forward, 8, (0.03f, 0), (0.028f, 0.022f), (0.016f, 0.038f), (0, 0.042f)));

    private static Sculptor Cabinet(Sculptor m, int paint, float width) => m
        .Use(Materials.Enamel, paint).Carcass(new(0, 0, 0.075f), new(width, 0.7f, 0.15f), 0.02f).Solid()
        .Use(Materials.Iron).Row(2, new(0.09f, 0, 0), () => m.Rod(new(-0.16f, 0.35f, 0.03f), new(-0.16f, 1.6f, 0.03f), 0.018f)
            .Cylinder(new(-0.16f, 0.35f, 0.03f), new(-0.16f, 0.4f, 0.03f), 0.028f, 6))
        .Use(Materials.Enamel, paint);
}
