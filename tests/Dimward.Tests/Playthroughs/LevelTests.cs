/*
 * Plays one level with the autopilot at several frame rates and seeds, by keys and mouse or by
 * touch. Every test goes through Finish, which builds the play, lets the autopilot run to the
 * ending and then judges the diary and the log. The nested classes supply the level's name and
 * inherit the tests.
 */
using Dimward.Content.Scenes;
using Dimward.Tests.Soak;
using Xunit.Abstractions;

namespace Dimward.Tests.Playthroughs;

/// <summary>A level played from its start to its ending. Each level has a class of its own, so that they run side by side.</summary>
public abstract class LevelTests(string level, ITestOutputHelper output)
{
    private const int SeedsInTheLongForm = 20;

    private static readonly int[] FrameRates = [30, 60, 144];

    /// <summary>One seed for each frame rate; with DIMWARD_LONG=1, twenty.</summary>
    public static TheoryData<int, int> Games()
    {
        var games = new TheoryData<int, int>();
        foreach (var (index, rate) in FrameRates.Index())
        {
            // The short form pairs 30 with seed 1, 60 with 2 and 144 with 3; the long form plays
            // seeds 1 to 20 at each rate, 60 games.
            foreach (var seed in Ordeal.IsLong ? Enumerable.Range(1, SeedsInTheLongForm) : [index + 1])
                games.Add(rate, seed);
        }

        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void It_can_be_finished_with_keys_and_mouse(int framesPerSecond, int seed) => Finish(framesPerSecond, seed, touch: false);

    [Fact]
    public void It_can_be_finished_on_the_touch_controls_with_one_pointer() => Finish(framesPerSecond: 60, seed: 4, touch: true);

    private void Finish(int framesPerSecond, int seed, bool touch)
    {
        using var play = Play.Through(GameScenes.All(touch), Play.Defaults with { Seed = seed }, from: level);
        play.FrameTime = 1f / framesPerSecond;

        var diary = Autopilot.Finish(play.For(1));
        output.WriteLine($"{level}: {diary}");
        // Deaths and warned blows are allowed; a single unwarned blow or ambush fails, with the
        // story as the message.
        Assert.True(diary is { Unwarned: 0, Ambushes: 0 }, $"Blows or meetings that nothing warned of:\n{diary.Story}");
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    public sealed class Wards(ITestOutputHelper output) : LevelTests("Wards", output);

    public sealed class BoilerHouse(ITestOutputHelper output) : LevelTests("BoilerHouse", output);
}
