using Dimward.Content.Levels.Architecture;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class WayfindingTests
{
    // Degrees off the middle of the view, well inside its edges: 30° above and below, and more to the sides.
    private const float InPlainView = 30;

    /// <summary>
    /// Where he comes up onto each half landing, on the side of the flight down, and which way is back along the flights. The
    /// flight up starts beside him, on the far side of the house's middle line.
    /// </summary>
    public static TheoryData<string, float, float, float> HalfLandings => new()
    {
        { "East stairs", 41.1f, 13.5f, -1 },
        { "West stairs", 0.9f, 15.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(HalfLandings))]
    public void Turning_round_on_the_half_landing_he_faces_the_board_that_names_the_floors_and_walks_either_flight_beneath_it(
        string stairwell, float x, float z, float back)
    {
        using var play = Ordeal.Begin("Wards").WithoutMonsters().Unbar();
        var board = play.Stage.Named("Building")!.Children.Single(child => child.Name == stairwell).Children
            .Single(thing => thing.Name == "Floors board");
        var landing = new Vector3(x, Building.StoreyHeight / 2, z);
        var (foot, upper) = (new Vector3(x + back * 3.5f, 0, z), new Vector3(x + back * 4.1f, Building.StoreyHeight, 2 * 14.5f - z));

        play.StandOn(landing).Frames(3).LookAt(foot + Vector3.Up * play.Player.standHeight);
        Assert.InRange(AwayFromView(play, board.Position), 0, InPlainView);
        Assert.Null(play.Run.Physics.Line(Eye(play), board.Position, Warden.Solids));

        var lowest = board.Position.Y + board.Components.OfType<Visual>().Min(visual => visual.Mesh!.Extent.Min.Y);
        var highest = WalkTo(play, foot, near: board.Position);
        Assert.True(highest < lowest, $"His head came up to {highest:0.00} m under a board that hangs down to {lowest:0.00} m");

        // Back up, and over to the flight up across the middle of the landing.
        var across = landing - Vector3.Right * back * 0.7f;
        WalkTo(play, across, near: board.Position);
        WalkTo(play, across with { Z = 2 * 14.5f - z }, near: board.Position);
        WalkTo(play, upper, near: board.Position);
        Assert.InRange(play.Player.Owner.Position.Y, Building.StoreyHeight, Building.StoreyHeight + play.Player.standHeight);
    }

    /// <summary>Where each way comes into the drain: the west tunnel, the lift landing and the east tunnel.</summary>
    public static TheoryData<float> DrainMouths => [9.1f, 17.6f, 31.1f];

    [Theory]
    [MemberData(nameof(DrainMouths))]
    public void Coming_into_the_drain_he_sees_the_west_end_named_on_his_left_and_the_east_end_on_his_right(float x)
    {
        using var play = Ordeal.Begin("BoilerHouse").WithoutMonsters().Unbar();
        play.StandOn(new Vector3(x, 0, 27.6f)).Frames(3).LookAt(new Vector3(x, 1.4f, 31.4f));

        var paint = play.Stage.Named("Building")!.Children.SelectMany(room => room.Children)
            .Where(thing => thing.Name is "West end paint" or "East end paint")
            .Where(thing => MathF.Abs(thing.Position.X - x) < 3)
            .ToList();
        var west = Assert.Single(paint, thing => thing.Name == "West end paint");
        var east = Assert.Single(paint, thing => thing.Name == "East end paint");
        Assert.All(paint, thing =>
        {
            Assert.InRange(AwayFromView(play, thing.Position), 0, InPlainView);
            Assert.Null(play.Run.Physics.Line(Eye(play), thing.Position, Warden.Solids));
        });

        var right = play.Player.playerCamera!.Owner.Rotation.Turn(Vector3.Right);
        Assert.True(Vector3.Dot(west.Position - east.Position, right) < 0, "The west end is named to the right of the east end");
    }

    private static Vector3 Eye(Play play) => play.Player.playerCamera!.Owner.Position;

    private static float AwayFromView(Play play, Vector3 point)
    {
        var ahead = play.Player.playerCamera!.Owner.Rotation.Turn(Vector3.Forward);
        return float.RadiansToDegrees(MathF.Acos(Vector3.Dot(ahead, Vector3.Normalize(point - Eye(play)))));
    }

    /// <summary>Walks to a point as <see cref="PlayerVerbs"/> does, and gives the highest that his head came over another.</summary>
    private static float WalkTo(Play play, Vector3 point, Vector3 near)
    {
        var (highest, body) = (float.MinValue, play.Player.characterController!);
        play.LookAt(point with { Y = Eye(play).Y }).Hold(Key.W);
        for (var waited = 0f; (point - play.Player.Owner.Position).Flat.Length() > 0.15f; waited += play.FrameTime)
        {
            if (waited > 20)
                Assert.Fail($"He walked for 20 s towards {Ordeal.Where(point)} and stands at {Ordeal.Where(play.Player.Owner.Position)}");
            play.Frames();
            var head = play.Player.Owner.Position.Y + body.Height / 2;
            if ((play.Player.Owner.Position - near).Flat.Length() < body.Radius)
                highest = MathF.Max(highest, head);
        }

        play.Release(Key.W).Frames();
        return highest;
    }
}
