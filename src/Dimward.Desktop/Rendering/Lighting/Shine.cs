using Dimward.Desktop.Rendering.Culling;

namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>A lamp's light as it arrives in one cell: all of it, or what falls through a window on the way.</summary>
internal readonly record struct Shine(Lamp Lamp, Vector3 Position, float Strength)
{
    private const float LeastDistance = 0.02f;

    /// <summary>The hole that it has come through, flat along <see cref="Axis"/>; null in the lamp's own cell.</summary>
    public Extent? Window { get; private init; }

    public int Axis { get; private init; }

    /// <summary>Whether neither a cone nor a window shapes it.</summary>
    public bool IsBare => Window is null && Lamp.Cone is null;

    private Pyramid Beam { get; init; }

    /// <summary>The most light that it can bring to a box.</summary>
    public float BrightestOn(Extent box)
    {
        var squared = Vector3.DistanceSquared(Position, box.Nearest(Position));
        var left = 1 - squared / (Lamp.Range * Lamp.Range);
        return left <= 0 || Window is not null && !Beam.Touches(box) ? 0 : Strength * left * left / (1 + squared * PackedLamp.Steepness);
    }

    /// <summary>What is left of it beyond an opening of the cell it is in; null for nothing.</summary>
    public Shine? Through(RoomOpening opening, RoomCell leaving)
    {
        if (opening.Openness == 0 || opening.DistanceAhead(Position, leaving) < 0 || BrightestOn(opening.Extent) == 0)
            return null;

        // A lamp in the very plane of an opening would light nothing beyond it, so it steps back a little.
        var inwards = Vector3.Zero.WithElement(opening.Axis, MathF.Sign((leaving.Extent.Centre - opening.Extent.Centre)[opening.Axis]));
        var stepBack = inwards * MathF.Max(LeastDistance - opening.DistanceAhead(Position, leaving), 0);
        var passed = this with { Strength = Strength * opening.Openness, Position = Position + stepBack };
        if (Window is not { } window)
            return passed.Framed(opening.Extent, opening.Axis);

        var lit = Beam.Cut(Polygon.Of(opening.Extent, opening.Axis));
        if (lit.IsEmpty)
            return null;

        // The shader knows one window for each light, so the two are folded into the narrower. A shaft from a doorway
        // thereby keeps its shape, and shows no seam, as it runs from one piece of corridor into the next.
        var isNarrower = opening.Extent.Size.Length() < 0.9f * window.Size.Length();
        var (frame, axis) = isNarrower ? (opening.Extent, opening.Axis) : (window, Axis);
        var folded = Extent.Empty;
        for (var i = 0; i < lit.Count; i++)
        {
            var ray = lit[i].Position - Position;
            folded = folded.Including(frame.Nearest(Position + ray * ((frame.Min[axis] - Position[axis]) / ray[axis])));
        }

        return passed.Framed(folded, axis);
    }

    private Shine Framed(Extent window, int axis)
    {
        var rim = new Vector3(PackedLamp.Penumbra).WithElement(axis, 0);
        var beam = Pyramid.Through(Position, new Extent(window.Min - rim, window.Max + rim), axis);
        return this with { Window = window, Axis = axis, Beam = beam };
    }
}
