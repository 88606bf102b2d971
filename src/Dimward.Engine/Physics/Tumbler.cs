using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>A loose <see cref="Body"/> inside the solver. It lasts until the game next changes anything about the body.</summary>
internal sealed class Tumbler
{
    // A key has so little inertia that a modest twist would spin it faster than any step could follow.
    private const float FastestSpin = 12;
    private const float FastestFlight = 25;
    private const float SmallestSize = 0.05f;
    private const float Friction = 0.7f;
    private const float Bounce = 0.15f;

    // Shares of the velocity lost in each step. On the ground, the loss of spin is what stops a bottle from rolling for ever.
    private const float AirDrag = 0.001f;
    private const float SpinDragInAir = 0.003f;
    private const float SpinDragOnGround = 0.06f;
    private const float RestingSpin = 0.3f;
    private const float RestingSpeed = 0.05f;

    // Something small can tremble on the spot for good; after this long within so little room it is put to sleep.
    private const float LongestTremble = 1.5f;
    private const float TrembleRoom = 0.02f;

    // The solver lets resting things sink in by up to a centimetre, which would bury a key.
    private const float Padding = 0.008f;

    private readonly Body body;
    private readonly RigidBody rigid;
    private readonly Vector3 centreInBody;
    private bool isNew = true;
    private (Vector3 At, float Seconds) lingering;

    public Tumbler(Body body, World world)
    {
        this.body = body;
        var (position, rotation) = (body.Owner.Position, body.Owner.Rotation);
        var parts = PartsOf(body);
        var bounds = parts.Count == 0 ? default : parts.Aggregate(Extent.Empty, (box, part) => box.Including(part.Extent));
        (centreInBody, Reach, IsSolid) = (bounds.Centre, bounds.Size.Length() / 2, parts.Count > 0);

        rigid = world.CreateRigidBody();
        (rigid.Position, rigid.Orientation) = (position + rotation.Turn(centreInBody), rotation);
        foreach (var part in parts)
        {
            part.Pad(Padding);
            part.Place(part.Centre - centreInBody, part.Rotation);
            rigid.AddShape(new SolverShape(part), MassInertiaUpdateMode.Preserve);
        }

        var inertia = InertiaOfBox(Vector3.Max(bounds.Size, new Vector3(SmallestSize))) * body.Mass;
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
        (rigid.Friction, rigid.Restitution, rigid.EnableCcd) = (Friction, Bounce, true);
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        rigid.Velocity = Limit(body.Motion, FastestFlight);
        rigid.AngularVelocity = Limit(body.Spin + rotation.Turn(rotation.Reversed.Turn(body.AngularImpulse) / inertia), FastestSpin);
        body.AngularImpulse = default;
    }

    public bool IsAwake => isNew || rigid.IsActive;

    public bool IsSolid { get; }

    public bool IsMovingObject { get; private set; }

    /// <summary>The radius of a ball around <see cref="Centre"/> that holds all of it.</summary>
    public float Reach { get; }

    public Vector3 Centre { get => rigid.Position; set => rigid.Position = value; }

    public Vector3 CentreBeforeStep { get; private set; }

    public Vector3 Velocity { get => rigid.Velocity; set => rigid.Velocity = value; }

    public Extent Surroundings(float margin) => new Pill(Centre, Reach + margin).Extent;

    public void BeginStep()
    {
        CentreBeforeStep = Centre;
        rigid.Damping = (AirDrag, rigid.Contacts.Count > 0 ? SpinDragOnGround : SpinDragInAir);
    }

    public void Wake()
    {
        rigid.SetActivationState(true);
        (isNew, lingering) = (true, default);
    }

    public void EndStep(float seconds)
    {
        lingering = Centre.DistanceTo(lingering.At) < TrembleRoom ? (lingering.At, lingering.Seconds + seconds) : (Centre, 0);
        if (lingering.Seconds > LongestTremble)
        {
            rigid.World.ForceSleepIsland(rigid.Island);
            lingering = default;
        }

        (isNew, IsMovingObject) = (false, true);
        Quaternion rotation = rigid.Orientation;
        (body.Owner.Position, body.Owner.Rotation) = (Centre - rotation.Turn(centreInBody), rotation);
        (body.Motion, body.Spin) = (rigid.Velocity, rigid.AngularVelocity);

        // Reading the placement is what makes the object report its next move.
        _ = body.Owner.Position;
        IsMovingObject = false;
    }

    public void Leave() => rigid.World.Remove(rigid);

    /// <summary>The body's solids, relative to its object.</summary>
    private static List<RoundedBox> PartsOf(Body body)
    {
        var (parts, toBody) = (new List<RoundedBox>(), body.Owner.Rotation.Reversed);
        foreach (var collider in body.Owner.AllBelow<Collider>())
        {
            if (!body.DetectsCollisions || collider is not { IsLive: true, IsTrigger: false } || collider.Body != body)
                continue;

            var part = new RoundedBox(collider);
            part.Follow();
            part.Place(toBody.Turn(part.Centre - body.Owner.Position), toBody * part.Rotation);
            parts.Add(part);
        }

        return parts;
    }

    private static Vector3 InertiaOfBox(Vector3 size) => (new Vector3(size.LengthSquared()) - size * size) / 12;

    private static Vector3 Limit(Vector3 vector, float longest) => Vector3.Approach(default, vector, longest);
}
