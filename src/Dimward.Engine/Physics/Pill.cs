namespace Dimward.Engine.Physics;

/// <summary>Everything within a radius of an upright line: a standing capsule, a ball or a point. It is what gets swept.</summary>
internal readonly record struct Pill(Vector3 Centre, float Radius, float HalfAxis = 0)
{
    public Extent Extent => Extent.Around(Centre, 2 * new Vector3(Radius, Radius + HalfAxis, Radius));

    /// <summary>The height of its lowest point.</summary>
    public float Sole => Centre.Y - HalfAxis - Radius;

    public Pill Moved(Vector3 motion) => this with { Centre = Centre + motion };

    /// <summary>The box around all that it passes through in a straight move.</summary>
    public Extent PathOf(Vector3 motion) => Extent.Including(Moved(motion).Extent);

    public Vector3 AxisPointNearest(Vector3 point) => Centre with { Y = Math.Clamp(point.Y, Centre.Y - HalfAxis, Centre.Y + HalfAxis) };
}
