/*
 * Builds metal and porcelain tableware from a sculptor's ready-made shapes, with heights counted
 * up from the table or floor it rests on. Each property passes its own backing field to
 * Model.Shared, so that one built model can be kept and used again. The nested actions draw with
 * the same sculptor, in the material chosen last.
 */
using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>The last supper at the sanatorium, on the tables and off them.</summary>
public static class Crockery
{
    /// <summary>A tray, 0.44 by 0.32 m, with a meal gone black on it.</summary>
    public static Model Meal => Model.Shared(ref field, m => m
        .Use(Materials.Steel).Tray(default, new(0.44f, 0.022f, 0.32f), 0.008f).Box(new(0.12f, 0.012f, 0.06f), new(0.018f, 0.006f, 0.16f))
        .Use(Materials.Porcelain).Bowl(new(-0.07f, 0.008f, 0), 0.12f, 0.04f).Pot(new(0.14f, 0.008f, -0.08f), 0.04f, 0.085f)
        .Tint(0x484024).Ellipsoid(new(-0.07f, 0.025f, 0), new(0.07f, 0.02f, 0.06f), 6));

    /// <summary>
    /// Six plates go up by 2 cm and along X by 2 mm at a time, so the top one sits 1 cm off the
    /// bottom one.
    /// </summary>
    public static Model Plates => Model.Shared(ref field, m => m
        .Use(Materials.Porcelain).Row(6, new(0.002f, 0.02f, 0), () => m.Bowl(default, 0.12f, 0.035f))
        .Bowl(new(0.24f, 0, 0.08f), 0.09f, 0.07f));

    /// <summary>A dropped tray and its shards, over 1.4 m of floor.</summary>
    public static Model Smashed => Model.Shared(ref field, m =>
    {
        var dice = new Dice(41);
        m.Use(Materials.Steel).Tray(new(0.1f, 0, 0.1f), new(0.44f, 0.022f, 0.32f), 0.008f)
            .Use(Materials.Porcelain).Bowl(new(-0.35f, 0, 0.2f), 0.12f, 0.04f)
            .At(new(0.3f, 0.04f, -0.3f), new(90, 40, 0), () => m.Pot(default, 0.04f, 0.085f));
        m.Strewn(dice, count: 20, radius: 0.75f, () =>
        {
            // Drawn once per shard, as its three corners need the same value. A shard is tipped to
            // 10° off the floor; the largest, 0.07, has its lowest corner about 6 mm under the
            // pivot, which the 12 mm lift covers.
            var size = dice.Between(0.025f, 0.07f);
            m.At(new(0, 0.012f, 0), new(-80, 0, 0), () => m.Extrude(0.006f, (-size, 0), (size, -size / 2), (size / 3, size)));
        });
    });

    public static Model Urn => Model.Shared(ref field, m => m
        .Use(Materials.Steel)
        .Lathe(default, 12, (0.15f, 0), (0.11f, 0.07f), (0.17f, 0.11f), (0.17f, 0.48f), (0.03f, 0.55f), (0.03f, 0.59f), (0, 0.59f))
        .Tap(new(0, 0.17f, 0.12f)));

    /// <summary>Pots that were pulled off the range.</summary>
    public static Model Pots => Model.Shared(ref field, m => m
        .Use(Materials.Steel)
        .At(new(0, 0.175f, 0), new(88, 20, 0), () => m.Pot(default, 0.18f, 0.3f).Lathe(default, 10, (0, 0), (0.17f, 0)))
        .Lathe(new(0.45f, 0, 0.35f), 10, (0.18f, 0), (0.03f, 0.035f), (0.03f, 0.06f), (0, 0.06f))
        .Use(Materials.Copper).Pot(new(-0.45f, 0, 0.25f), 0.13f, 0.12f));
}
