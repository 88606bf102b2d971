namespace Dimward.Engine.Navigation;

public sealed partial class Agent
{
    private const float Courtesy = 0.05f;
    private const float PartingSpeed = 2;

    // Two cannot pass in a doorway without touching: one that has got nowhere for a while squeezes by.
    private const float Patience = 0.6f;
    private const float PoorProgress = 0.3f;

    // Agents whose paths end this close together are after the same thing, and gather round it from so far out.
    private const float SameEnd = 1;
    private const float GatheringDistance = 2.5f;

    private readonly List<Agent> neighbours = new(16);
    private readonly List<(Footprint Box, bool IsShut)> obstructions = new(4);
    private bool isHindered;
    private float hinderedSeconds;
    private float squeezeDistance;

    private Vector3 Point => footing.GetValueOrDefault().Point;

    /// <summary>Gathers the agents and barriers that it could touch in this frame.</summary>
    private void LookAround(Vector3 here, float distance)
    {
        var (world, reach) = (Run.Navigation, Radius + distance + 2 * LongestStride);
        neighbours.Clear();
        foreach (var other in world.Agents)
        {
            var offset = other.Point - here;
            if (offset.X * offset.X + offset.Z * offset.Z < (reach + other.Radius) * (reach + other.Radius)
                && other != this && other.footing is not null && offset.Y < Height && -offset.Y < other.Height
                && squeezeDistance <= 0 && other.squeezeDistance <= 0)
                neighbours.Add(other);
        }

        obstructions.Clear();
        foreach (var hurdle in world.Hurdles)
        {
            var box = hurdle.Footprint;
            if (hurdle.Holds && box.Bottom < here.Y + Height && box.Top > here.Y + world.Ground!.Physique.Step
                && box.GapTo(here, out _) < reach)
                obstructions.Add((box, hurdle.IsShut));
        }
    }

    /// <summary>Steps out of other agents, unless it has been told to stand, and out of the way of a swinging door.</summary>
    private Footing MakeRoom(Footing here, float seconds)
    {
        var push = Vector3.Zero;
        foreach (var other in neighbours)
        {
            var offset = (here.Point - other.Point).Flat;
            if (!IsStopped && Radius + other.Radius - offset.Length() is var overlap and > Route.Hair)
                push += (offset.IsNearlyZero ? Owner.Right.Flat : offset.Unit) * overlap;
        }

        if (push == default && obstructions.Count == 0)
            return here;

        var end = Stride(here, Vector3.Approach(default, push, MathF.Min(PartingSpeed * seconds, LongestStride)), out _);
        isAstray |= end.Point != here.Point;
        return end;
    }

    /// <summary>Turns a stride that would run into another agent to pass it; head on, everybody keeps to the right.</summary>
    private Vector3 GoRoundOthers(Vector3 here, Vector3 stride)
    {
        foreach (var other in neighbours)
        {
            if (!RunsInto(other, here, stride, out var towards))
                continue;

            var aside = towards.Rightwards;
            var sideways = Vector3.Dot(stride, aside);
            var isGathering = route.End?.DistanceTo(other.route.End ?? other.Point) < SameEnd
                && route.LengthFrom(here) < StoppingDistance + GatheringDistance;
            stride = aside * (isGathering ? sideways : sideways < -Route.Hair ? -stride.Length() : stride.Length());
            isHindered |= !isGathering;
        }

        // Turning from one may have turned it into another.
        foreach (var other in neighbours)
        {
            if (RunsInto(other, here, stride, out _))
                return default;
        }

        return stride;
    }

    private bool RunsInto(Agent other, Vector3 here, Vector3 stride, out Vector3 towards)
    {
        var (offset, room) = ((other.Point - here).Flat, Radius + other.Radius + Courtesy);
        var touches = (offset - stride).LengthSquared() < room * room;
        towards = touches ? offset.Unit : default;
        return touches && Vector3.Dot(stride, towards) > stride.Length() / 100;
    }

    private void NoteHindrance(float progress, float intended, float seconds)
    {
        var isStuck = isHindered && progress < intended * PoorProgress;
        hinderedSeconds = MathF.Max(hinderedSeconds + (isStuck ? seconds : -seconds / 4), 0);
        (squeezeDistance, isHindered) = (intended > 0 ? MathF.Max(squeezeDistance - intended, 0) : 0, false);
        if (hinderedSeconds > Patience)
            (squeezeDistance, hinderedSeconds) = (4 * Radius, 0);
    }

    /// <summary>
    /// One short move over the mesh, sliding along barriers. It never ends deeper in one than it began. It tells whether a shut
    /// barrier held it back.
    /// </summary>
    private Footing Stride(Footing from, Vector3 move, out bool isHeld)
    {
        var end = mesh!.Slide(from, move);
        isHeld = false;
        foreach (var (box, isShut) in obstructions)
        {
            if (Radius - box.GapTo(end.Point, out var outwards) is var depth and > Route.Hair)
            {
                end = mesh.Slide(end, outwards * MathF.Min(depth, 2 * LongestStride));
                isHeld |= isShut;
            }
        }

        foreach (var (box, _) in obstructions)
        {
            if (box.GapTo(end.Point, out _) < MathF.Min(box.GapTo(from.Point, out _), Radius - Courtesy))
                return from;
        }

        return end;
    }
}
