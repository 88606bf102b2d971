using Dimward.Content.Models.Sculpting;
using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Pipework made to measure.</summary>
public static class Pipes
{
    private const float FlangeSpacing = 2.2f;

    /// <summary>A rusty pipe through corners, bent round at each and flanged along its runs.</summary>
    public static Model Along(float radius, params Vector3[] corners) => Along(Materials.Rust, Paints.White, radius, corners);

    public static Model Along(Material material, int rgb, float radius, params Vector3[] corners) => Model.Build(m =>
    {
        m.Use(material, rgb).BentTube(radius, radius * 2.5f, corners).Use(Materials.Iron);
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            var joints = (int)MathF.Round(from.DistanceTo(to) / FlangeSpacing);
            for (var joint = 0; joint < joints; joint++)
                m.Flange(Vector3.Lerp(from, to, (joint + 0.5f) / joints), from.DirectionTo(to), radius);
        }
    });

    /// <summary>Three pipes along a wall, about their origin on it and <paramref name="length"/> long along X.</summary>
    public static Model Run(float length) => Model.Build(m =>
    {
        var (left, right) = (new Vector3(-length / 2, 0, 0), new Vector3(length / 2, 0, 0));
        m.Add(Along(0.07f, left, right), new(0, 0.14f, 0.12f))
            .Add(Along(Materials.Enamel, Paints.Green, 0.04f, left, right), new(0, -0.06f, 0.09f));
        m.Use(Materials.Copper).At(new(0, -0.19f, 0.06f), () => m.Rod(left, right, 0.018f));
        var brackets = (int)(length / FlangeSpacing) + 1;
        m.Use(Materials.Iron).Row(brackets, new(length / brackets, 0, 0), () =>
            m.Box(left + new Vector3(length / brackets / 3, 0, 0.03f), new(0.04f, 0.5f, 0.06f)));
    });

    /// <summary>An upright pipe with a gauge and a wheel that is only for show, rising from where the wall meets the floor.</summary>
    public static Model Riser(float height) => Model.Build(m => m
        .Add(Along(0.06f, new(0, 0, 0.11f), new(0, height, 0.11f)))
        .Use(Materials.Iron).Limb(new(0, 1.05f, 0.11f), new(0, 1.05f, 0.22f), 0.085f, 0.025f).Handwheel(new(0, 1.05f, 0.25f), 0.11f)
        .Use(Materials.Brass).Gauge(new(0, 1.75f, 0.16f), 0.085f));
}
