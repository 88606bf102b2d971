namespace Dimward.Content.Models.Sculpting;

// Shapes with flat faces.
public sealed partial class Sculptor
{
    /// <summary>A box of 12 triangles, or of 44 with bevelled edges that catch the light.</summary>
    public Sculptor Box(Vector3 centre, Vector3 size, float bevel = 0) => Cuboid(centre, size, bevel, followsGrain: false);

    /// <summary>A box between two opposite corners.</summary>
    public Sculptor Block(Vector3 from, Vector3 to, float bevel = 0) => Box((from + to) / 2, Vector3.Abs(to - from), bevel);

    /// <summary>A box whose texture runs along its length, as the grain of a board does.</summary>
    public Sculptor Plank(Vector3 centre, Vector3 size, float bevel = 0) => Cuboid(centre, size, bevel, followsGrain: true);

    /// <summary>A bar of rectangular section between two points.</summary>
    public Sculptor Beam(Vector3 from, Vector3 to, float width, float height) =>
        At((from + to) / 2, Quaternion.Facing(to - from).Euler, () => Plank(default, new(width, height, from.DistanceTo(to))));

    /// <summary>Four bars around an upright opening; <paramref name="size"/> is the outer size.</summary>
    public Sculptor Frame(Vector3 centre, Vector3 size, float bar) => At(centre, () =>
    {
        BothSides(() => Plank(new((size.X - bar) / 2, 0, 0), size with { X = bar }));
        Row(2, new(0, size.Y - bar, 0), () => Plank(new(0, (bar - size.Y) / 2, 0), new(size.X - 2 * bar, bar, size.Z)));
    });

    /// <summary>One face, whose corners run clockwise as seen from its front. Faces in one plane continue each other's texture.</summary>
    public Sculptor Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        Join(FlatCorner(a, normal), FlatCorner(b, normal), FlatCorner(c, normal), FlatCorner(d, normal));
        return this;
    }

    /// <summary>An upright face towards +Z that shows the material's texture once, or the <paramref name="cell"/> of it.</summary>
    public Sculptor Picture(Vector3 centre, float width, float height, (Vector2 From, Vector2 To)? cell = null)
    {
        var (from, to) = cell ?? (Vector2.Zero, Vector2.One);
        Join(Pin(0, 0), Pin(1, 0), Pin(1, 1), Pin(0, 1));
        return this;

        // Whoever faces the picture looks along −Z, and has −X on his right.
        int Pin(float u, float v) =>
            MappedCorner(centre + new Vector3((0.5f - u) * width, (0.5f - v) * height, 0), Vector3.Forward,
                from + (to - from) * new Vector2(u, v));
    }

    /// <summary>A round <see cref="Picture"/>, such as the face of a dial.</summary>
    public Sculptor RoundPicture(Vector3 centre, float radius, (Vector2 From, Vector2 To) cell)
    {
        const int Sides = 14;
        var first = vertices.Count;
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
            var uv = cell.From + (cell.To - cell.From) * new Vector2(1 - cos, 1 - sin) / 2;
            MappedCorner(centre + new Vector3(cos, sin, 0) * radius, Vector3.Forward, uv);
            if (i >= 2)
                Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A plate cut to an outline of (x, y) points, which may be concave, lying evenly about z = 0.</summary>
    public Sculptor Extrude(float thickness, params (float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, thickness / 2));
        if (Outline.Area(points) < 0)
            Array.Reverse(points);

        var triangles = Outline.Triangulate(points);
        BothEnds(() =>
        {
            var first = vertices.Count;
            foreach (var point in points)
                FlatCorner(point, Vector3.Forward);
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
        });

        var back = new Vector3(0, 0, -thickness);
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            Quad(from, from + back, to + back, to);
        }

        return this;
    }

    private static Vector2 Projected(Vector3 point, Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.99f ? Vector3.Right : Vector3.Cross(normal, Vector3.Up).Unit;
        return new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, Vector3.Cross(normal, right)));
    }

    private int FlatCorner(Vector3 point, Vector3 normal) => Corner(point, normal, Projected(point, normal));

    private Sculptor Cuboid(Vector3 centre, Vector3 size, float bevel, bool followsGrain)
    {
        var first = vertices.Count;
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

        // Each of the eight corners, numbered by a bit for each axis, has a vertex on each of its three faces.
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                var point = centre + signs * (size / 2 - new Vector3(bevel)) + normal * bevel;
                var (uv, face) = (Projected(point, normal), Vector2.Abs(Projected(size, normal)));
                Corner(point, normal, followsGrain && face.X > face.Y ? new Vector2(uv.Y, uv.X) : uv);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across, up) = (1 << axis, 1 << second, 1 << third);
                if ((corner & (across | up)) == 0)
                    Join(Of(corner, axis), Of(corner | across, axis), Of(corner | across | up, axis), Of(corner | up, axis));
                if (bevel > 0 && (corner & along) == 0)
                    Join(Of(corner, second), Of(corner | along, second), Of(corner | along, third), Of(corner, third));
            }

            if (bevel > 0)
                Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        }

        return this;

        int Of(int corner, int axis) => first + corner * 3 + axis;
    }
}
