using Dimward.Desktop.Rendering.Culling;

namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>A lamp's light as it arrives in one cell: all of it, or what falls through a window on the way.</summary>
internal readonly record struct Shine(Lamp Lamp, Vector3 Position, float Strength)
{
    /// <summary>How many vectors the shader takes for one.</summary>
    public const int Vectors = 6;

    // The width of the soft rim around a window's light; the shader has the same figure.
    private const float Penumbra = 0.5f;
    private const float LeastDistance = 0.02f;
    private const float SoftShareOfCone = 0.6f;

    private Extent? Window { get; init; }

    private int Axis { get; init; }

    private Pyramid Beam { get; init; }

    public bool Reaches(Extent box) => Position.DistanceTo(box.Nearest(Position)) < Lamp.Range && (Window is null || Beam.Touches(box));

    /// <summary>Roughly how much it matters to a box.</summary>
    public float Weight(Extent box) => Strength * (1 - Position.DistanceTo(box.Nearest(Position)) / Lamp.Range) * (Window is null ? 2 : 1);

    /// <summary>What is left of it beyond an opening of the cell it is in; null for nothing.</summary>
    public Shine? Through(RoomOpening opening, RoomCell leaving)
    {
        if (opening.Openness == 0 || opening.DistanceAhead(Position, leaving) < 0 || !Reaches(opening.Extent))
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

    /// <summary>Lays it out for the shader.</summary>
    public void Write(Span<Vector4> slots)
    {
        slots[0] = new Vector4(Position, 1 / (Lamp.Range * Lamp.Range));
        slots[1] = new Vector4(Lamp.Colour.Linear * Strength, 0);
        slots[2] = Vector4.UnitW;
        if (Lamp.Cone is { } cone)
        {
            var rim = MathF.Cos(float.DegreesToRadians(cone / 2));
            slots[2] = new Vector4(Lamp.Owner.Forward, -rim) / MathF.Max((1 - rim) * SoftShareOfCone, 1e-4f);
        }

        var (across, centre, half) = (Vector3.Zero, Vector3.Zero, new Vector3(Lamp.Range));
        if (Window is { } window)
        {
            centre = window.Centre - Position;
            across = Vector3.Zero.WithElement(Axis, 1 / centre[Axis]);
            half = (window.Size / 2).WithElement(Axis, Lamp.Range);
        }

        (slots[3], slots[4], slots[5]) = (across.AsVector4(), centre.AsVector4(), half.AsVector4());
    }

    private Shine Framed(Extent window, int axis)
    {
        var rim = new Vector3(Penumbra).WithElement(axis, 0);
        return this with { Window = window, Axis = axis, Beam = Pyramid.Through(Position, new Extent(window.Min - rim, window.Max + rim), axis) };
    }
}
