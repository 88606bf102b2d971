namespace Dimward.Engine.Navigation;

public sealed partial class Agent
{
    // Shorter than any agent is wide, so that no stride carries one through a barrier.
    private const float LongestStride = 0.1f;
    private const float CornerReach = 0.002f;

    // Pushed off its path, it no longer insists on touching corners, and plans again every so often.
    private const float AstrayCornerReach = 0.25f;
    private const float ReplanSeconds = 0.2f;

    // It keeps all its speed through a bend of up to 60 degrees, and none through one of 120.
    private const float Grip = 0.5f;

    // How much speed it can have in hand while something holds it back.
    private const float Strain = 1.5f;
    private const float CatchUpRate = 12;

    // The velocity that it is trying for.
    private Vector3 drive;

    // How far the object trails behind the footing, which jumps at each stair and when ground is carved away underfoot.
    private Vector3 lag;
    private bool isAstray;
    private float sincePlanning;

    internal void Advance(float seconds)
    {
        if (Locate() is not { } start)
        {
            Velocity = default;
            return;
        }

        if ((sincePlanning += seconds) >= ReplanSeconds && isAstray)
            Plan();

        var left = IsStopped ? 0 : DistanceToRest;
        var (heading, speed) = left > 0 ? Accelerate(start, left, seconds) : Coast(seconds);
        var distance = left > 0 ? MathF.Min(speed * seconds, left) : speed * seconds;
        LookAround(start.Point, distance);
        var end = Walk(MakeRoom(start, seconds), distance, followsRoute: left > 0, ref heading);
        var moved = (end.Point - start.Point).Flat;
        NoteHindrance(Vector3.Dot(moved, heading), distance, seconds);

        var hasArrived = left > 0 && distance == left;
        var height = start.Point.Y + lag.Y;
        lag = Vector3.Blend(lag with { Y = height - end.Point.Y }, default, CatchUpRate * seconds);
        lag = lag.IsNearlyZero ? default : lag;
        (footing, velocity) = (end, (moved with { Y = end.Point.Y + lag.Y - height }) / seconds);
        drive = hasArrived ? default : heading * MathF.Min(speed, velocity.Length() + Strain);

        Owner.Position = end.Point + lag + Vector3.Up * BaseOffset;
        if (TurnsItself && left > 0 && heading != default)
            Owner.Rotation = Quaternion.Approach(Owner.Rotation, Quaternion.Facing(heading), AngularSpeed * seconds);

        knownPosition = Owner.Position;
    }

    private (Vector3 Heading, float Speed) Accelerate(Footing start, float left, float seconds)
    {
        var heading = Aim(start).Unit;
        var kept = drive.Length() * float.Saturate(Vector3.Dot(drive.Unit, heading) + Grip);
        var speed = float.Approach(kept, MathF.Max(Speed, 0), Acceleration * seconds);
        return (heading, BrakesItself ? MathF.Min(speed, MathF.Sqrt(2 * Acceleration * left)) : speed);
    }

    /// <summary>Told to stop or left without a path, it runs out; at the end of its path it stands at once.</summary>
    private (Vector3 Heading, float Speed) Coast(float seconds) =>
        (drive.Unit, route.End is not null && DistanceToRest == 0 ? 0 : float.Approach(drive.Length(), 0, Acceleration * seconds));

    private Vector3 Aim(Footing from) => route.Aim(from.Point, isAstray ? AstrayCornerReach : CornerReach);

    private Footing Walk(Footing here, float distance, bool followsRoute, ref Vector3 heading)
    {
        while (distance > 0)
        {
            var aim = followsRoute ? Aim(here) : heading;
            if (aim.IsNearlyZero)
                break;

            heading = aim.Unit;
            var length = MathF.Min(MathF.Min(distance, LongestStride), aim.Length());
            var intended = here.Point + heading * length;
            here = Stride(here, GoRoundOthers(here.Point, heading * length), out var isHeld);

            // Its path leads through a shut door, so standing against one is not straying from it. Planned again from there, the
            // way would set out along the door to the edge of the doorway and back, and it would sidle to and fro for ever.
            isAstray |= !followsRoute || (!isHeld && (here.Point - intended).Flat.Length() > length / 10 + Route.Hair);
            distance -= length;
        }

        return here;
    }
}
