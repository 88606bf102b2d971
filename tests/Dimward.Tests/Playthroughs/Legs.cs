/*
 * Walks the player to a goal one stride at a time, asking for the way afresh before each stride.
 * Travel follows the corners that the level's navigation gives, while WalkStraightTo heads for the
 * goal itself; both run through Follow and halt at the end. Follow also opens shut doors ahead,
 * and when he makes no headway it tries an open door or a sidestep before giving up.
 */
using Dimward.Game;
using Dimward.Game.Interaction;

namespace Dimward.Tests.Playthroughs;

/// <summary>Gets the player from place to place: along the navigation mesh, through closed doors and round whoever is in the way.</summary>
internal sealed class Legs(Play play, IHands hands, Diary diary)
{
    private const float NearEnough = 0.15f;
    private const float DoorReach = 1.3f;
    private const float DoorSwingSeconds = 0.6f;
    private const float Headway = 0.4f;
    private const float StallSeconds = 0.8f;
    private const float SidestepAngle = 100;
    private const float SidestepSeconds = 0.35f;
    private const int MostStalls = 12;

    /// <returns>False if he broke off.</returns>
    public bool Travel(Vector3 goal, bool running, Func<bool> breakOff)
    {
        var hasArrived = Follow(() => play.WayTo(goal), running, breakOff);
        hands.Halt();
        return hasArrived;
    }

    public void WalkStraightTo(Vector3 goal)
    {
        Follow(() => [goal], running: false, breakOff: () => false);
        hands.Halt();
    }

    private bool Follow(Func<List<Vector3>> way, bool running, Func<bool> breakOff)
    {
        var (mark, stridesSinceMark, stalls) = (play.Feet, 0, 0);
        while (NextHeading(way()) is { } heading)
        {
            if (breakOff())
                return false;

            diary.AssertHeCanGoOn();
            // Swinging a door or getting 0.4 from the mark counts as headway and starts the stall
            // count again.
            if (SwingsDoorTowards(heading, ifOpen: false) || play.Feet.DistanceTo(mark) > Headway)
                (mark, stridesSinceMark) = (play.Feet, 0);

            hands.Stride(heading, running);
            if (++stridesSinceMark * play.FrameTime < StallSeconds)
                continue;

            diary.Note($"stalled at {play.Feet:F1}");
            // Stalls add up over the whole walk, headway or not, and the twelfth fails the test.
            // Their parity picks the side to step to: the first turns by -100 degrees, the second
            // by +100.
            Assert.True(++stalls < MostStalls, $"He is stuck at {play.Feet:F1}");

            // A door that opens towards him may sweep him into the corner behind it.
            if (!SwingsDoorTowards(heading, ifOpen: true))
                Sidestep(Quaternion.FromYaw(stalls % 2 == 0 ? SidestepAngle : -SidestepAngle).Turn(heading));

            // The mark stays where it was, so a sidestep alone is headway only if it takes him far
            // enough from there.
            stridesSinceMark = 0;
        }

        return true;
    }

    /// <summary>
    /// Height is ignored, and corners closer than 0.15 are skipped. The cast to a nullable makes an
    /// empty result null, which ends the walk, where a plain vector would give a zero heading.
    /// </summary>
    private Vector3? NextHeading(List<Vector3> corners) => corners
        .Select(corner => corner - play.Feet)
        .Where(offset => offset.Flat.Length() > NearEnough)
        .Select(Vector3? (offset) => offset.Flat.Unit)
        .FirstOrDefault();

    private bool SwingsDoorTowards(Vector3 heading, bool ifOpen)
    {
        // Anything without a DoorScript gives null here, which differs from both true and false,
        // so only a door in the wanted state passes.
        if (play.Run.Physics.Ray(play.Eye, heading, DoorReach, Bearings.Solid) is not { } hit
            || hit.Object.Get<DoorScript>()?.isOpen != ifOpen
            || hit.Object.Layer != GameLayers.Interactable)
            return false;

        hands.Face(hit.Point);
        hands.Use();
        play.For(DoorSwingSeconds);
        return true;
    }

    private void Sidestep(Vector3 direction)
    {
        for (var spent = 0f; spent < SidestepSeconds; spent += play.FrameTime)
            hands.Stride(direction, running: false);
    }
}
