/*
 * Builds the models of small props: a doll in two pieces, a wall vent, an eyeball with its lids,
 * and a roach with its legs. Each model property hands Model.Shared a recipe and its own backing
 * field by reference, so that the result can be kept there. Lids and eyeball are drawn about one
 * origin, as are roach and legs, so the pairs fit when placed at the same spot.
 */
using Dimward.Content.Textures;

namespace Dimward.Content.Models.Creatures;

/// <summary>The small things that stare and crawl.</summary>
internal static class Oddities
{
    private const int Chitin = 0xB07848;

    /// <summary>
    /// Rings run from the crown down as height, half width, half depth and shift to the front; the
    /// zero radii at both ends close the head. The relief raises a nose at u = 0.5, the middle of
    /// the face.
    /// </summary>
    private static readonly Form Pate = new(
        (0.085f, 0, 0, 0), (0.07f, 0.048f, 0.048f, 0), (0.035f, 0.07f, 0.07f, 0), (0, 0.073f, 0.072f, 0), (-0.03f, 0.07f, 0.07f, 0.002f),
        (-0.058f, 0.05f, 0.055f, 0.008f), (-0.072f, 0, 0, 0.015f))
    { FrontBias = 0.5f, Relief = (u, v) => 0.008f * Form.Hill(u - 0.5f, v - 0.62f, 0.05f, 0.05f) };

    /// <summary>
    /// The folds are multiplied by v, so the cloth is smooth at the neck, where v = 0, and most
    /// creased at the hem.
    /// </summary>
    private static readonly Form Frock = new((0.27f, 0.025f, 0.025f, 0), (0.24f, 0.07f, 0.045f, 0), (0.14f, 0.058f, 0.048f, 0),
        (0.06f, 0.11f, 0.11f, 0.02f), (0, 0.14f, 0.15f, 0.03f))
    { Relief = (u, v) => 0.012f * v * Form.Folds(u, v, 5) };

    private static Material EyeWhite => Once.Make(ref field, () => Materials.Skin with { Glow = Colour.Hex(0xA8B0A0), Gloss = 1 });

    /// <summary>Sits on its origin with its legs out; the head is apart.</summary>
    public static Model DollBody => Model.Shared(ref field, m => m
        .Use(Hides.Canvas, 0xC08C88, 3).Skin(Frock, 20, 6).BothSides(() => m.Ball(new(0.072f, 0.228f, 0), 0.032f, 6))
        .Tint(0xFFFFFF).Torus(new(0, 0.262f, 0), Vector3.Up, 0.034f, 0.012f, 8, 4)
        .Use(Materials.Porcelain, 0xF0E0D0, 3).BothSides(() => m
            .Limb(new(0.082f, 0.22f, 0), new(0.11f, 0.1f, 0.07f), 0.018f, 0.015f, 6)
            .Limb(new(0.04f, 0.025f, 0.1f), new(0.075f, 0.022f, 0.27f), 0.024f, 0.018f, 6))
        .Use(Materials.Rubber).BothSides(() => m.Ellipsoid(new(0.08f, 0.038f, 0.285f), new(0.022f, 0.038f, 0.02f), 6)));

    /// <summary>
    /// The hair reaches no further forward than z = 0.058, short of the pate's 0.072, but outgrows
    /// it at the sides and back, so the face stays bare.
    /// </summary>
    public static Model DollHead => Model.Shared(ref field, m => m
        .Use(Hides.DollFace).Skin(Pate, 16, 12, showsTextureOnce: true)
        .Use(Hides.Hair, fineness: 3).Ellipsoid(new(0, 0.026f, -0.016f), new(0.079f, 0.068f, 0.074f), 10)
        .BothSides(() => m.Limb(new(0.07f, 0.01f, -0.02f), new(0.088f, -0.1f, -0.005f), 0.022f, 0.009f, 5)));

    /// <summary>An air vent that stands out from a wall at z = 0, with one slat bent away.</summary>
    public static Model Vent => Model.Shared(ref field, m =>
    {
        // The dark panel stands 0.004 off the wall, since two surfaces at z = 0 would flicker. The
        // frame is 0.07 deep about z = 0.035, so its back meets the wall.
        m.Use(Materials.Rubber, 0x101010).Picture(new(0, 0, 0.004f), 0.5f, 0.32f)
            .Use(Materials.Rust, fineness: 2).Frame(new(0, 0, 0.035f), new(0.54f, 0.36f, 0.07f), 0.03f);
        // The slats at 0.07 and -0.06 leave a gap of 0.13 between them, against about 0.05 in the
        // outer pairs.
        foreach (var (height, roll) in (ReadOnlySpan<(float, float)>)[(0.12f, 0), (0.07f, 2), (-0.06f, -5), (-0.115f, 0)])
            m.At(new(0, height, 0.055f), new(35, 0, roll), () => m.Box(default, new(0.49f, 0.004f, 0.04f)));
    });

    /// <summary>Looks along Z.</summary>
    public static Model Eyeball => Model.Shared(ref field, m => m
        .Use(EyeWhite, fineness: 8).Ball(default, 0.022f, 9)
        .Tint(0x886020).Ellipsoid(new(0, 0, 0.018f), new(0.011f, 0.011f, 0.0052f))
        .Use(Materials.Rubber, 0x000000).Ellipsoid(new(0, 0, 0.0215f), new(0.0055f, 0.0055f, 0.003f), 6));

    /// <summary>The lids that narrow an <see cref="Eyeball"/> to a stare.</summary>
    public static Model Eyelids => Model.Shared(ref field, m => m.Use(Materials.Skin, 0x282020, 6)
        .Ellipsoid(new(0, 0.019f, 0.003f), new(0.031f, 0.011f, 0.023f), 7)
        .Ellipsoid(new(0, -0.02f, 0.002f), new(0.03f, 0.009f, 0.021f), 7));

    public static Model Roach => Model.Shared(ref field, m => m
        .Use(Materials.Leather, Chitin, 8).Ellipsoid(new(0, 0.011f, -0.006f), new(0.014f, 0.006f, 0.03f), 6)
        .Tint(0x503828).Ellipsoid(new(0, 0.011f, 0.024f), new(0.01f, 0.005f, 0.011f), 5)
        .BothSides(() => m.Tube(0.0007f, 3, new(0.003f, 0.012f, 0.032f), new(0.012f, 0.022f, 0.06f), new(0.032f, 0.016f, 0.085f))));

    public static Model RoachLegs => Model.Shared(ref field, m => m.Use(Materials.Leather, Chitin, 8).BothSides(() =>
    {
        // The index splays three legs a side: the feet land at z = -0.039, -0.005 and 0.029, with
        // y = 0 as the floor.
        for (var leg = -1; leg <= 1; leg++)
            m.Tube(0.0012f, 3, new(0, 0.008f, leg * 0.01f), new(0.022f, 0.013f, leg * 0.016f), new(0.032f, 0, leg * 0.034f - 0.005f));
    }));
}
