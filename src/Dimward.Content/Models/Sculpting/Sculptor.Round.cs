namespace Dimward.Content.Models.Sculpting;

// Shapes that are turned, swept or draped.
public sealed partial class Sculptor
{
    /// <summary>The cosine of the sharpest bend of a profile that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.6f;

    /// <summary>
    /// Turns a profile about the upright through a point. The profile goes up the outside; where it comes down again it is
    /// the inside of a vessel.
    /// </summary>
    public Sculptor Lathe(Vector3 at, int sides, params (float Radius, float Y)[] profile)
    {
        var (rows, travelled, widest) = (0, 0f, 0f);
        foreach (var point in profile)
            widest = MathF.Max(widest, point.Radius);

        for (var i = 0; i < profile.Length; i++)
        {
            var (arriving, leaving) = (Step(Math.Max(i, 1)), Step(Math.Min(i + 1, profile.Length - 1)));
            travelled += i > 0 ? arriving.Length() : 0;
            if (Vector3.Dot(arriving.Unit, leaving.Unit) > SmoothBend)
            {
                Circle(profile[i], arriving.Unit + leaving.Unit);
                continue;
            }

            Circle(profile[i], arriving);
            Circle(profile[i], leaving);
        }

        return Weave(rows, sides + 1);

        Vector3 Step(int to) => new(profile[to].Radius - profile[to - 1].Radius, profile[to].Y - profile[to - 1].Y, 0);

        void Circle((float Radius, float Y) point, Vector3 slope)
        {
            rows++;
            slope = slope.Unit;
            for (var side = 0; side <= sides; side++)
            {
                var angle = MathF.Tau * side / sides;
                var outward = new Vector3(-MathF.Sin(angle), 0, -MathF.Cos(angle));
                var position = at + outward * point.Radius + Vector3.Up * point.Y;
                var isLevel = MathF.Abs(slope.Y) < 0.01f;
                var uv = isLevel ? new Vector2(position.X, position.Z) : new Vector2(angle * widest, -travelled - at.Y);
                Corner(position, outward * slope.Y - Vector3.Up * slope.X, uv);
            }
        }
    }

