/*
 * Runs the player past furniture and along a staircase's banister with his view turned towards the
 * obstacle, and checks that he slides on instead of sticking. Each test works out a start and a
 * distance to cover from the placed objects, then repeats the run for each of ViewTurns from that
 * same start. A run ends on covering the distance or running out of time, so the position is
 * compared once more afterwards to tell which it was. Failures are gathered and asserted together
 * at the end.
 */
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class RunningPastFurnitureTests
{
    private const float Clearance = 0.25f;
    private const float SecondsToPass = 3;

    /// <summary>
    /// Degrees between his heading and the line he has to follow; the tests choose the sign that
    /// points him at the obstacle.
    /// </summary>
    private static readonly float[] ViewTurns = [10, 15, 20, 25];

    /// <summary>Where he met them: a dining-hall table with its chairs, and the gurneys at the ends of corridors.</summary>
    public static TheoryData<string, float, float, float, float> Pieces => new()
    {
        { "Dining hall", 28, 12.5f, -1, 1 },
        { "Dining hall", 28, 12.5f, 1, 1 },
        { "Lower corridor, north-west", 7.6f, 20.4f, 1, -1 },
        { "Upper corridor, north-east", 30, 18.55f, -1, 1 },
        { "Upper corridor, north-east", 30, 18.55f, 1, 1 },
        { "Lower corridor, south-east", 29.6f, 10.5f, -1, -1 },
        { "Lower corridor, south-east", 29.6f, 10.5f, 1, -1 },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Running_past_it_with_his_view_turned_towards_it_he_slides_along_it_and_on(
        string room, float x, float z, float eastwards, float northOfIt)
    {
        using var play = Ordeal.Begin("Wards").WithoutMonsters().Unbar();
        play.Player.staminaDrainRate = 0;
        // The given point only has to be near the piece: the closest one wins, with height left
        // out by borrowing the piece's own Y. On equal distances false sorts before true, so
        // "Table and chairs" comes before "Furniture".
        var piece = play.Stage.Named("Building")!.Children.Single(child => child.Name == room).Children
            .Where(thing => thing.Name is "Furniture" or "Table and chairs")
            .OrderBy(thing => (thing.Position - new Vector3(x, thing.Position.Y, z)).Length())
            .ThenBy(thing => thing.Name == "Furniture")
            .First();
        var box = piece.Components.OfType<Collider>().Aggregate(Extent.Empty, (all, solid) => all.Including(solid.Extent));
        var (along, aside) = (Vector3.Right * eastwards, Vector3.Forward * northOfIt);
        var (length, width) = (box.Size.X / 2, box.Size.Z / 2);
        // He starts 0.5 m short of the near end and 0.35 + 0.25 = 0.6 m out from the side, moved
        // to the nearest walkable point within reach.
        var start = play.Run.Navigation.Nearest(box.Centre - along * (length + 0.5f) + aside * (width + 0.35f + Clearance), 1)!.Value;
        // Measured from the start as actually found, so a shift by the navigation does not change
        // the finish, 0.5 m past the far end. Unshifted, it comes to the piece's whole length plus
        // 1 m.
        var beyond = Vector3.Dot(box.Centre - start, along) + length + 0.5f;

        var caught = new List<string>();
        foreach (var turn in ViewTurns)
        {
            // The product of the two signs turns him towards the piece whichever way he runs and
            // whichever side he is on: westwards on its north side gives -1, so 10° becomes -10°.
            var heading = Quaternion.FromYaw(eastwards * northOfIt * turn).Turn(along);
            play.Release(Key.W, Key.LeftShift).StandOn(start).Frames(3);
            play.LookAt(play.Player.playerCamera!.Owner.Position + heading).Hold(Key.W).Frames().Hold(Key.LeftShift);
            for (var waited = 0f; waited < SecondsToPass && Vector3.Dot(play.Player.Owner.Position - start, along) < beyond; waited += play.FrameTime)
                play.Frames();

            if (Vector3.Dot(play.Player.Owner.Position - start, along) < beyond)
                caught.Add($"Caught at {Ordeal.Where(play.Player.Owner.Position)} turned {turn}°");
        }

        Ordeal.AssertNone(caught);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(3.6f, -1)]
    public void He_runs_up_or_down_the_west_stairs_beside_the_banister_with_his_view_turned_towards_it(float landing, float side)
    {
        // In the staircase's own frame the flights run along +Z either side of the banister, which stands at X = 0.
        const float FromTheBanister = 0.7f, HalfLanding = 5.2f;
        using var play = Ordeal.Begin("Wards").WithoutMonsters().Unbar();
        play.Player.staminaDrainRate = 0;
        var stairs = play.Stage.Named("Building")!.Children.Single(child => child.Name == "West stairs").Children
            .Single(child => child.Name == "Staircase");
        // Both flights are run along +Z from 1.3 to 5.2, which is 3.9 m in 3 s: up from the floor
        // at X = 0.7, or down from 3.6 m up at X = -0.7.
        var start = stairs.Position + stairs.Rotation.Turn(new(side * FromTheBanister, landing, 1.3f));

        var caught = new List<string>();
        foreach (var turn in ViewTurns)
        {
            // Yaw against the sign of side points him at X = 0, where the banister stands, from
            // either flight.
            var heading = stairs.Rotation.Turn(Quaternion.FromYaw(-side * turn).Turn(Vector3.Forward));
            play.Release(Key.W, Key.LeftShift).StandOn(start).Frames(3);
            play.LookAt(play.Player.playerCamera!.Owner.Position + heading).Hold(Key.W).Frames().Hold(Key.LeftShift);
            var along = () => Vector3.Dot(play.Player.Owner.Position - stairs.Position, stairs.Forward);
            for (var waited = 0f; waited < SecondsToPass && along() < HalfLanding; waited += play.FrameTime)
                play.Frames();

            if (along() < HalfLanding)
                caught.Add($"Caught at {Ordeal.Where(play.Player.Owner.Position)} turned {turn}°");
        }

        Ordeal.AssertNone(caught);
    }
}
