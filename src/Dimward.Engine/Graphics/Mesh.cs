namespace Dimward.Engine.Graphics;

/// <summary>A corner of a triangle. Texture coordinates count from the top left; the tint multiplies the material's colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Tint);

/// <summary>
/// Triangles that never change, so any number of objects and runs may share them. A triangle (a, b, c) faces along the cross
/// product of b − a and c − a: seen from the front, its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>The corners.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three entries for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The box around it, in its own space.</summary>
    public Extent Extent { get; } = vertices.Aggregate(Extent.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>One mesh from many, each moved, turned and scaled by its matrix.</summary>
    public static Mesh Combine(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var allVertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var allIndices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, placement) in parts)
        {
            var first = vertexCount;
            Matrix4x4.Invert(placement, out var inverse);
            var normalPlacement = Matrix4x4.Transpose(inverse);
            foreach (var vertex in mesh.Vertices)
            {
                allVertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit,
                };
            }

            // A mirrored part would be inside out unless two corners of each triangle change places.
            var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                allIndices[indexCount++] = first + mesh.Indices[i];
                allIndices[indexCount++] = first + mesh.Indices[i + second];
                allIndices[indexCount++] = first + mesh.Indices[i + third];
            }
        }

        return new Mesh(allVertices, allIndices);
    }
}
