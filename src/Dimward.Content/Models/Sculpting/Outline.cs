namespace Dimward.Content.Models.Sculpting;

/// <summary>Plane geometry on polygons whose points differ only in X and Y.</summary>
internal static class Outline
{
    /// <summary>Positive for an outline that faces +Z.</summary>
    public static float Area(Vector3[] points)
    {
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]) / 2;

        return area;
    }

    /// <summary>Cuts an outline of positive area into triangles, by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        for (var i = 0; i < left.Count && left.Count > 2; i++)
        {
            var (a, b, c) = (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            if (Turn(points[a], points[b], points[c]) <= 0 || left.Exists(other => Covers(points[a], points[b], points[c], points[other])))
                continue;

            triangles.Add((a, b, c));
            left.Remove(b);
            i = -1;
        }

        return triangles;
    }

    /// <summary>Twice the signed area of a triangle.</summary>
    public static float Turn(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;
}
