namespace Dimward.Engine.Physics;

/// <summary>
/// How a <see cref="CapsuleMover"/> gets about. Every change of place, a shove from a door included, is swept against all the
/// obstacles and may take it no deeper into any of them: that alone is why it never passes through a wall.
/// </summary>
internal sealed class Walker
{
    // What would be grazed by less than this is no obstacle, so the seam between two flush boxes is not felt.
    private const float Graze = 0.001f;
    private const int MostDeflections = 5;

    // The upward parts of normals: of the steepest ground (46°), of an edge that a fall can land on, and of what counts as upright.
    private const float Walkable = 0.694f;
    private const float Landable = 0.4f;
    private const float Upright = 0.01f;

    private List<Volume> obstacles = [];
    private Pill pill;
    private float stepHeight;

    // How far above the sole the ground touches the rounded foot: nothing on a floor, more on the edge of a step.
    private float perch;

    private enum Gait { Shoved, Walking, Falling }

    public Vector3 Position => pill.Centre;

    public bool IsGrounded { get; private set; }

    private float Foothold => pill.Sole + perch;

    public void Begin(Pill start, float tallestStep, List<Volume> around) => (pill, stepHeight, obstacles) = (start, tallestStep, around);

    /// <summary>Gets out of whatever has moved into it, as far as everything else allows.</summary>
    public void GiveWay()
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Extent.Touches(pill.Extent) && obstacle.ContactWith(pill) is { Gap: < -Graze / 4 } overlap)
                Slide(overlap.Normal * MathF.Min(-overlap.Gap, pill.Radius), Gait.Shoved);
        }
    }

    public void Rise(float height)
    {
        IsGrounded = false;
        Slide(Vector3.Up * height, Gait.Shoved);
    }

    public void Fall(float depth)
    {
        if (IsGrounded && Settle(Foothold))
            return;

        var before = pill.Sole;
        IsGrounded = false;
        Slide(Vector3.Down * depth, Gait.Falling);

        // Wedged between two steep things is as good as standing, or there would be no jumping out.
        if (!IsGrounded && depth > 10 * Graze && before - pill.Sole < Graze / 10)
            (IsGrounded, perch) = (true, 0);
    }

    public void Stride(Vector3 motion)
    {
        var (start, foothold) = (pill, Foothold);
        var lift = Slide(motion, Gait.Walking);
        if (!IsGrounded)
            return;

        if (lift > 0)
        {
            var blocked = pill;
            pill = start;
            Advance(Vector3.Up * lift);
            Slide(motion, Gait.Walking);
            if (Vector3.Dot(pill.Centre - blocked.Centre, motion) > 0 && Settle(foothold, lift))
                return;

            pill = blocked;
        }

        IsGrounded = Settle(foothold);
    }

    /// <summary>Comes down on ground within a step of a foothold; if there is none, it stays where it is.</summary>
    private bool Settle(float foothold, float lifted = 0)
    {
        var (start, reach) = (pill, stepHeight + 2 * Graze);
        if (Advance(Vector3.Down * (reach + lifted)) is { } ground && Bears(ground, Upright) && ground.Point.Y <= foothold + reach)
        {
            perch = ground.Point.Y - pill.Sole;
            return true;
        }

        pill = start;
        return false;
    }

    private static bool Bears(in Contact ground, float steepestEdge) =>
        ground.Normal.Y >= Walkable || (ground.Normal.Y > steepestEdge && ground.Volume.TreadNormal(ground).Y >= Walkable);

    /// <summary>Moves, deflected by what it meets. Gives the lift that might clear a step that was in the way, or 0.</summary>
    private float Slide(Vector3 motion, Gait gait)
    {
        var (wish, lift, previous) = (motion, 0f, Vector3.Zero);
        for (var i = 0; i < MostDeflections && Vector3.Dot(motion, wish) > 0; i++)
        {
            var from = pill.Centre;
            if (Advance(motion) is not { } contact)
                break;

            if (gait == Gait.Falling && Bears(contact, Landable))
            {
                (IsGrounded, perch) = (true, contact.Point.Y - pill.Sole);
                break;
            }

            var normal = contact.Normal;
            motion -= pill.Centre - from;
            if (gait == Gait.Walking && normal.Y >= Walkable)
            {
                // A ramp takes nothing from the pace.
                motion.Y -= Vector3.Dot(motion, normal) / normal.Y;
            }
            else
            {
                if (gait == Gait.Walking && (normal.Y > 0 || IsGrounded))
                {
                    // Anything steeper is a wall to a walker: it lifts him no more than a lintel presses him down.
                    lift = MathF.Max(lift, LiftOver(contact));
                    (normal, motion) = (normal.Flat.Unit, motion.Flat);
                }

                motion = motion.OnPlane(normal);
            }

            if (Vector3.Dot(motion, previous) < -Upright * Graze)
            {
                var crease = Vector3.Cross(previous, normal).Unit;
                motion = crease * Vector3.Dot(motion, crease);
            }

            previous = normal;
        }

        return lift;
    }

    /// <summary>No more than it takes, so that a threshold can be crossed under a low lintel.</summary>
    private float LiftOver(in Contact obstacle)
    {
        if (obstacle.Point.Y > Foothold + stepHeight + 2 * Graze)
            return 0;

        return obstacle.Normal.Y > Upright ? obstacle.Point.Y - pill.Sole : perch + stepHeight;
    }

    /// <summary>Moves in a straight line up to the first obstacle. Of two that are met together, the more level one is given.</summary>
    private Contact? Advance(Vector3 motion)
    {
        var (direction, length) = (motion.Unit, motion.Length());
        var (path, slimmer) = (pill.PathOf(motion), pill with { Radius = pill.Radius - Graze });
        var clear = length;
        Contact? first = null;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Extent.Touches(path) || obstacle.Sweep(slimmer, direction, length, out var contact) is not { } deep)
                continue;

            var distance = obstacle.Sweep(pill, direction, deep, out var touch) ?? deep;
            if (first is not { } rival || distance < clear - Graze || (distance < clear + Graze && contact.Normal.Y > rival.Normal.Y))
                first = distance < deep ? touch : contact;

            clear = MathF.Min(clear, distance);
        }

        pill = pill.Moved(direction * clear);
        return first;
    }
}
