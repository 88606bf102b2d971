using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;

namespace Dimward.Desktop.Rendering.Batching;

/// <summary>Merges visuals into a batch, keeping only what lies in one cell, or only what lies outside every cell.</summary>
internal sealed class BatchBuilder(RoomCell? cell, IReadOnlyList<RoomCell> allCells)
{
    // A face that lies in the very boundary of a cell belongs to the side that it is seen from.
    private const float Nudge = 0.02f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BatchPart> parts = [];
    private float area;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>The mean area of its triangles: large for walls and floors, small for what stands in front of them.</summary>
    public float Coarseness => area / indices.Count;

    public void Add(PlacedVisual placed)
    {
        var (visual, extent) = placed;
        var mesh = Mesh.Combine([(visual.Mesh!, visual.Owner.WorldMatrix)]);
        var colour = visual.Material!.Colour * visual.Tint;
        var corners = mesh.Vertices;
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        var places = new int[corners.Length];
        Extent[] holes = cell is null ? [.. allCells.Select(other => other.Extent).Where(extent.Grown(Nudge).Touches)] : [];

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (corners[triangle[0]].Position, corners[triangle[1]].Position, corners[triangle[2]].Position);
            var facing = Vector3.Cross(b - a, c - a);
            var shift = NudgeAlong(facing);
            var box = new Extent(Vector3.Min(a, Vector3.Min(b, c)) + shift, Vector3.Max(a, Vector3.Max(b, c)) + shift);
            area += facing.Length();

            if (cell is null ? holes.Length == 0 : cell.Extent.Including(box) == cell.Extent)
            {
                // Uncut triangles go on sharing their corners, each of which is then transformed only once.
                foreach (var corner in triangle)
                {
                    if (places[corner] == 0)
                    {
                        vertices.Add(Tinted(corners[corner]));
                        places[corner] = vertices.Count;
                    }

                    indices.Add(places[corner] - 1);
                }
            }
            else if (cell is null ? !AnyHolds(holes, box) : cell.Extent.Touches(box))
            {
                var polygon = new Polygon(Tinted(corners[triangle[0]]), Tinted(corners[triangle[1]]), Tinted(corners[triangle[2]]));
                if (cell is null)
                    AddOutside(polygon, holes, shift);
                else
                    AddInside(polygon, cell.Extent, shift);
            }
        }

        var kept = vertices.Skip(firstVertex).Aggregate(Extent.Empty, (box, vertex) => box.Including(vertex.Position));
        if (indices.Count > firstIndex)
            parts.Add(new BatchPart(new IndexRun(firstIndex, indices.Count - firstIndex), kept, placed.Size));

        Vertex Tinted(in Vertex vertex) => vertex with { Tint = vertex.Tint * colour };
    }

    /// <summary>Adds what has been merged to the end of a mesh that others share, and gives its parts as they lie there.</summary>
    public BatchPart[] AppendTo(List<Vertex> sharedVertices, List<int> sharedIndices)
    {
        var (firstVertex, firstIndex) = (sharedVertices.Count, sharedIndices.Count);
        sharedVertices.AddRange(vertices);
        foreach (var index in indices)
            sharedIndices.Add(firstVertex + index);

        return [.. parts.Select(part => part with { Run = part.Run with { First = firstIndex + part.Run.First } })];
    }

    /// <summary>Only faces square to an axis are nudged; any other would no longer be cut where its neighbours are.</summary>
    private static Vector3 NudgeAlong(Vector3 facing) => Vector3.Truncate(facing.Unit * 1.001f) * Nudge;

    private static bool AnyHolds(Extent[] holes, Extent box)
    {
        foreach (var hole in holes)
        {
            if (hole.Including(box) == hole)
                return true;
        }

        return false;
    }

    /// <summary>One of the six sides of a box, facing inwards, as a face that is nudged by a shift meets it.</summary>
    private static Plane Side(Extent box, int side, Vector3 shift)
    {
        var (inwards, corner) = side < 3 ? (1, box.Min) : (-1, box.Max);
        var normal = Vector3.Zero.WithElement(side % 3, inwards);
        return new Plane(normal, -Vector3.Dot(normal, corner - shift));
    }

    private void AddInside(Polygon polygon, Extent box, Vector3 shift)
    {
        for (var side = 0; side < 6; side++)
            polygon = polygon.Before(Side(box, side, shift));

        AddFan(polygon);
    }

    private void AddOutside(Polygon polygon, ReadOnlySpan<Extent> holes, Vector3 shift)
    {
        if (holes.IsEmpty)
        {
            AddFan(polygon);
            return;
        }

        for (var side = 0; side < 6 && !polygon.IsEmpty; side++)
        {
            var plane = Side(holes[0], side, shift);
            AddOutside(polygon.Before(new Plane(-plane.Normal, -plane.D)), holes[1..], shift);
            polygon = polygon.Before(plane);
        }
    }

    private void AddFan(in Polygon polygon)
    {
        var first = vertices.Count;
        for (var i = 0; i < polygon.Count; i++)
        {
            vertices.Add(polygon[i]);
            if (i >= 2)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }
}
