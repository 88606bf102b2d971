/*
 * Drives the player out through a level's opened doors with keys and view alone, and gathers the
 * places where he sticks, so that one failure lists them together. Both tests open the doors
 * first, rebuild each doorway's closed frame from its resting leaf, and place the starts around
 * its middle. One runs from the first start with room, turned towards the hinge; the other tries
 * both faces and both sides, with the starts that HasAWayToTheWall accepts. RunsOut and GetsOut do
 * the moving. The runs of a test share one Play, so each begins by releasing keys the last may
 * have left held.
 */
using Dimward.Content.Glue.Props;
using Dimward.Content.Models;
using Dimward.Game.Interaction;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class OpenDoorTests
{
    private const float SecondsToGetOut = 3;
    /// <summary>
    /// Metres past the plane of the closed leaf, measured along the way out, at which he counts as
    /// through.
    /// </summary>
    private const float BeyondTheHinge = 0.8f;

    // Where he sets off from, beside the leaf: so far off the line straight out of the doorway, towards the hinge.
    // The bearing is wider than any turn of his view, so that he always heads for the doorway rather than the wall beside it.
    private static readonly (float Metres, float Degrees)[] Starts = [(2.5f, 35), (2, 35), (3, 35), (2, 40), (1.6f, 35), (1.4f, 40)];
    private static readonly float[] ViewTurns = [10, 15, 20, 25];

    [Theory]
    [InlineData("Wards", 60)]
    [InlineData("BoilerHouse", 60)]
    [InlineData("Wards", 144)]
    public void He_runs_out_of_any_room_past_its_open_door_with_his_view_turned_towards_the_leaf(string level, int framesPerSecond)
    {
        using var play = Ordeal.Begin(level).WithoutMonsters().Unbar();
        play.FrameTime = 1f / framesPerSecond;

        // Fresh for every run, however many he makes.
        play.Player.staminaDrainRate = 0;
        var doors = OpenEveryDoor(play);

        var caught = new List<string>();
        foreach (var door in doors)
        {
            // The leaf rests open, so turning it back by openAngle gives the frame of the closed
            // leaf: Forward is square to the doorway and Right runs from hinge to latch.
            var closed = door.Owner.Rotation * Quaternion.FromYaw(-door.openAngle);
            var (hinge, inwards, latchSide) = (door.Owner.Position, closed.Turn(Vector3.Forward), closed.Turn(Vector3.Right));
            var middle = hinge + latchSide * Doors.Width / 2;
            // The nullable type lets FirstOrDefault give null when no start has room, where a
            // plain Vector3 would give the zero point. The start (2, 35) lies 2 m in and 2 × tan
            // 35° ≈ 1.4 m towards the hinge.
            var start = Starts
                .Select(Vector3? (from) => middle + (inwards - latchSide * MathF.Tan(float.DegreesToRadians(from.Degrees))) * from.Metres)
                .FirstOrDefault(start => HasRoom(play, start!.Value, middle + inwards));
            if (start is null)
            {
                caught.Add($"There is no room to run for the door at {Ordeal.Where(hinge)}");
                continue;
            }

            foreach (var turn in ViewTurns)
            {
                var (straight, turned) = ((middle - start.Value).Flat.Unit, Quaternion.FromYaw(turn));
                // Of the two ways to turn, the one that carries him less towards the latch is the
                // one towards the leaf. At a bearing of 35° a turn of 25° still leaves him heading
                // 10° towards the latch side.
                var heading = Vector3.Dot(turned.Turn(straight), latchSide) < Vector3.Dot(straight, latchSide)
                    ? turned.Turn(straight)
                    : turned.Reversed.Turn(straight);
                if (!RunsOut(play, start.Value, heading, hinge, -inwards))
                    caught.Add($"Caught at {Ordeal.Where(play.Player.Owner.Position)} running out past {Ordeal.Where(hinge)} turned {turn}°");
            }
        }

        Ordeal.AssertNone(caught);
    }

    // He sets off so far out and so far round from the doorway, and walks for the opening with his view turned towards the wall
    // on his side of it, so that he meets the wall, or the leaf folded against it, and slides along it to the opening.
    private static readonly (float Metres, float Degrees)[] WallStarts = [(3.5f, 45), (2.75f, 40), (2, 35), (3, 35), (2.5f, 45), (3.5f, 35), (2, 45)];
    private static readonly float[] WallTurns = [10, 15, 20, 25, 30, 35];
    /// <summary>
    /// The least angle, in degrees, between his heading and straight at the wall, so that he still
    /// slides towards the opening. A bearing of 35° admits turns up to 25°, and 45° admits them up
    /// to 35°.
    /// </summary>
    private const float SquarestSlide = 10;

    [Theory]
    [InlineData("Wards", false)]
    [InlineData("Wards", true)]
    [InlineData("BoilerHouse", false)]
    [InlineData("BoilerHouse", true)]
    public void He_slides_along_the_wall_and_out_of_any_open_door_from_either_side(string level, bool running)
    {
        using var play = Ordeal.Begin(level).WithoutMonsters().Unbar();
        play.Player.staminaDrainRate = 0;
        var doors = OpenEveryDoor(play);

        var caught = new List<string>();
        foreach (var door in doors)
        {
            var closed = door.Owner.Rotation * Quaternion.FromYaw(-door.openAngle);
            var (hinge, latchSide) = (door.Owner.Position, closed.Turn(Vector3.Right));
            var middle = hinge + latchSide * Doors.Width / 2;
            foreach (var inwards in (Vector3[])[closed.Turn(Vector3.Forward), -closed.Turn(Vector3.Forward)])
            {
                foreach (var side in (Vector3[])[latchSide, -latchSide])
                {
                    foreach (var from in WallStarts)
                    {
                        var start = middle + (inwards + side * MathF.Tan(float.DegreesToRadians(from.Degrees))) * from.Metres;
                        foreach (var turn in WallTurns.Where(turn => from.Degrees - turn >= SquarestSlide))
                        {
                            // The cross product points up or down according to side and inwards,
                            // so the yaw changes sign for mirrored starts and he turns towards the
                            // wall on his own side in all four cases.
                            var heading = Quaternion.FromYaw(turn * Vector3.Dot(Vector3.Cross(side, inwards), Vector3.Up)).Turn((middle - start).Flat.Unit);
                            if (!HasAWayToTheWall(play, start, heading, middle, inwards, side))
                                continue;

                            if (!GetsOut(play, start, heading, running, middle, -inwards))
                                caught.Add($"Caught at {Ordeal.Where(play.Player.Owner.Position)} from {Ordeal.Where(start)} out past {Ordeal.Where(hinge)} turned {turn}°");
                        }
                    }
                }
            }
        }

        Ordeal.AssertNone(caught);
    }

    private static bool GetsOut(Play play, Vector3 start, Vector3 heading, bool running, Vector3 middle, Vector3 outwards)
    {
        play.Release(Key.W, Key.LeftShift).StandOn(start).Frames(3);
        play.LookAt(play.Player.playerCamera!.Owner.Position + heading).Hold(Key.W).Frames();
        if (running)
            play.Hold(Key.LeftShift);

        // The limit counts frame time in play, not real time. He may spend much of it sliding, so
        // he has 10 s here against 3 s in RunsOut.
        for (var waited = 0f; waited < 10; waited += play.FrameTime)
        {
            if (Vector3.Dot(play.Player.Owner.Position - middle, outwards) > BeyondTheHinge)
                return true;

            play.Frames();
        }

        return false;
    }

    // Nothing but the wall, the frame or a leaf stands in his way: not furniture between him and the wall, nor along the wall.
    private static bool HasAWayToTheWall(Play play, Vector3 start, Vector3 heading, Vector3 middle, Vector3 inwards, Vector3 side)
    {
        // The ray starts 0.3 m to the side of the opening and 1.5 m in, and finds where the wall's
        // face lies. If it meets nothing within 2 m, the start is passed over.
        var beside = middle + side * (Doors.Width / 2 + 0.3f) + inwards * 1.5f + Vector3.Up;
        if (!HasRoom(play, start, middle + inwards) || play.Run.Physics.Ray(beside, -inwards, 2, Layer.Default) is not { } wall)
            return false;

        var touched = new List<Collider>();
        // He is taken to turn along the wall 0.45 m from its face. That keeps the 0.36 m spheres
        // of Touches off it, even after a last step of 0.05 m.
        var (point, alongTheWall) = (start, Vector3.Dot(wall.Point - middle, inwards) + 0.45f);
        for (; Vector3.Dot(point - middle, inwards) > alongTheWall; point += heading * 0.05f)
        {
            if (Touches(point) is { } thing)
                return thing.Get<DoorScript>() is not null;
        }

        var along = (middle - point).Flat;
        // Without its part square to the wall, this is the sideways distance to the middle, walked
        // until 0.4 m short of the opening's edge.
        along -= inwards * Vector3.Dot(along, inwards);
        for (var left = along.Length(); left > Doors.Width / 2 + 0.4f; left -= 0.05f, point += along.Unit * 0.05f)
        {
            if (Touches(point) is { } thing && thing.Get<DoorScript>() is null)
                return false;
        }

        return true;

        // Gives null when neither height touches a solid. Where the sphere meets a leaf and
        // something else together, the leaf is the answer, so a leaf against the wall is not taken
        // for an obstacle.
        SceneObject? Touches(Vector3 feet)
        {
            foreach (var height in (float[])[0.4f, 1.2f])
            {
                touched.Clear();
                play.Run.Physics.OverlapSphere(feet + Vector3.Up * height, 0.36f, Warden.Solids, touched);
                if (touched.Count > 0)
                    return touched.Find(other => other.Owner.Get<DoorScript>() is not null)?.Owner ?? touched[0].Owner;
            }

            return null;
        }
    }

    /// <summary>
    /// Clear space is not enough, since a start could be empty and yet lie beyond a wall; it must
    /// also share a cell with a point known to be in front of the doorway.
    /// </summary>
    private static bool HasRoom(Play play, Vector3 feet, Vector3 inTheRoom)
    {
        var touched = new List<Collider>();
        play.Run.Physics.OverlapSphere(feet + Vector3.Up, 0.4f, Warden.Solids, touched);
        var cells = play.Run.Graphics.CellMap!;
        return touched.Count == 0 && cells.CellAt(feet + Vector3.Up) == cells.CellAt(inTheRoom + Vector3.Up);
    }

    private static bool RunsOut(Play play, Vector3 start, Vector3 heading, Vector3 hinge, Vector3 outwards)
    {
        play.Release(Key.W, Key.LeftShift).StandOn(start).Frames(3);
        play.LookAt(play.Player.playerCamera!.Owner.Position + heading).Hold(Key.W).Frames().Hold(Key.LeftShift);
        // At 60 frames a second 3 s is about 180 frames, and at 144 about 432, so both rates get
        // the same time.
        for (var waited = 0f; waited < SecondsToGetOut; waited += play.FrameTime)
        {
            if (Vector3.Dot(play.Player.Owner.Position - hinge, outwards) > BeyondTheHinge)
                return true;

            play.Frames();
        }

        return false;
    }

    /// <summary>Opens every door that folds back, and waits until the leaves have come to rest.</summary>
    private static List<DoorScript> OpenEveryDoor(Play play)
    {
        var doors = play.Stage.All<DoorStop>().ConvertAll(stop => stop.Owner.Get<DoorScript>()!);
        doors.ForEach(door => door.SetDoorState(true));
        // Callers work out the closed frame from the resting rotation, so a leaf still swinging
        // would put their starts in the wrong place.
        play.For(1.5f);
        return doors;
    }
}
