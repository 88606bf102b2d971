using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>The way from one tile into a neighbour: a stretch along X, both ends of which lie on the mesh's rim.</summary>
internal sealed class Portal(Tile from, Tile to, float z, float left, float right, float heading)
{
    public Tile From => from;

    public Tile To => to;

    public float Z => z;

    /// <summary>The end with the lower X.</summary>
    public float Left => left;

    public float Right => right;

    /// <summary>1 if it is crossed towards higher Z, else −1.</summary>
    public float Heading => heading;

    /// <summary>The next portal, where the tile ahead leaves no choice.</summary>
    public Portal? Onward { get; private set; }

    /// <summary>Whether the tile ahead offers a choice of ways on.</summary>
    public bool LeadsToFork { get; private set; }

    /// <summary>The lowest <see cref="Sightline.Costs"/> of any way through here, and the search that found them.</summary>
    public (int Search, Vector3 Costs) Best { get; set; }

    public static void Join(Tile near, Tile far)
    {
        var (before, after) = (near.Lanes[^1], far.Lanes[0]);
        var (left, right) = (Math.Max(before.Start, after.Start) * Cells.Size, Math.Min(before.End, after.End) * Cells.Size);
        near.Exits = [.. near.Exits, new Portal(near, far, after.Row * Cells.Size, left, right, 1)];
        far.Exits = [.. far.Exits, new Portal(far, near, after.Row * Cells.Size, left, right, -1)];
    }

    /// <summary>Notes what lies ahead, once all tiles have been joined.</summary>
    public void LookAhead()
    {
        LeadsToFork = to.Exits.Length > 2;
        Onward = to.Exits is [var first, var second] ? first.To == from ? second : first : null;
    }

    public float SquaredDistanceTo(Vector3 point) => new Vector2(Math.Clamp(point.X, left, right) - point.X, z - point.Z).LengthSquared();
}
