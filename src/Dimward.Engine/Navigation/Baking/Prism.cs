/*
 * Turns colliders into convex solids and answers, cell by cell, which rows and columns a solid
 * touches and which heights it fills there. The factories end in the private constructor, which
 * measures the extent and files each face that is not sheer as a roof or an underside. GroundRow
 * then asks ColumnsIn for the columns of a row, and Over for the Filling of each. Nothing changes
 * after construction, so Survey can read one prism from several rows at once.
 */
namespace Dimward.Engine.Navigation.Baking;

/// <summary>What a solid fills of the space above one cell.</summary>
internal readonly record struct Filling(float Bottom, float Top, bool IsWalkable);

/// <summary>A convex polygon swept along a vector: the one form in which the bake sees every collider.</summary>
internal sealed class Prism
{
    private const float SteepestWalkable = 0.69f; // The upward part of a normal: a little over 45 degrees.
    /// <summary>
    /// A face whose normal has less upward part than this would climb about 100 units or more for
    /// each level unit, so it bounds no useful height and is left out.
    /// </summary>
    private const float SheerFace = 0.01f;
    private const float TriangleThickness = 0.001f;
    private const int SidesOfRoundShapes = 8;

    private readonly Vector3[] outline;
    private readonly Vector3 sweep;
    private readonly List<Slope> roofs = [];
    private readonly List<Slope> undersides = [];

