using System.Runtime.InteropServices;

namespace Dimward.Desktop.Rendering.Culling;

/// <summary>Finds the cells that a view reaches through open doorways, and the patch of the view in which each can appear.</summary>
internal sealed class Sight
{
    // An opening this close to the eye is seen edge on, or cut by the near plane, and hides nothing.
    private const float Threshold = 0.3f;

    // Keeps rounding from reopening a cell for ever, and from shaving a line of pixels off its rim.
    private static readonly Vector2 Margin = new(0.004f);

    private readonly List<RoomCell> cells = [];
    private readonly Comparison<RoomCell> nearestFirst;
    private Patch[] patches = [];
    private Pyramid[] pyramids = [];
    private Pyramid whole;

    public Sight() => nearestFirst = (first, second) => View.DistanceTo(first.Extent).CompareTo(View.DistanceTo(second.Extent));

    public View View { get; private set; }

    /// <summary>The cells in sight, nearest first.</summary>
    public ReadOnlySpan<RoomCell> Cells => CollectionsMarshal.AsSpan(cells);

    public void Look(View view, CellMap? map)
    {
        (View, whole) = (view, view.Through(Patch.Whole));
        cells.Clear();
        if (map is null)
            return;

        Array.Resize(ref patches, map.Cells.Count);
        Array.Resize(ref pyramids, map.Cells.Count);
        Array.Fill(patches, Patch.None);
        if (map.CellAt(view.Eye) is { } home)
        {
            Enter(home, Patch.Whole);
        }
        else
        {
            for (var i = 0; i < map.Cells.Count; i++)
                Enter(map.Cells[i], Patch.Whole);
        }

        cells.Sort(nearestFirst);
    }

    /// <summary>Where in the view a cell can appear; what is outside all cells can appear anywhere.</summary>
    public Patch PatchOf(RoomCell? cell) => cell is null ? Patch.Whole : patches[cell.Index];

    /// <summary>Whether a box in a cell, or outside them all, may be in sight.</summary>
    public bool Sees(Extent box, RoomCell? cell = null) =>
        !PatchOf(cell).IsEmpty && (cell is null ? whole : pyramids[cell.Index]).Touches(box) && View.DistanceTo(box) < View.Far;

    private void Enter(RoomCell cell, Patch patch)
    {
        var known = patches[cell.Index];
        if (patch.IsEmpty || known.Including(patch) == known)
            return;
        if (known.IsEmpty)
            cells.Add(cell);

        patch = patches[cell.Index] = known.Including(new Patch(patch.Min - Margin, patch.Max + Margin).Within(Patch.Whole));
        pyramids[cell.Index] = View.Through(patch);
        foreach (var opening in cell.Openings)
        {
            var distance = View.DistanceTo(opening.Extent);
            if (distance > View.Far || opening.IsShut)
                continue;

            if (distance < Threshold)
                Enter(opening.Beyond(cell), patch);
            else if (opening.DistanceAhead(View.Eye, cell) > 0)
                Enter(opening.Beyond(cell), View.Covered(Polygon.Of(opening.Extent, opening.Axis), patch));
        }
    }
}
