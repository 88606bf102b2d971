using System.Runtime.InteropServices;

namespace Dimward.Engine.Graphics;

/// <summary>A box-shaped room of a <see cref="CellMap"/>.</summary>
public sealed class RoomCell
{
    private readonly List<RoomOpening> openings = [];

    internal RoomCell(int index, Extent extent) => (Index, Extent) = (index, extent);

    /// <summary>Its place in the map's list.</summary>
    public int Index { get; }

    /// <summary>The space it takes.</summary>
    public Extent Extent { get; }

    /// <summary>The ways out of it.</summary>
    public ReadOnlySpan<RoomOpening> Openings => CollectionsMarshal.AsSpan(openings);

    internal void Add(RoomOpening opening) => openings.Add(opening);
}
