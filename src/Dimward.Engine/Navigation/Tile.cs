using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>
/// A piece of the mesh. From above it is a trapezoid whose near and far edges run along X; its slanted sides are always the
/// mesh's rim, so it is only ever left through the near or the far edge. Its lanes give the heights.
/// </summary>
internal sealed class Tile
{
    private readonly float near, far, nearLeft, nearRight, farLeft, farRight;

    public Tile(Lane[] lanes)
    {
        var (first, last) = (lanes[0], lanes[^1]);
        (near, nearLeft, nearRight) = (first.Row * Cells.Size, first.Start * Cells.Size, first.End * Cells.Size);
        (far, farLeft, farRight) = ((last.Row + 1) * Cells.Size, last.Start * Cells.Size, last.End * Cells.Size);
        Lanes = lanes;
        Extent = new Extent(
            new Vector3(MathF.Min(nearLeft, farLeft), lanes.Min(lane => lane.Low), near),
            new Vector3(MathF.Max(nearRight, farRight), lanes.Max(lane => lane.High), far));
    }

    public Lane[] Lanes { get; }

    public Extent Extent { get; }

    public Portal[] Exits { get; set; } = [];

    /// <summary>The same number for all tiles between which there is a way; 0 until the mesh has counted them.</summary>
    public int Island { get; set; }

    public float Area => (nearRight - nearLeft + farRight - farLeft) * (far - near) / 2;

    /// <summary>The point of the ground above or below one within the outline.</summary>
    public Vector3 Grounded(float x, float z) => Extent.Min.Y == Extent.Max.Y
        ? new Vector3(x, Extent.Min.Y, z)
        : new Vector3(x, Lanes[Math.Clamp(Cells.At(z - near), 0, Lanes.Length - 1)].HeightAt(Cells.At(x)), z);

    /// <summary>Its point that is nearest to another as seen from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var z = Math.Clamp(point.Z, near, far);
        var depth = (z - near) / (far - near);
        var (left, right) = (nearLeft + (farLeft - nearLeft) * depth, nearRight + (farRight - nearRight) * depth);
        if (point.X >= left && point.X <= right)
            return Grounded(point.X, z);

        var (nearX, farX) = point.X < left ? (nearLeft, farLeft) : (nearRight, farRight);
        var side = new Vector2(farX - nearX, far - near);
        var share = float.Saturate(Vector2.Dot(new Vector2(point.X - nearX, point.Z - near), side) / side.LengthSquared());
        return Grounded(nearX + side.X * share, near + side.Y * share);
    }

    /// <summary>A point of it, moved off the near and far edges by a hair, so that it is clearly on one side of every portal.</summary>
    public Vector3 OffEdges(Vector3 point) => point with { Z = Math.Clamp(point.Z, near + Cells.Slack, far - Cells.Slack) };

    public void Draw(Sketch sketch, Vector3 lift, Colour colour)
    {
        ReadOnlySpan<Vector3> outline =
            [Grounded(nearLeft, near), Grounded(nearRight, near), Grounded(farRight, far), Grounded(farLeft, far)];
        for (var i = 0; i < outline.Length; i++)
            sketch.Line(outline[i] + lift, outline[(i + 1) % outline.Length] + lift, colour);
    }
}