    private Prism(Vector3[] outline, Vector3 sweep)
    {
        (this.outline, this.sweep) = (outline, sweep);
        Extent = outline.Aggregate(Extent.Empty, (box, corner) => box.Including(corner).Including(corner + sweep));

        var end = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]);
        // The outline may run either way round relative to the sweep. This sign turns the normals
        // outwards, and AddFace depends on that to tell roofs from undersides.
        var winding = Vector3.Dot(end, sweep) < 0 ? -1 : 1;
        AddFace(outline[0], -winding * end);
        AddFace(outline[0] + sweep, winding * end);
        for (var i = 0; i < outline.Length; i++)
            AddFace(outline[i], winding * Vector3.Cross(outline[(i + 1) % outline.Length] - outline[i], sweep));
    }

    public Extent Extent { get; }

    public (int Start, int End) Rows => Cells.Covering(Extent.Min.Z, Extent.Max.Z);

    /// <summary>The box with a middle and three full edges.</summary>
    public static Prism Box(Vector3 centre, Vector3 across, Vector3 up, Vector3 along)
    {
        var corner = centre - (across + up + along) / 2;
        return new Prism([corner, corner + across, corner + across + along, corner + along], up);
    }

    /// <summary>A box as it is, a mesh triangle by triangle, and a ball or capsule as the eight-sided post around it.</summary>
    public static IEnumerable<Prism> Of(Shape shape, Matrix4x4 placement)
    {
        // Three indices make a triangle, so 12 indices give prisms that start at 0, 3, 6 and 9.
        // They are built as they are enumerated, and again on a second enumeration.
        if (shape is TriangleShape { Mesh: var mesh })
            return Enumerable.Range(0, mesh.Indices.Length / 3).Select(i => Triangle(mesh, 3 * i, placement));

        var (centre, size) = (Vector3.Transform(shape.Extent.Centre, placement), shape.Extent.Size);
        var (across, up, along) = (placement.X.AsVector3() * size.X, placement.Y.AsVector3() * size.Y, placement.Z.AsVector3() * size.Z);
        return [shape is BoxShape ? Box(centre, across, up, along) : Post(centre, across, up, along)];
    }

    /// <summary>The columns of a row over which any of it lies.</summary>
    public (int Start, int End) ColumnsIn(int row)
    {
        // The slack keeps a solid that ends on the border of two rows from counting in both. The
        // next line stretches the strip again to reach a solid that lies wholly within the slack.
        var (near, far) = (row * Cells.Size + Cells.Slack, (row + 1) * Cells.Size - Cells.Slack);
        (near, far) = (MathF.Min(near, Extent.Max.Z), MathF.Max(far, Extent.Min.Z));
        // Within a strip, the extremes in X of a convex solid lie on its edges, so clipping the
        // edges suffices. If none is met, low stays above high and the range is empty.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, next) = (outline[i], outline[(i + 1) % outline.Length]);
            Include(corner, next);
            Include(corner, corner + sweep);
            Include(corner + sweep, next + sweep);
        }

        return low <= high ? Cells.Covering(low, high) : default;

        void Include(Vector3 from, Vector3 to)
        {
            if (MathF.Max(from.Z, to.Z) < near || MathF.Min(from.Z, to.Z) > far)
                return;

            // For an edge from X 0, Z 0 to X 2, Z 4 and a strip from Z 1 to 2, the drift is 0.5
            // and the clipped ends are X 0.5 and 1. An edge at one Z has no drift, and both its
            // ends count as they are.
            var drift = from.Z == to.Z ? 0 : (to.X - from.X) / (to.Z - from.Z);
            var (first, last) = (ClippedX(from, drift), ClippedX(to, drift));
            (low, high) = (MathF.Min(low, MathF.Min(first, last)), MathF.Max(high, MathF.Max(first, last)));
        }

        float ClippedX(Vector3 end, float drift) => end.X + (Math.Clamp(end.Z, near, far) - end.Z) * drift;
    }

    /// <summary>The lowest and highest that it reaches anywhere over a cell.</summary>
    public Filling Over(int column, int row)
    {
        var (x, z) = ((column + 0.5f) * Cells.Size, (row + 0.5f) * Cells.Size);
        // A convex solid lies below all its roof planes and above all its undersides, so the
        // lowest roof and the highest underside decide. The extent caps planes that run on past
        // the solid's edges.
        var (bottom, top, gentleTop) = (Extent.Min.Y, Extent.Max.Y, float.MaxValue);
        foreach (var underside in undersides)
            bottom = float.MaxNative(bottom, underside.At(x, z) - underside.Spread);
        foreach (var roof in roofs)
        {
            var height = roof.At(x, z) + roof.Spread;
            top = float.MinNative(top, height);
            if (roof.IsGentle)
                gentleTop = float.MinNative(gentleTop, height);
        }

        // Planes can cross beside a thin edge, so the bottom is held at or below the top. A steep
        // roof may trim the gentle one by up to a cell's size; with no gentle roof, gentleTop
        // stays huge and the cell is not walkable.
        return new Filling(float.MinNative(bottom, top), top, gentleTop - top <= Cells.Size);
    }

    private static Prism Triangle(Mesh mesh, int firstIndex, Matrix4x4 placement)
    {
        Vector3[] corners = [Corner(0), Corner(1), Corner(2)];
        // The sweep runs against the normal of corners 0, 1, 2. Where that normal points up, the
        // thickness goes below and the walking surface stays on the triangle itself.
        return new Prism(corners, Vector3.Cross(corners[2] - corners[0], corners[1] - corners[0]).Unit * TriangleThickness);

        Vector3 Corner(int i) => Vector3.Transform(mesh.Vertices[mesh.Indices[firstIndex + i]].Position, placement);
    }

    private static Prism Post(Vector3 centre, Vector3 across, Vector3 up, Vector3 along)
    {
        // The corners lie at about 0.541 of the size, so that the flat sides touch the round at
        // 0.5. The half turn in the angles below sets flats, not corners, square to across and
        // along.
        var reach = 0.5f / MathF.Cos(MathF.PI / SidesOfRoundShapes);
        var turns = Enumerable.Range(0, SidesOfRoundShapes).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / SidesOfRoundShapes));
        return new Prism([.. turns.Select(turn => centre - up / 2 + (across * turn.Cos + along * turn.Sin) * reach)], up);
    }

    private void AddFace(Vector3 point, Vector3 outwards)
    {
        // A face without area has no direction, and its normal comes out as not finite.
        var normal = Vector3.Normalize(outwards);
        if (!normal.HasFiniteParts || MathF.Abs(normal.Y) < SheerFace)
            return;

        // The plane is solved for height: a normal of (0.6, 0.8, 0) gives perX -0.75, a fall of
        // 0.75 for each unit of X.
        var (perX, perZ) = (-normal.X / normal.Y, -normal.Z / normal.Y);
        var slope = new Slope(perX, perZ, point.Y - perX * point.X - perZ * point.Z, normal.Y >= SteepestWalkable);
        (normal.Y > 0 ? roofs : undersides).Add(slope);
    }

    /// <summary>The plane of a face, as a height for every place.</summary>
    private readonly record struct Slope(float PerX, float PerZ, float AtOrigin, bool IsGentle)
    {
        /// <summary>How far it rises from the middle of a cell to the highest corner.</summary>
        public float Spread { get; } = (MathF.Abs(PerX) + MathF.Abs(PerZ)) * Cells.Size / 2;

        public float At(float x, float z) => AtOrigin + PerX * x + PerZ * z;
    }
}
