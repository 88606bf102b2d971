using Jitter2;
using Jitter2.Dynamics;

namespace Dimward.Engine.Physics;

/// <summary>
/// Moves the loose bodies. The solver is shown only the scenery that a moving body has come near, and is not stepped at all
/// while every body sleeps.
/// </summary>
internal sealed class Dynamics(PhysicsWorld physics) : IDisposable
{
    private const float Gravity = 9.81f;
    private const float Margin = 0.05f;
    private const float ArmsLength = 1.5f;

    private readonly Queue<Body> disturbed = new();
    private readonly List<Tumbler> tumblers = [];
    private readonly List<Tumbler> stepping = [];
    private readonly Dictionary<Volume, SolverShape> scenery = [];
    private readonly List<Volume> nearby = [];
    private World? world;

    // The solver gathers its contacts from a set ordered by a hash that every process seeds anew, and meets them in that
    // order, so one seed bounced a thrown flashlight differently from one process to the next. Its repeatable mode sorts them.
    private World World => world ??= new World { Gravity = Vector3.Down * Gravity, SolveMode = SolveMode.Deterministic };

    public void NoteDisturbed(Body body)
    {
        if (!body.IsDisturbed)
            disturbed.Enqueue(body);

        body.IsDisturbed = true;
    }

    /// <summary>A volume is about to move or vanish: whatever lay on it must fall.</summary>
    public void Forget(Volume volume)
    {
        if (!scenery.Remove(volume, out var shape))
            return;

        World.NullBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        WakeAround(volume.Extent);
    }

    /// <summary>A collider has been put somewhere anew: what sleeps where scenery now reaches must wake to make way for it.</summary>
    public void NoteArrived(Collider collider, Extent region)
    {
        if (collider is not CapsuleMover && collider.Carrier is not { IsLoose: true })
            WakeAround(region);
    }

    public void Step(float seconds)
    {
        while (disturbed.TryDequeue(out var body))
            TakeIn(body);

        stepping.Clear();
        foreach (var tumbler in tumblers)
        {
            if (tumbler.IsAwake)
                stepping.Add(tumbler);
        }

        if (stepping.Count == 0)
            return;

        foreach (var tumbler in stepping)
        {
            tumbler.BeginStep();
            ShowScenery(tumbler.Surroundings(tumbler.Velocity.Length() * seconds + Margin));
        }

        World.Step(seconds, multiThread: false);
        foreach (var tumbler in stepping)
        {
            KeepOutOfScenery(tumbler);
            tumbler.EndStep(seconds);
        }
    }

    public void Dispose() => world?.Dispose();

    private static bool IsScenery(Volume volume) => volume.Collider is not (CapsuleMover or { Carrier.IsLoose: true });

    private void WakeAround(Extent region)
    {
        foreach (var tumbler in tumblers)
        {
            if (region.Touches(tumbler.Surroundings(Margin)))
                tumbler.Wake();
        }
    }

    private void TakeIn(Body body)
    {
        if (body.Tumbler is { } old)
        {
            tumblers.Remove(old);
            WakeAround(old.Surroundings(0));
            old.Leave();
        }

        body.Tumbler = body.IsLoose ? new Tumbler(body, World) : null;
        if (body.Tumbler is { } tumbler)
        {
            tumblers.Add(tumbler);
            if (body.WasLetGo && tumbler.Velocity != default)
                StartOnThrowersSide(tumbler);
        }

        (body.IsDisturbed, body.WasLetGo) = (false, false);
    }

    private void ShowScenery(Extent region)
    {
        foreach (var volume in physics.Gather(region, Layers.All, includeTriggers: false, nearby))
        {
            if (IsScenery(volume) && !scenery.ContainsKey(volume))
                World.NullBody.AddShape(scenery[volume] = new SolverShape(volume), MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>A hand can be in a wall, or beyond it, where its owner cannot. So what it throws sets out from the owner.</summary>
    private void StartOnThrowersSide(Tumbler tumbler)
    {
        var region = Extent.Around(tumbler.Centre, default).Grown(ArmsLength);
        if (physics.Gather(region, Layers.All, includeTriggers: false, nearby).Find(near => near.Collider is CapsuleMover) is not { } mover)
            return;

        var thrower = ((CapsuleMover)mover.Collider).Pill;
        var ball = new Pill(thrower.AxisPointNearest(tumbler.Centre), MathF.Min(tumbler.Reach, thrower.Radius - Margin));
        if (FirstStop(ball, tumbler.Centre) is { } stop)
            tumbler.Centre = stop.Centre;
    }

    /// <summary>The last line of defence: whatever squeezes a body, its centre never crosses a surface.</summary>
    private void KeepOutOfScenery(Tumbler tumbler)
    {
        if (!tumbler.IsSolid || FirstStop(new Pill(tumbler.CentreBeforeStep, 0), tumbler.Centre) is not { } stop)
            return;

        tumbler.Centre = tumbler.CentreBeforeStep;
        tumbler.Velocity = tumbler.Velocity.OnPlane(stop.Normal);
    }

    private (Vector3 Centre, Vector3 Normal)? FirstStop(Pill ball, Vector3 goal)
    {
        var (direction, distance) = (ball.Centre.DirectionTo(goal), ball.Centre.DistanceTo(goal));
        var path = ball.PathOf(goal - ball.Centre);
        (Vector3, Vector3)? stop = null;
        foreach (var volume in physics.Gather(path, Layers.All, includeTriggers: false, nearby))
        {
            if (IsScenery(volume) && volume.Sweep(ball, direction, distance, out var contact) is { } travelled)
                (stop, distance) = ((ball.Centre + direction * travelled, contact.Normal), travelled);
        }

        return stop;
    }
}
