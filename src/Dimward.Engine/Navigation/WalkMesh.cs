/*
 * Finds the ground nearest to a point and moves footings over it. The constructor floods tiles
 * along their exits into islands, drops the tiny ones and files the rest in a grid of buckets seen
 * from above. Nearest searches that grid in widening rings, while Slide ignores it and goes from
 * tile to tile through portals, so it cannot leave its island. Tiles must be joined beforehand,
 * because the flood also makes their portals look ahead, which Pathfinder relies on.
 */
namespace Dimward.Engine.Navigation;

/// <summary>The navigation mesh as it stands between two changes of carving: the places where an agent's centre may be.</summary>
internal sealed class WalkMesh
{
    private const float SmallestIsland = 1; // Square metres.
    private const float BucketSize = 2;

    private readonly List<Tile>?[] buckets;
    private readonly Vector3 origin;
    private readonly int columns, rows;
    private readonly List<Tile> visited = [];

    public WalkMesh(List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            // A dropped island keeps its number, so its tiles are not flooded again, and the next
            // island takes the same one. Neither Tiles nor the buckets hold the dropped tiles, so
            // Nearest cannot confuse the two.
            if (tile.Island == 0 && Flood(tile) is var island && island.Sum(member => member.Area) >= SmallestIsland)
            {
                Tiles.AddRange(island);
                Islands++;
            }
        }

        var extent = Tiles.Aggregate(Tiles.FirstOrDefault()?.Extent ?? default, (box, tile) => box.Including(tile.Extent));
        (origin, columns, rows) = (extent.Min, (int)(extent.Size.X / BucketSize) + 1, (int)(extent.Size.Z / BucketSize) + 1);
        buckets = new List<Tile>?[columns * rows];
        Tiles.ForEach(FileAway);
    }

    public List<Tile> Tiles { get; } = [];

    /// <summary>Into how many parts without a way between them it falls.</summary>
    public int Islands { get; }

    /// <summary>The footing nearest to a point within a distance, if one is given only on that island.</summary>
    public Footing? Nearest(Vector3 point, float maxDistance, int? island = null)
    {
        if (!point.HasFiniteParts || !(maxDistance >= 0))
            return null;

        var (best, least) = (default(Footing?), maxDistance * maxDistance);
        var (homeColumn, homeRow) = BucketOf(point);
        var lastRing = Math.Max(columns, rows);
        // A bucket in ring n is at least n - 1 buckets away, so ring 3 is skipped once something
        // lies within 4 m.
        for (var ring = 0; ring <= lastRing && (ring < 2 || (ring - 1) * (ring - 1) * BucketSize * BucketSize <= least); ring++)
        {
            for (var row = Math.Max(homeRow - ring, 0); row <= Math.Min(homeRow + ring, rows - 1); row++)
            {
                // The ring's first and last rows are taken whole, those between only at both ends.
                // Ring 0 gets 1, as a stride of 0 would never finish.
                var stride = Math.Abs(row - homeRow) == ring ? 1 : 2 * ring;
                for (var column = homeColumn - ring; column <= homeColumn + ring; column += stride)
                    SearchBucket(column, row, point, island, ref best, ref least);
            }
        }

        return best;
    }

    /// <summary>Where a short level move from a footing ends, sliding along the rim where it meets it.</summary>
    public Footing Slide(Footing from, Vector3 move)
    {
        var (target, best, least) = (from.Point + move, from, float.MaxValue);
        visited.Clear();
        visited.Add(from.Tile);
        for (var i = 0; i < visited.Count; i++)
        {
            var point = visited[i].Nearest(target);
            var miss = (point - target).Flat.LengthSquared();
            if (miss < least)
                (best, least) = (new Footing(visited[i], point), miss);
            if (miss == 0)
                break;

            foreach (var exit in visited[i].Exits)
            {
                // A portal crossed on the straight way lies no farther from the target than the
                // move is long. The bound is about 1.41 times that, so a move of 0.1 tries portals
                // within 0.14.
                if (exit.SquaredDistanceTo(target) <= 2 * move.LengthSquared() && !visited.Contains(exit.To))
                    visited.Add(exit.To);
            }
        }

        return best;
    }

    private List<Tile> Flood(Tile first)
    {
        List<Tile> island = [first];
        first.Island = Islands + 1;
        for (var i = 0; i < island.Count; i++)
        {
            foreach (var exit in island[i].Exits)
            {
                // Needs the complete exits of the tile ahead, as it counts them.
                exit.LookAhead();
                if (exit.To.Island == 0)
                    island.Add(exit.To);

                exit.To.Island = first.Island;
            }
        }

        return island;
    }

    /// <summary>
    /// A tile goes into each bucket that its box touches, so a search may meet it more than once.
    /// </summary>
    private void FileAway(Tile tile)
    {
        var (first, last) = (BucketOf(tile.Extent.Min), BucketOf(tile.Extent.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
                (buckets[row * columns + column] ??= []).Add(tile);
        }
    }

    private (int Column, int Row) BucketOf(Vector3 point) => (
        (int)Math.Clamp((point.X - origin.X) / BucketSize, 0, columns - 1),
        (int)Math.Clamp((point.Z - origin.Z) / BucketSize, 0, rows - 1));

    private void SearchBucket(int column, int row, Vector3 point, int? island, ref Footing? best, ref float least)
    {
        var corner = origin + new Vector3(column, 0, row) * BucketSize;
        var toBucket = (Vector3.ClampNative(point, corner, corner + new Vector3(BucketSize)) - point).Flat;
        // The cast turns a negative column into a huge one, so a single comparison rejects both
        // sides.
        if ((uint)column >= (uint)columns || toBucket.LengthSquared() > least || buckets[row * columns + column] is not { } bucket)
            return;

        foreach (var tile in bucket)
        {
            if (Vector3.DistanceSquared(Vector3.ClampNative(point, tile.Extent.Min, tile.Extent.Max), point) > least)
                continue;

            var nearest = tile.Nearest(point);
            if (Vector3.DistanceSquared(nearest, point) is var squared && squared <= least && tile.Island == (island ?? tile.Island))
                (best, least) = (new Footing(tile, nearest), squared);
        }
    }
}
