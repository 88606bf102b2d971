namespace Dimward.Engine.Physics;

/// <summary>
/// An upright capsule, centred on its object, that walks where it is told as far as the world lets it. It slides along walls,
/// climbs steps and ramps, keeps to the ground going down, and gives way to solids that move into it. Loose bodies and it pass
/// through each other. It has no gravity of its own, and takes no notice of <see cref="Collider.Shape"/> or of its object's
/// rotation and scale. Switched off, it stops nothing and no query finds it, but it has not left the trigger volumes that it
/// stands in: they hear of it again only when it is back on and found elsewhere, or gone with its object.
/// </summary>
public sealed class CapsuleMover : Collider
{
    // A long move is taken in strides shorter than a stair's tread, so that a slow frame walks the same ground as fast ones.
    private const float LongestStride = 0.15f;

    private readonly List<Volume> nearby = [];
    private readonly Walker walker = new();
    private long frameOfTravel;
    private Vector3 travelInFrame;

    /// <summary>In metres.</summary>
    public float Radius { get; set => Resize(ref field, value); } = 0.35f;

    /// <summary>From sole to crown; it grows and shrinks about the centre.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    /// <summary>The tallest step that it walks up, or down without leaving the ground.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Whether the last move that had any length ended on the ground.</summary>
    public bool IsGrounded => walker.IsGrounded;

    /// <summary>How fast its moves really carried it, taken over the latest frame that had any.</summary>
    public Vector3 Velocity { get; private set; }

    /// <inheritdoc/>
    public override Extent Extent => Pill.Extent;

    /// <summary>How far it has walked since the triggers last looked; being put somewhere is not walking.</summary>
    internal Vector3 Trail { get; set; }

    internal Pill Pill => new(Owner.Position, Radius, MathF.Max(Height / 2 - Radius, 0));

    /// <summary>Moves the object by as much of a motion as the world allows. While switched off it does nothing.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive || !motion.HasFiniteParts)
            return;

        var start = Pill;
        walker.Begin(start, StepHeight, ObstaclesWithin(start.Extent.Grown(motion.Length() + StepHeight + Radius)));
        walker.GiveWay();

        var strides = (int)MathF.Ceiling(motion.Flat.Length() / LongestStride);
        if (motion.Y > 0)
            walker.Rise(motion.Y);
        for (var i = 0; i < strides; i++)
            walker.Stride(motion.Flat / strides);
        if (motion.Y < 0)
            walker.Fall(-motion.Y);

        if (walker.Position != start.Centre)
            Owner.Position = walker.Position;

        Record(walker.Position - start.Centre);
    }

    internal override Volume[] MakeVolumes() => [new RoundedBox(this)];

    internal override void Pose(Volume volume) => ((RoundedBox)volume).Become(Pill);

    private List<Volume> ObstaclesWithin(Extent region)
    {
        Run.Physics.Gather(region, Layers.All, includeTriggers: false, nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].Collider is var other && (other.Carrier is { IsLoose: true } || other.Owner.IsWithin(Owner)))
                nearby.RemoveAt(i);
        }

        return nearby;
    }

    private void Record(Vector3 travel)
    {
        var clock = Run.Clock;
        travelInFrame = clock.Frame == frameOfTravel ? travelInFrame + travel : travel;
        frameOfTravel = clock.Frame;
        Velocity = clock.FrameTime > 0 ? travelInFrame / clock.FrameTime : default;
        Trail += travel;
    }

    private void Resize(ref float measure, float value)
    {
        if (measure == value)
            return;

        measure = value;
        OnMoved();
    }
}
