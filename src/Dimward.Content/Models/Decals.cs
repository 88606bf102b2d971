using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>See-through marks, each a hair clear of its wall or floor. Scale and turn them freely.</summary>
public static class Decals
{
    internal const int Blood = 0x541812;

    private const float Clearance = 0.004f;
    private const int Size = 256;

    /// <summary>On a wall, 1.6 m square, running down from its top edge.</summary>
    public static Model Damp => Model.Shared(ref field, m => Stuck(m, Painting.Single(Size, Size, 0x2E2414, 0.8f)
        .Repaint((place, colour) => colour with
        {
            A = colour.A * float.Saturate((Noise.Streaks(3).At(place) * 1.5f - place.Y - 0.1f) * 2)
                * float.Saturate(MathF.Sin(place.X * MathF.PI) * 1.6f - 0.1f)
                * float.Saturate(place.Y * 14),
        }), 1.6f));

    public static Model Mould => Model.Shared(ref field, m =>
        Stuck(m, Patch(0x1C2018, 0.92f, Noise.Blotches(5), sharpness: 4).Stain(0x50563E, 0.7f, Noise.Blotches(8).Ramp(0.5f, 0.8f))
            .Erase(0.8f, Noise.Grit(2).Ramp(0.45f, 0.7f)), 1.3f));

    public static Model Soot => Model.Shared(ref field, m => Stuck(m, Patch(0x0C0B0A, 0.9f, Noise.Clouds(7), sharpness: 2), 1.8f));

    /// <summary>On a wall: hands that slid down it.</summary>
    public static Model BloodSmear => Model.Shared(ref field, m => Stuck(m, Painting.Single(Size, Size, Blood, 0).Draw(pen =>
    {
        foreach (var (x, y, tilt) in new[] { (78, 62, -12), (170, 84, 9) })
        {
            pen.At(x, y, tilt, () =>
            {
                pen.Fill(Blood).Oval(0, 0, 14, 16).Stroke(Blood, 6.5f).Path("M-12-14L-17-32M-4-18L-6-41M4-18L6-43M11-14L17-35M15 2L29-9");
                for (var finger = -12; finger <= 12; finger += 8)
                    pen.Stroke(Blood, 6, 0.55f).Path($"M{finger} 10q6 60-4 {pen.Dice.Below(60) + 90}");
            });
        }
    }).Erase(0.7f, Noise.Fibres(4).Ramp(0.45f, 0.8f)), 0.9f, gloss: 0.4f));

    /// <summary>On the floor.</summary>
    public static Model BloodPool => Model.Shared(ref field, m => Spilt(m, Patch(0x401410, 0.92f, Noise.Clouds(11), sharpness: 30)
        .Draw(pen => pen.Fill(0x401410, 0.9f).Scatter(40, 200, (x, y) => pen.Circle(x + 28, y + 28, pen.Dice.Between(1, 4)))), 0.75f));

    /// <summary>On the floor, 2.4 m long along Z: something was dragged here.</summary>
    public static Model BloodTrail => Model.Shared(ref field, m => Spilt(m, Painting.Single(Size / 4, Size, Blood, 0)
        .Draw(pen => pen.Blur(2).Stroke(Blood, 13, 0.85f).Path("M22 14Q36 80 22 140T26 240M40 20Q50 90 38 150T42 214"))
        .Erase(0.9f, Noise.Fibres(6).Ramp(0.35f, 0.7f)), 0.6f));

    /// <summary>On the floor.</summary>
    public static Model Puddle => Model.Shared(ref field, m => Spilt(m, Patch(0x141A1A, 0.62f, Noise.Clouds(14), sharpness: 14), 1.6f));

    /// <summary>
    /// Soft darkness, with which <see cref="Fittings.Shadow"/> seats furniture on the floor where lamps cast no shadows.
    /// </summary>
    internal static Material Shade => Once.Make(ref field, () => Painting.Single(32, 32, 0).Repaint((place, colour) =>
    {
        var inwards = Vector2.Clamp(Vector2.Min(place, Vector2.One - place) * 4 - new Vector2(0.06f), Vector2.Zero, Vector2.One);
        return colour with { A = 0.55f * MathF.Sin(inwards.X * MathF.PI / 2) * MathF.Sin(inwards.Y * MathF.PI / 2) };
    }).ToMaterial() with
    { IsTransparent = true });

    internal static void Stuck(Sculptor m, Painting painting, float width, float gloss = 0) => m
        .Use(painting.ToMaterial(gloss) with { IsTransparent = true })
        .Picture(new(0, 0, Clearance), width, width * painting.Texture.Height / painting.Texture.Width);

    private static void Spilt(Sculptor m, Painting painting, float width) =>
        m.Lying(default, 0, () => Stuck(m, painting, width, gloss: 1));

    /// <summary>A roundish stain whose edge wanders with a noise, and never reaches the edge of the picture.</summary>
    private static Painting Patch(int rgb, float opacity, Mask edge, float sharpness) => Painting.Single(Size, Size, rgb)
        .Repaint((place, colour) =>
        colour with
        {
            A =
            opacity * float.Saturate((0.35f + 0.65f * edge.At(place) - (place * 2 - Vector2.One).Length()) * sharpness)
        });
}
