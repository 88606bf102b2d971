/*
 * Runs the game in a process of its own on a virtual display and judges it by its exit code, its
 * errors and the findings it prints. Drill starts the test rooms with a data folder and the name
 * of a drill, and hands the process to Findings, which waits for it to end, reads its output as
 * names and values, and has Complaints strip the errors of what is expected. Install makes a copy
 * of the game for tests that need its film missing or damaged.
 */
using System.Runtime.InteropServices;
using Dimward.Tests.Desktop;
using Xunit.Abstractions;

namespace Dimward.Tests.Soak;

/// <summary>On a display of their own, so that they need not queue behind the other tests of the window.</summary>
public sealed class RealWindowTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Complaints takes this out by comparing whole lines, so it must match the game's warning to
    /// the letter.
    /// </summary>
    private const string Silence = "Warning: There is no sound device, so the game is silent.";
    private const long Megabyte = 1 << 20;

    private static readonly (string, string?)[] NoSoundDevice = [("ALSA_CONFIG_PATH", "/dev/null"), ("PULSE_SERVER", "unix:/dev/null")];

    public static TheoryData<string> Scenes => [.. Ordeal.Scenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_with_a_clean_log(string scene)
    {
        var frames = Ordeal.IsLong ? "600" : "10";
        using var game = display.Start(VirtualDisplay.Game, ["--scene", scene, "--size", "320x180", "--frames", frames]);

        Assert.True(game.AwaitExit() == 0, game.Errors);
        Assert.Empty(Complaints(game));
    }

    [Fact]
    public void Scene_loads_leave_nothing_behind()
    {
        var (found, complaints) = Drill(AppContext.BaseDirectory, display.NewPath(), ["reload", Ordeal.IsLong ? "50" : "8"]);

        Assert.Empty(complaints);
        Assert.Equal("0", found["survivors"]);
        foreach (var stock in new[] { "gpu", "listeners", "components" })
            Assert.Equal((stock, found[$"{stock}-before"]), (stock, found[$"{stock}-after"]));
        // Unlike the stocks above, memory need not match exactly: it may shrink, or grow by up to
        // 1,048,576 bytes.
        Assert.InRange(long.Parse(found["bytes-after"]), 0, long.Parse(found["bytes-before"]) + Megabyte);
    }

    [Fact]
    public void Coming_back_from_another_quality_leaves_no_more_on_the_GPU_than_before()
    {
        var (found, complaints) = Drill(AppContext.BaseDirectory, display.NewPath(), ["quality"]);

        Assert.Empty(complaints);
        Assert.InRange(int.Parse(found["gpu-after"]), 0, int.Parse(found["gpu-before"]));
    }

    [Fact]
    public void The_renderer_foresees_what_each_picture_hands_over()
    {
        var (found, complaints) = Drill(AppContext.BaseDirectory, display.NewPath(), ["plan"]);

        Assert.Empty(complaints);
        Assert.Equal("True", found["lit"]);
        var turns = found.Keys.Where(key => key.StartsWith("drawn-", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(turns);
        // Each "drawn-" finding has a "planned-" twin with the same ending, and the two must agree
        // as text.
        Assert.All(turns, turn => Assert.Equal(found[turn], found[turn.Replace("drawn", "planned")]));

        // Calls, triangles, lamps and shadows: each of them is counted somewhere in the corridor.
        var totals = turns.Select(turn => found[turn].Split('/').Select(int.Parse).ToArray()).Aggregate((a, b) => [.. a.Zip(b, (x, y) => x + y)]);
        // Two pictures of 3/40/0/1 and 2/10/1/0 give totals of 5/50/1/1, which pass. A count of 0
        // in every picture could agree with its plan and yet prove nothing about it.
        Assert.All(totals, total => Assert.True(total > 0, string.Join('/', totals)));
    }

    [LinuxFact]
    public void A_Russian_install_without_its_film_gets_over_damaged_preferences_and_remembers_the_new_ones()
    {
        var (install, data) = (Install(film: null), Directory.CreateDirectory(display.NewPath() + " мои данные").FullName);
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{ \"MusicVolume\": 0.\0\0");

        var (found, complaints) = Drill(install, data, ["visit"], ("LC_ALL", "ru_RU.UTF-8"));
        AssertVisit(found, "Russian", music: "0.8", quality: "0", views: "0");
        AssertOnly(complaints, "preferences were damaged", "Video playback error", "Video URL");

        // With the film, and where a comma is the decimal mark.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "media", "intro.avi"), Path.Combine(install, "media", "intro.avi"));
        (found, complaints) = Drill(install, data, ["visit"], ("LC_ALL", "de_DE.UTF-8"));
        // The data folder is the same as before, so these are the settings that the first visit
        // left there, no longer the 0.8, 0 and 0 it began with.
        AssertVisit(found, "English", music: "0.25", quality: "1", views: "1");
        Assert.Empty(complaints);
    }

    [LinuxFact]
    public void The_game_plays_with_a_damaged_film_and_nowhere_to_save()
    {
        var film = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "media", "intro.avi"));
        // Only the first eighth stays whole, and the fixed seed gives the same damage in each run.
        new Random(1).NextBytes(film.AsSpan(film.Length / 8));

        // Permissions would not stop an administrator, whereas nobody can write here.
        var (found, complaints) = Drill(Install(film), "/proc/self", ["visit"], ("LC_ALL", "C"));

        AssertVisit(found, "English", music: "0.8", quality: "0", views: "0");
        AssertOnly(complaints, "could not be saved");
    }

    [LinuxFact]
    public void A_tiny_or_minimised_window_comes_back_to_play()
    {
        using var desktop = new VirtualDisplay();
        using var manager = desktop.StartProgram("openbox", ["--sm-disable", "--startup", "sh -c 'echo Managing >&2'"]);
        // Openbox runs the echo when it starts up, so the game's window does not open before there
        // is a manager to handle it.
        manager.AwaitLine("Managing");

        using var game = desktop.Start(VirtualDisplay.TestRooms, ["--drill", "resize"]);
        var (found, complaints) = Findings(game);

        Assert.Empty(complaints);
        Assert.Equal(("True", "True", "True"), (found["stands"], found["walks"], found["sees"]));
    }

    /// <summary>
    /// Except works on sets, so a complaint that is repeated comes out once.
    /// </summary>
    private static List<string> Complaints(ChildProcess game) => [.. game.Errors.Split('\n').Except(["", Silence])];

    /// <summary>
    /// Compares by position: the drill must print exactly six findings in this order, the last two
    /// of them True.
    /// </summary>
    private static void AssertVisit(Dictionary<string, string> found, string language, string music, string quality, string views) =>
        Assert.Equal([language, music, quality, views, "True", "True"], found.Values);

    private static void AssertOnly(List<string> complaints, params string[] expected)
    {
        Assert.All(complaints, line => Assert.Contains(expected, line.Contains));
        // The check above lets no other complaint through; this one makes sure that none of the
        // expected ones is missing.
        Assert.All(expected, text => Assert.Contains(complaints, line => line.Contains(text)));
    }

    private (Dictionary<string, string> Found, List<string> Complaints) Drill(
        string install, string data, string[] drill, params (string, string?)[] variables)
    {
        string[] arguments = [Path.Combine(install, $"{VirtualDisplay.TestRooms}.dll"), "--data-dir", data, "--drill", .. drill];
        using var game = display.StartProgram("dotnet", arguments, [.. NoSoundDevice, .. variables]);
        return Findings(game);
    }

    private (Dictionary<string, string> Found, List<string> Complaints) Findings(ChildProcess game)
    {
        Assert.True(game.AwaitExit() == 0, game.Errors);
        output.WriteLine(game.Output);
        var lines = game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // A line such as "survivors 0" becomes one entry. A line without a space or a name printed
        // twice throws, and words after the second are dropped.
        return (lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words[1]), Complaints(game));
    }

    /// <summary>A copy of the game in a folder with spaces and Cyrillic in its name.</summary>
    private string Install(byte[]? film)
    {
        var (source, install) = (AppContext.BaseDirectory, Path.Combine(display.NewPath(), "Мои игры", "Тёмная палата"));
        var natives = Path.Combine(source, "runtimes", $"linux-{RuntimeInformation.ProcessArchitecture}".ToLowerInvariant(), "native");
        // GetFiles does not go into subfolders, so the native libraries are listed separately, and
        // the film in media stays behind.
        foreach (var file in Directory.GetFiles(source).Concat(Directory.GetFiles(natives)))
        {
            var copy = Path.Combine(install, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // Made even without a film, since a test may copy one in later.
        var media = Directory.CreateDirectory(Path.Combine(install, "media"));
        if (film is not null)
            File.WriteAllBytes(Path.Combine(media.FullName, "intro.avi"), film);
        return install;
    }
}
