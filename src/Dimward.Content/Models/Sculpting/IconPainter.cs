/*
 * Renders a model to a small square picture without the graphics card. Paint turns every triangle
 * into a flat-coloured facet as the viewer sees it, fits them all to the picture, and strokes an
 * edge of each. Repaint then lays the filled facets over those lines, so dark strokes remain only
 * where no facet covers them. The fill comes from Samples, a depth-tested grid of twice the
 * picture's resolution.
 */
using System.Runtime.CompilerServices;
using Dimward.Content.Textures;

namespace Dimward.Content.Models.Sculpting;

/// <summary>Paints a model, lit and outlined, on a clear ground.</summary>
internal static class IconPainter
{
    private const int Size = 128;
    private const float Margin = 7;
    private const int OutlineColour = 0x0C0A08;

    /// <summary>
    /// Fixed to the viewer, not the model, so the light stays at the upper left whatever the yaw.
    /// Smaller Z is nearer, hence the negative Z.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.6f, -0.7f).Unit;

    /// <summary>The model turned by <paramref name="yaw"/> and seen from <paramref name="pitch"/> degrees above.</summary>
    public static Texture Paint(Model model, float yaw = 45, float pitch = 80)
    {
        var view = Quaternion.FromEuler(-pitch, 0, 0) * Quaternion.FromYaw(yaw);
        var facets = new List<Facet>();
        foreach (var (mesh, material) in model.Parts)
            AddFacets(facets, mesh, material, view);

        var bounds = Extent.Empty;
        facets.ForEach(facet => bounds = bounds.Including(facet.A).Including(facet.B).Including(facet.C));
        // The longer side fills 128 - 2 * 7 = 114 pixels. The margin leaves room for the stroke
        // and keeps Fill's indices inside its grid.
        var scale = (Size - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return Painting.Single(Size, Size, OutlineColour, opacity: 0).Draw(pen =>
        {
            pen.Stroke(OutlineColour, 4);
            facets.ForEach(facet => pen.Line(Place(facet.A).X, Place(facet.A).Y, Place(facet.B).X, Place(facet.B).Y));
        }).Repaint(Shader()).Texture;

        // Y is flipped because picture rows run downwards. Z is left unscaled, as depths are only
        // compared with each other.
        Vector3 Place(Vector3 point) => (point - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(Size / 2, Size / 2, 0);

        Func<Vector2, Colour, Colour> Shader()
        {
            var samples = new Samples(Size * 2);
            facets.ForEach(facet => samples.Fill(Place(facet.A) * 2, Place(facet.B) * 2, Place(facet.C) * 2, facet.Colour));
            return samples.Over;
        }
    }

    private static void AddFacets(List<Facet> facets, Mesh mesh, Material material, Quaternion view)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var facing = MathF.Max(0, Vector3.Dot(view.Turn(a.Normal + b.Normal + c.Normal).Unit, ToLight));
            // Light runs from 0.55 facing away to 1.25 facing the light, before gloss. The twelfth
            // power keeps the highlight tight: a facing of 0.9 gives 0.28 of it, and 0.5 almost
            // none.
            var light = 0.55f + 0.7f * facing + 0.4f * material.Gloss * MathF.Pow(facing, 12);
            var colour = Swatches.Of(material.Texture) * material.Colour * a.Tint * light;
            facets.Add(new Facet(view.Turn(a.Position), view.Turn(b.Position), view.Turn(c.Position), colour));
        }
    }

    private readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Colour Colour);

    /// <summary>The nearest facet's colour at four points in each pixel.</summary>
    private sealed class Samples(int side)
    {
        private readonly (float Depth, Colour Colour)[] nearest = new (float, Colour)[side * side];

        /// <summary>
        /// Keeps the nearest colour at each grid point inside the triangle. Dividing by the signed
        /// area makes the weights positive inside for either winding, so facets turned away are
        /// filled too and depth alone hides them. An alpha of zero marks a point not yet filled; at
        /// equal depth the earlier facet stays.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(Vector3 a, Vector3 b, Vector3 c, Colour colour)
        {
            var (low, high, area) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)), Outline.Turn(a, b, c));
            for (var y = (int)low.Y; y <= high.Y; y++)
            {
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var point = new Vector3(x, y, 0);
                    var weights = new Vector3(Outline.Turn(b, c, point), Outline.Turn(c, a, point), Outline.Turn(a, b, point)) / area;
                    var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                    ref var sample = ref nearest[y * side + x];
                    if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero) && (sample.Colour.A == 0 || depth < sample.Depth))
                        sample = (depth, colour);
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Colour Over(Vector2 place, Colour ground)
        {
            // Finds the upper left of the pixel's four samples. The middle of pixel 10 gives 10.5
            // / 128 * 256 - 0.5 = 20.5, cut to 20, well clear of rounding errors.
            var first = (int)(place.Y * side - 0.5f) * side + (int)(place.X * side - 0.5f);
            var mean = ground;
            for (var i = 0; i < 4; i++)
            {
                var colour = nearest[first + i / 2 * side + i % 2].Colour;
                // Weights of 1, 1/2, 1/3 and 1/4 make a plain average of the four. Empty samples
                // count as the ground, which softens the edges.
                mean = Colour.Blend(mean, colour.A > 0 ? colour : ground, 1f / (i + 1));
            }

            return mean;
        }
    }
}
