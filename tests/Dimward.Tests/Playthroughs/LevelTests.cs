using Dimward.Content.Scenes;
using Dimward.Game;
using Dimward.Game.Interaction;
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
        var isLong = Environment.GetEnvironmentVariable("DIMWARD_LONG") == "1";
        var games = new TheoryData<int, int>();
        foreach (var (index, rate) in FrameRates.Index())
        {
            foreach (var seed in isLong ? Enumerable.Range(1, SeedsInTheLongForm) : [index + 1])
                games.Add(rate, seed);
        }

        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void It_can_be_finished_with_keys_and_mouse(int framesPerSecond, int seed) => Finish(framesPerSecond, seed, touch: false);

    [Fact]
    public void It_can_be_finished_on_the_touch_controls_with_one_pointer() => Finish(framesPerSecond: 60, seed: 4, touch: true);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void What_the_solution_passes_by_can_be_used_as_well(int seed)
    {
        using var play = Begin(seed, touch: false).For(1);
        var things = play.Stage.All<ObjectUseEvent>().Select(use => use.Owner).Where(thing => thing.Layer == GameLayers.Interactable);

        Assert.NotEmpty(things);
        Assert.All(things, thing => Assert.True(play.CanEverUse(thing.Handle), $"{thing} at {thing.Position:F1} is out of reach"));
    }

    private Play Begin(int seed, bool touch) => Play.Through(GameScenes.All(touch), Play.Defaults with { Seed = seed }, from: level);

    private void Finish(int framesPerSecond, int seed, bool touch)
    {
        using var play = Begin(seed, touch);
        play.FrameTime = 1f / framesPerSecond;

        output.WriteLine($"{level}: {Autopilot.Finish(play.For(1))}");
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    public sealed class Wards(ITestOutputHelper output) : LevelTests("Wards", output);

    public sealed class BoilerHouse(ITestOutputHelper output) : LevelTests("BoilerHouse", output);
}
