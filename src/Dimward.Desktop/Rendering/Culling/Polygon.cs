using System.Runtime.CompilerServices;

namespace Dimward.Desktop.Rendering.Culling;

/// <summary>A flat convex polygon that planes can cut, held without any allocation.</summary>
internal struct Polygon
{
    private const int MostCorners = 16;

    private Corners corners;

    public Polygon(params ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
            Add(vertex);
    }

    public int Count { get; private set; }

    public readonly bool IsEmpty => Count < 3;

    public readonly Vertex this[int index] => corners[index];

    /// <summary>The rectangle of an extent that is flat along an axis.</summary>
    public static Polygon Of(Extent flat, int axis)
    {
        var across = (axis + 1) % 3;
        var (min, max) = flat;
        return new Polygon(At(min), At(min.WithElement(across, max[across])), At(max), At(max.WithElement(across, min[across])));

        static Vertex At(Vector3 position) => new() { Position = position };
    }

    /// <summary>The part on the side that a plane faces.</summary>
    public readonly Polygon Before(Plane plane)
    {
        var kept = new Polygon();
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % Count]);
            var (fromHeight, toHeight) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (fromHeight > 0)
                kept.Add(from);

            // Always from the inner end, so that two triangles are cut at the very same point of the edge they share.
            if (fromHeight > 0 && toHeight <= 0)
                kept.Add(Between(from, to, fromHeight / (fromHeight - toHeight)));
            else if (fromHeight <= 0 && toHeight > 0)
                kept.Add(Between(to, from, toHeight / (toHeight - fromHeight)));
        }

        return kept;
    }

    private static Vertex Between(Vertex from, Vertex to, float t) => new(
        Vector3.Blend(from.Position, to.Position, t),
        Vector3.Blend(from.Normal, to.Normal, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Colour.Blend(from.Tint, to.Tint, t));

    private void Add(Vertex vertex)
    {
        if (Count < MostCorners)
            corners[Count++] = vertex;
    }

    [InlineArray(MostCorners)]
    private struct Corners
    {
        private Vertex first;
    }
}
