using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Rendering;

/// <summary>A ribbon along the edges at which meshes turn away from the eye, equally wide all over the screen.</summary>
internal sealed class Silhouette(GpuDevice device) : IDisposable
{
    // The ribbon goes to the GPU in batches of so many edges, so that however large the outlined thing, no list grows.
    private const int EdgesInBatch = 512;
    private const int VerticesOfEdge = 6;
    private const int IndicesOfEdge = 12;

    private readonly GpuMesh ribbon = new(device);
    private readonly HashSet<(Vector3 From, Vector3 To)> edges = [];
    private readonly List<Vertex> vertices = new(EdgesInBatch * VerticesOfEdge);
    private readonly List<int> indices = new(EdgesInBatch * IndicesOfEdge);

    /// <summary>Makes room for the edges of a mesh of so many triangles, so that outlining it in play allocates nothing.</summary>
    public void Reserve(int triangles) => edges.EnsureCapacity(3 * triangles);

    /// <summary>
    /// Adds a visual's edges, reaching out to either side by so many metres for each metre of depth. A full batch is drawn at
    /// once, so the mask must be ready and the program in use.
    /// </summary>
    public void Add(Visual visual, in View view, float reach)
    {
        var placement = visual.Owner.WorldMatrix;
        if (!Matrix4x4.Invert(placement, out var toOwn))
            return;

        FindEdges(visual.Mesh!, Vector3.Transform(view.Eye, toOwn), visual.Material!.IsTwoSided);
        foreach (var (from, to) in edges)
        {
            if (vertices.Count == vertices.Capacity)
                Draw();

            AddStrip(Vector3.Transform(from, placement), Vector3.Transform(to, placement), view, reach);
        }
    }

    /// <summary>Draws what has been added, in the world's own space, and begins anew.</summary>
    public void Draw()
    {
        if (indices.Count == 0)
            return;

        device.Switch(EnableCap.CullFace, isOn: false);
        ribbon.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        ribbon.Draw([new IndexRun(0, indices.Count)]);
        vertices.Clear();
        indices.Clear();
    }

    public void Dispose() => ribbon.Dispose();

    /// <summary>Two neighbours that both face the eye run along their common edge in opposite ways, and so cancel it.</summary>
    private void FindEdges(Mesh mesh, Vector3 eye, bool isTwoSided)
    {
        edges.Clear();
        var corners = mesh.Vertices;
        for (var rest = mesh.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            var (a, b, c) = (corners[rest[0]].Position, corners[rest[1]].Position, corners[rest[2]].Position);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0 && !isTwoSided)
                continue;

            Cancel(a, b);
            Cancel(b, c);
            Cancel(c, a);
        }

        void Cancel(Vector3 from, Vector3 to) => _ = edges.Remove((to, from)) || edges.Add((from, to));
    }

    private void AddStrip(Vector3 from, Vector3 to, in View view, float reach)
    {
        var across = Vector3.Cross(from - view.Eye, to - view.Eye).OnPlane(view.Forward).Unit * reach;
        var along = Vector3.Cross(view.Forward, across);
        var first = vertices.Count;

        // Each end comes to a point beyond its corner, which closes the gap to the next strip.
        AddEnd(from, view, across, along);
        AddEnd(to, view, -across, -along);
        for (var corner = first + 2; corner < vertices.Count; corner++)
            indices.AddRange(first, corner - 1, corner);
    }

    private void AddEnd(Vector3 end, in View view, Vector3 aside, Vector3 beyond)
    {
        var depth = Vector3.Dot(end - view.Eye, view.Forward);
        foreach (var offset in (ReadOnlySpan<Vector3>)[aside, beyond, -aside])
            vertices.Add(new Vertex { Position = end + offset * depth, Tint = Colour.White });
    }
}
