namespace Dimward.Engine.Graphics;

/// <summary>
/// Tells the renderer where a level's walls are: sight and lamplight pass from one cell to another only through openings.
/// Extents are in world space, and the map is complete before it becomes live. Without one, walls stop no lamp.
/// </summary>
public sealed class CellMap : Component
{
    // A lamp let into a ceiling, or an eye at the very edge of a room, still belongs to that room.
    private const float Tolerance = 0.15f;

    private readonly List<RoomCell> cells = [];
    private readonly List<RoomOpening> openings = [];

    /// <summary>The cells, each at its <see cref="RoomCell.Index"/>.</summary>
    public IReadOnlyList<RoomCell> Cells => cells;

    /// <summary>Adds a room or a piece of corridor, from floor to ceiling. Neighbours meet at the centre line of their wall.</summary>
    public RoomCell AddCell(Extent extent)
    {
        cells.Add(new RoomCell(cells.Count, extent));
        return cells[^1];
    }

    /// <summary>Joins two neighbours by a doorway, a window, a stairwell or the whole width of a corridor.</summary>
    /// <param name="first">The cell on one side.</param>
    /// <param name="second">The cell on the other.</param>
    /// <param name="extent">The hole; its thickness does not matter.</param>
    /// <param name="isShut">For a door: whether it is quite shut, so that nothing can be seen through it.</param>
    public void AddOpening(RoomCell first, RoomCell second, Extent extent, Func<bool>? isShut = null)
    {
        var opening = new RoomOpening(first, second, extent, isShut);
        openings.Add(opening);
        first.Add(opening);
        second.Add(opening);
    }

    /// <summary>The cell that holds a point, or null for a point outside them all.</summary>
    public RoomCell? CellAt(Vector3 point)
    {
        RoomCell? nearby = null;
        foreach (var cell in cells)
        {
            var gap = Vector3.DistanceSquared(cell.Extent.Nearest(point), point);
            if (gap == 0)
                return cell;
            if (gap < Tolerance * Tolerance)
                nearby = cell;
        }

        return nearby;
    }

    internal void Advance(float seconds)
    {
        foreach (var opening in openings)
            opening.Advance(seconds);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Graphics.CellMap = this;

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Run.Graphics.CellMap == this)
            Run.Graphics.CellMap = null;
    }
}
