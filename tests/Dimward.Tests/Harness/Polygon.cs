namespace Dimward.Tests.Harness;

/// <summary>The simplest meshes, for tests of what collides with triangles.</summary>
public static class Polygon
{
    /// <summary>A flat, convex face through some corners.</summary>
    public static Mesh Through(params Vector3[] corners) => new(
        [.. corners.Select(corner => new Vertex { Position = corner })],
        [.. Enumerable.Range(1, corners.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
}
