using Dimward.Content.Scenes;

namespace Dimward.Tests.Soak;

/// <summary>How hard the game is tried: briefly as a rule, and for hours of game time when DIMWARD_LONG is 1.</summary>
internal static class Ordeal
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("DIMWARD_LONG") == "1";

    public static IEnumerable<string> Scenes => GameScenes.All(touch: false).Select(scene => scene.Name);

    public static IEnumerable<string> Levels => Scenes.Except(["Intro", "Menu"]);

    public static Play Begin(string level, int seed = 1, bool touch = false) =>
        Play.Through(GameScenes.All(touch), new RunOptions { Seed = seed }, from: level).Frames(2);

    /// <summary>Tries the seeds side by side, and names every one that fails.</summary>
    public static void ForSeeds(int briefly, int atLength, Action<int> trial)
    {
        var failures = new string?[IsLong ? atLength : briefly];
        Parallel.For(0, failures.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            if (Record.Exception(() => trial(index + 1)) is { } failure)
                failures[index] = $"Seed {index + 1}: {(failure is Xunit.Sdk.XunitException ? failure.Message : failure)}";
        });
        AssertNone(failures.OfType<string>());
    }

    /// <summary>Fails with every complaint in full, so that one run shows all that needs mending.</summary>
    public static void AssertNone(IEnumerable<string> complaints)
    {
        if (string.Join('\n', complaints) is { Length: > 0 } all)
            Assert.Fail(all);
    }

    public static string Where(Vector3 point) => $"({point.X:0.00}, {point.Y:0.00}, {point.Z:0.00})";
}