    /// <summary>Turns a profile about any axis.</summary>
    public Sculptor Lathe(Vector3 at, Vector3 axis, int sides, params (float Radius, float Y)[] profile) => Through(
        Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, axis)) * Matrix4x4.CreateTranslation(at),
        () => Lathe(Vector3.Zero, sides, profile));

    public Sculptor Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10) => Cone(from, to, radius, radius, sides);

    /// <summary>A cylinder without end caps, for legs and bars whose ends are hidden.</summary>
    public Sculptor Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Lathe(from, to - from, sides, (radius, 0), (radius, from.DistanceTo(to)));

    public Sculptor Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        var length = from.DistanceTo(to);
        return toRadius > 0
            ? Lathe(from, to - from, sides, (0, 0), (fromRadius, 0), (toRadius, length), (0, length))
            : Lathe(from, to - from, sides, (0, 0), (fromRadius, 0), (0, length));
    }

    /// <summary>A tapered cylinder with rounded ends, which reach past the two points so that limbs join without a gap.</summary>
    public Sculptor Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        var length = from.DistanceTo(to);
        return Lathe(
            from, to - from, sides, (0, -fromRadius), (fromRadius * 0.7f, -fromRadius * 0.7f), (fromRadius, 0),
            (toRadius, length), (toRadius * 0.7f, length + toRadius * 0.7f), (0, length + toRadius));
    }

    public Sculptor Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        var mean = (radii.X + radii.Y + radii.Z) / 3;
        var profile = Arc(0, mean, -MathF.PI / 2, MathF.PI, Math.Max(3, sides * 2 / 3));
        return At(centre, () => Scaled(radii / mean, () => Lathe(Vector3.Zero, sides, profile)));
    }

    public Sculptor Ball(Vector3 centre, float radius, int sides = 8) => Ellipsoid(centre, new Vector3(radius), sides);

    public Sculptor Torus(Vector3 centre, Vector3 axis, float radius, float wireRadius, int sides = 14, int wireSides = 6) =>
        Lathe(centre, axis, sides, Arc(radius, wireRadius, MathF.PI, MathF.Tau, wireSides));

    /// <summary>A pipe through points, open at both ends.</summary>
    public Sculptor Tube(float radius, int sides, params Vector3[] path)
    {
        var (heading, travelled) = (path[0].DirectionTo(path[1]), 0f);
        var frame = Quaternion.Facing(heading);
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var next = (before.DirectionTo(path[i]) + path[i].DirectionTo(after)).Unit;
            (frame, heading) = (Quaternion.Between(heading, next) * frame, next);
            travelled += before.DistanceTo(path[i]);
            for (var side = 0; side <= sides; side++)
            {
                var angle = MathF.Tau * side / sides;
                var outward = frame.Turn(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0));
                Corner(path[i] + outward * radius, outward, new Vector2(angle * radius, travelled));
            }
        }

        return Weave(path.Length, sides + 1);
    }

    /// <summary>A pipe of straight runs whose corners are bent round over the distance <paramref name="bend"/>.</summary>
    public Sculptor BentTube(float radius, float bend, params Vector3[] corners)
    {
        List<Vector3> path = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (entry, exit) = (Towards(corners[i], corners[i - 1]), Towards(corners[i], corners[i + 1]));
            path.AddRange(entry, (entry + exit) * 0.29f + corners[i] * 0.42f, exit);
        }

        path.Add(corners[^1]);
        return Tube(radius, radius > 0.03f ? 8 : radius > 0.008f ? 6 : 4, path.ToArray());

        Vector3 Towards(Vector3 from, Vector3 to) => Vector3.Approach(from, to, MathF.Min(bend, from.DistanceTo(to) * 0.48f));
    }

    /// <summary>
    /// Any smooth surface, such as cloth, given as the point at (u, v) within 0..1. With u along +X it faces up if v runs along
    /// +Z, and towards +Z if v runs down.
    /// </summary>
    public Sculptor Drape(int columns, int rows, Func<float, float, Vector3> pointAt, bool showsTextureOnce = false)
    {
        const float Nudge = 0.02f;
        var middle = pointAt(0.5f, 0.5f);
        var width = middle.DistanceTo(pointAt(0, 0.5f)) + middle.DistanceTo(pointAt(1, 0.5f));
        var length = middle.DistanceTo(pointAt(0.5f, 0)) + middle.DistanceTo(pointAt(0.5f, 1));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var (innerU, innerV) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
                var across = pointAt(innerU + Nudge, innerV) - pointAt(innerU - Nudge, innerV);
                var along = pointAt(innerU, innerV + Nudge) - pointAt(innerU, innerV - Nudge);
                var uv = showsTextureOnce ? new Vector2(u, v) : new Vector2(u * width, v * length) * repeatsPerMetre;
                MappedCorner(pointAt(u, v), Vector3.Cross(along.Unit, across.Unit), uv);
            }
        }

        return Weave(rows + 1, columns + 1);
    }

    /// <summary>A stuffed box: a pillow, a seat, a sack.</summary>
    public Sculptor Cushion(Vector3 centre, Vector3 size) => BothFaces(centre, () => Drape(6, 6, (u, v) =>
    {
        var (x, z) = (-MathF.Cos(u * MathF.PI), -MathF.Cos(v * MathF.PI));
        var fullness = MathF.Sqrt(MathF.Max(0, (1 - x * x * x * x) * (1 - z * z * z * z)));
        return size / 2 * new Vector3(x * (1 - 0.05f * z * z), fullness, z * (1 - 0.05f * x * x));
    }));

    private static (float, float)[] Arc(float offset, float radius, float start, float sweep, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = (MathF.Max(0, offset + radius * MathF.Cos(start + sweep * i / steps)),
                radius * MathF.Sin(start + sweep * i / steps));

        return points;
    }

    private Sculptor BothFaces(Vector3 centre, Action drawTop) => At(centre, drawTop).At(centre, () => Scaled(new(1, -1, 1), drawTop));
}
