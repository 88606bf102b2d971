namespace Dimward.Engine.Graphics;

/// <summary>A rectangular hole between two cells of a <see cref="CellMap"/>.</summary>
public sealed class RoomOpening
{
    private const float SecondsToLetLightIn = 0.5f;

    private readonly RoomCell first;
    private readonly RoomCell second;
    private readonly Func<bool>? isShut;

    internal RoomOpening(RoomCell first, RoomCell second, Extent extent, Func<bool>? isShut)
    {
        (this.first, this.second, this.isShut) = (first, second, isShut);
        Openness = isShut is null ? 1 : 0;

        // Neighbours overlap along two axes and only meet along the third.
        var (from, to) = (Vector3.Max(first.Extent.Min, second.Extent.Min), Vector3.Min(first.Extent.Max, second.Extent.Max));
        var overlap = to - from;
        Axis = overlap.X <= overlap.Y && overlap.X <= overlap.Z ? 0 : overlap.Y <= overlap.Z ? 1 : 2;
        var plane = (from[Axis] + to[Axis]) / 2;
        Extent = new Extent(extent.Min.WithElement(Axis, plane), extent.Max.WithElement(Axis, plane));
    }

    /// <summary>The axis along which one passes through it: 0 for X, 1 for Y, 2 for Z.</summary>
    public int Axis { get; }

    /// <summary>The hole, flat in the plane where the two cells meet.</summary>
    public Extent Extent { get; }

    /// <summary>Whether a door closes it now.</summary>
    public bool IsShut => isShut?.Invoke() ?? false;

    /// <summary>How much light it lets through, 0..1. It rises while a door swings open, so that the light does not jump in.</summary>
    public float Openness { get; private set; }

    /// <summary>The cell on the other side.</summary>
    public RoomCell Beyond(RoomCell cell) => cell == first ? second : first;

    /// <summary>How far a point lies before the hole for someone who leaves a cell through it; negative once he is past it.</summary>
    public float DistanceAhead(Vector3 point, RoomCell leaving) =>
        (Extent.Min[Axis] - point[Axis]) * (leaving.Extent.Centre[Axis] < Extent.Min[Axis] ? 1 : -1);

    internal void Advance(float seconds) => Openness = IsShut ? 0 : float.Approach(Openness, 1, seconds / SecondsToLetLightIn);
}
