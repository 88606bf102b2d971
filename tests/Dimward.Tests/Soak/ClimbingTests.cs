/*
 * Drops the player again and again into spots off the walkable ground, then has him turn and hop
 * at random until he is back on it. PlaceAloft picks a spot, Scramble makes one attempt to get
 * away, and IsOnTheFloor decides between attempts whether he is free. Spots that hold him are
 * gathered in a list and reported together at the end.
 */
using static Dimward.Tests.Soak.Ordeal;

namespace Dimward.Tests.Soak;

public sealed class ClimbingTests
{
    // About as high as his feet get with a few hops from the top of a table.
    private const float HighestHop = 2;
    /// <summary>
    /// One attempt lasts between about 0.7 and 1.75 s of play, so he gets at least 42 s before a
    /// spot counts as a trap.
    /// </summary>
    private const int MostAttempts = 60;

    [Theory]
    [MemberData(nameof(LevelTests.Levels), MemberType = typeof(LevelTests))]
    public void No_gap_among_the_furniture_traps_him(string level) => ForSeeds(briefly: 2, atLength: 12, seed =>
    {
        using var play = Begin(level, seed).WithoutMonsters().Unbar().LayPlayersGround();
        var (dice, player, touched, traps) = (new Dice(seed), play.Player, new List<Collider>(), new List<string>());
        play.FrameTime = 0.05f;

        for (var drops = IsLong ? 600 : 60; drops > 0; drops--)
        {
            play.StandOn(PlaceAloft()).For(0.7f).Disregard();
            var landing = player.Owner.Position;
            for (var attempts = 0; !IsOnTheFloor(); attempts++)
            {
                if (attempts == MostAttempts)
                {
                    traps.Add($"He cannot get out of {Where(landing)}");
                    break;
                }

                Scramble(play, dice);
            }
        }

        AssertNone(traps);

        // Somewhere off the walkable ground where there is room for him, with nothing between it and that ground.
        Vector3 PlaceAloft()
        {
            while (true)
            {
                var above = play.AnyGround(dice) + Vector3.Up * dice.Between(0.5f, HighestHop);
                var feet = above + dice.InBall().Flat * 2.5f;
                // The search starts between 0.5 below and 1 above the walkable ground, and ground
                // straight beneath his feet rules the spot out. The way there is tested at its
                // eighths, so that he is not put behind a wall.
                if (play.Run.Navigation.Nearest(feet with { Y = above.Y - 1 }, 3) is { } ground && (ground - feet).Flat.Length() > 0.2f
                    && HasRoom(above) && HasRoom(feet) && Enumerable.Range(1, 7).All(step => HasRoom(Vector3.Lerp(above, feet, step / 8f))))
                {
                    return feet;
                }
            }
        }

        // Three overlapping spheres stand for his body from 0.1 to 2.1 above the feet.
        bool HasRoom(Vector3 feet) => new[] { 0.45f, 1.1f, 1.75f }.All(height =>
        {
            play.Run.Physics.OverlapSphere(feet + Vector3.Up * height, 0.35f, Warden.Solids, touched);
            return touched.Count == 0 && play.Run.Graphics.CellMap!.CellAt(feet + Vector3.Up * height) is not null;
        });

        bool IsOnTheFloor() => play.Run.Navigation.Nearest(player.Owner.Position + Vector3.Down, 0.25f) is not null;
    });

    private static void Scramble(Play play, Dice dice)
    {
        play.MoveMouse(dice.Between(-1500, 1500), 0).Hold(Key.W);
        for (var hops = dice.Below(8); hops > 0; hops--)
            play.Press(Key.Space).For(0.15f);

        // The last 0.4 s let him land before the floor is tested.
        play.For(0.3f).Release(Key.W).For(0.4f).Disregard();
    }
}
