using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Benchmarks;

/// <summary>
/// A fixed walk through the sanatorium, with keys and mouse, from the start: the flashlight from the counter, the door out of the
/// reception, the corridors, the kitchen's door, the east stairs and the upper ward's door. It steers by what it sees of the
/// player, and the game goes the same way for the same frames, so every run plays it alike.
/// </summary>
internal sealed class Route
{
    // Far enough to turn without walking into a wall, near enough to keep to the middle of a corridor.
    private const float Arrived = 0.3f;
    private const float MostTurn = 6;
    private const float TurnWhileWalking = 25;
    private const float SteadyAim = 1;
    private const float DoorSwing = 0.8f;

    private static readonly Vector3 Flashlight = new(19.2f, 1, 5.3f);

    private readonly Run run;
    private readonly float frameTime;
    private float degreesPerPixel;

    public Route(Run run, float frameTime) => (this.run, this.frameTime) = (run, frameTime);

    private static PlayerController Player => PlayerController.Instance!;

    private static Vector3 Eye => Player.playerCamera!.Owner.Position;

    /// <summary>The snapshots of one frame after another, for a little more than a minute.</summary>
    public IEnumerable<InputSnapshot> Frames()
    {
        var mouse = Player.Owner.Get<ActionMap>()!.Actions.OfType<MouseAction>().Single();
        degreesPerPixel = mouse.Scale * Player.mouseXSensitivity;
        foreach (var frame in Walk((20.3f, 4.9f)))
            yield return frame;
        foreach (var frame in Use(Flashlight))
            yield return frame;
        foreach (var frame in Press(Key.F))
            yield return frame;
        if (!FlashlightController.Instance!.IsFlashlightOn())
            throw new InvalidOperationException("The flashlight is not on.");

        // Out of the reception into the lower corridor.
        foreach (var frame in WalkAndOpen([(21, 6.9f)], door: new(21, 1.3f, 8)))
            yield return frame;
        foreach (var frame in WalkAndOpen([(21, 9.5f), (21, 15), (21, 19.5f), (30.5f, 19.6f)], door: new(30.5f, 1.3f, 21)))
            yield return frame;

        // Up the east stairs, the first flight on the right and the second on the left.
        foreach (var frame in Walk((34.5f, 19.5f), (34.5f, 14.5f), (37, 13.6f), (41.3f, 13.6f), (42, 14.5f), (41.3f, 15.4f), (37.3f, 15.4f)))
            yield return frame;
        foreach (var frame in WalkAndOpen([(36.6f, 14.5f), (34.5f, 14.5f), (34.5f, 19.5f), (27.5f, 19.6f)], door: new(27.5f, 4.9f, 21)))
            yield return frame;
        foreach (var frame in Walk((16, 19.5f), (7.5f, 19.5f), (7.5f, 9.5f), (34.5f, 9.5f), (34.5f, 14.5f)))
            yield return frame;

        // And down again, and back along the lower corridor.
        foreach (var frame in Walk((37.3f, 15.4f), (41.3f, 15.4f), (42, 14.5f), (41.3f, 13.6f), (37, 13.6f), (34.5f, 14.5f), (34.5f, 9.5f)))
            yield return frame;
        foreach (var frame in Walk((21, 9.5f), (21, 19.5f), (12, 19.5f)))
            yield return frame;
    }

    private IEnumerable<InputSnapshot> WalkAndOpen((float X, float Z)[] way, Vector3 door)
    {
        foreach (var frame in Walk(way))
            yield return frame;
        var opened = Opened;
        foreach (var frame in Use(door))
            yield return frame;
        foreach (var frame in Wait(DoorSwing))
            yield return frame;
        if (Opened != opened + 1)
            throw new InvalidOperationException($"The door at {door} did not open.");
    }

    private int Opened => run.Stage.All<DoorScript>().Count(door => door.isOpen);

    /// <summary>Walks on the ground of the floor he is on, from one point to the next, turning towards each as he goes.</summary>
    private IEnumerable<InputSnapshot> Walk(params (float X, float Z)[] way)
    {
        foreach (var (x, z) in way)
        {
            var point = new Vector3(x, 0, z);
            while ((point - Player.Owner.Position).Flat.Length() > Arrived)
            {
                var target = point with { Y = Eye.Y };
                var turn = TurnTo(target);
                yield return Look(turn) with { Held = MathF.Abs(turn.X) < TurnWhileWalking ? Key.W : Key.None };
            }
        }

        yield return default;
    }

    /// <summary>Turns to a point and presses E.</summary>
    private IEnumerable<InputSnapshot> Use(Vector3 point)
    {
        while (TurnTo(point).Length() > SteadyAim)
            yield return Look(TurnTo(point));

        // A frame to let the aim settle on what is in front of him.
        yield return default;
        foreach (var frame in Press(Key.E))
            yield return frame;
    }

    private static IEnumerable<InputSnapshot> Press(Key key)
    {
        yield return new InputSnapshot { Held = key, Struck = key };
        yield return default;
    }

    private IEnumerable<InputSnapshot> Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += frameTime)
            yield return default;
    }

    /// <summary>The mouse's move towards a turn in degrees, right and up, at most so much a frame.</summary>
    private InputSnapshot Look(Vector2 degrees)
    {
        var step = degrees.Length() > MostTurn ? degrees * (MostTurn / degrees.Length()) : degrees;
        return new InputSnapshot { MouseMotion = step / degreesPerPixel };
    }

    /// <summary>The degrees, right and up, by which the view is off a point.</summary>
    private static Vector2 TurnTo(Vector3 point)
    {
        var eye = Player.playerCamera!.Owner;
        var turn = Quaternion.Facing(point - eye.Position).Euler - eye.Rotation.Euler;
        return new Vector2(Shortest(turn.Y), -Shortest(turn.X));
    }

    private static float Shortest(float degrees) => float.Wrap(degrees + 180, 360) - 180;
}
