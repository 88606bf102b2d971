/*
 * Starts the real executables as child processes on the shared virtual display, and judges them by
 * exit code and by the lines they write to their error output. Bad arguments and machines without
 * a usable display must give one line and a distinct code. Input and termination are tested by
 * driving a running game from outside with xdotool and kill, waiting for its echo after each step.
 * The preferences test runs the game as another user, so that file permissions really apply.
 */
using System.Runtime.Versioning;
using Dimward.Desktop.Hosting;

namespace Dimward.Tests.Desktop;

/// <summary>
/// xUnit runs the tests of one collection one after another. They share a keyboard, a pointer and a
/// focus, so two at once would take each other's input.
/// </summary>
[Collection(VirtualDisplay.Name)]
public sealed class WindowTests(VirtualDisplay display)
{
    /// <summary>
    /// The arguments are split at spaces, so no value here can contain one. The hint is text that
    /// the single line of complaint must contain.
    /// </summary>
    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--size 1280", "1280x720")]
    [InlineData("--size 0x720", "1280x720")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--scene Attic", "Menu")]
    [InlineData("--data-dir ''", "--data-dir")]
    [InlineData("--screenshot ''", "--screenshot")]
    [InlineData("--screenshot /proc/self/shot.png", "/proc/self/shot.png")]
    [InlineData("--screenshot /nowhere/shot.png", "/nowhere/shot.png")]
    public void A_bad_argument_is_explained_in_one_line(string arguments, string hint) =>
        AssertRefuses(display.Start(VirtualDisplay.Game, [.. arguments.Split(' ').Select(Unquoted)]), exitCode: 2, hint);

    [LinuxFact]
    public void A_machine_that_cannot_open_the_window_is_told_why()
    {
        // The test's variables come after the display's own, so this null takes the place of the
        // DISPLAY that the fixture would pass on.
        AssertRefuses(display.Start(VirtualDisplay.Game, [], ("DISPLAY", null)), exitCode: 1, "no display");
        // Mesa reports the version given here, which is below the 3.3 that the message asks for.
        AssertRefuses(display.Start(VirtualDisplay.Game, [], ("MESA_GL_VERSION_OVERRIDE", "2.1")), exitCode: 1, "OpenGL 3.3");
    }

    [LinuxFact]
    public void Taps_clicks_motion_and_focus_reach_the_game_once_each_and_Escape_does_not_close_it()
    {
        using var game = display.Start(VirtualDisplay.TestRooms, ["--scene", "InputEcho", "--size", "320x180", "--verbose"]);
        game.AwaitLine("Listening");
        // The window's id is kept to give the focus back later. In the steps below, a search at
        // depth 0 finds the root window, and focusing that takes the focus from the game. The
        // pointer's -20 comes back as 20 because X counts downwards and the game upwards.
        var window = display.Xdotool("search --name Dimward").Trim();
        (string Command, string Echo)[] steps =
        [
            ("key --delay 0 w", "Pressed W"),
            ("key Escape", "Pressed Escape"),
            ("mousedown 1 mouseup 1", "Pressed MouseLeft"),
            ("mousemove_relative -- 30 -20", "Moved 30 20"),
            ("search --maxdepth 0 --name .* windowfocus", "Away"),
            ($"windowfocus {window}", "Back"),
            ("key q", "Pressed Q"),
        ];
        foreach (var (command, echo) in steps)
        {
            display.Xdotool(command);
            // The next command waits for this echo; otherwise a focus change could overtake the
            // input before it.
            game.AwaitLine(echo);
        }

        Assert.Equal(0, game.AwaitExit());
        var echoes = game.Errors.Split('\n').Select(line => line.Replace("Info: ", "")).SkipWhile(line => line != "Listening");
        // The whole list is compared, so a doubled or stray echo fails as surely as a missing one.
        Assert.Equal(["Listening", .. steps.Select(step => step.Echo), GameHost.Farewell, "Quit"], echoes);
    }

    [LinuxFact]
    public void A_request_to_terminate_closes_the_game_through_the_quit_notice()
    {
        using var game = display.Start(VirtualDisplay.TestRooms, ["--scene", "InputEcho", "--size", "320x180", "--verbose"]);
        game.AwaitLine("Listening");

        using var kill = display.StartProgram("sh", ["-c", $"kill -TERM {game.Id}"]);

        game.AwaitLine("Quit");
        // A process that the signal itself had ended would not exit with 0, so this shows that the
        // game closed in its own way.
        Assert.Equal(0, game.AwaitExit());
    }

    /// <summary>'' stands for an empty argument.</summary>
    private static string Unquoted(string word) => word == "''" ? "" : word;

    [AdministratorFact]
    [SupportedOSPlatform("linux")]
    public void Preferences_that_the_player_may_not_read_are_warned_about_once_and_kept()
    {
        // Another user's file that only he may read, in a folder that the player, nobody, may write.
        var folder = Directory.CreateTempSubdirectory("dimward player ");
        var file = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(file, """{ "MusicVolume": 0.3 }""");
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // With the folder open to all, the player could replace the file that he cannot read, so
        // its survival depends on the game and not on permissions.
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0b111_111_111);

        string[] game = [Path.Combine(AppContext.BaseDirectory, $"{VirtualDisplay.Game}.dll"), "--data-dir", folder.FullName];
        // The block ends, and the player with it, before the file is examined.
        using (var player = display.StartProgram(
            "setpriv",
            ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", .. game, "--scene", "Menu", "--frames", "30"],
            ("HOME", folder.FullName)))
        {
            Assert.Equal(0, player.AwaitExit());
            var complaint = Assert.Single(player.Errors.Split('\n'), line => line.StartsWith("Warning: The preferences"));
            Assert.Contains("could not be read", complaint);
            Assert.DoesNotContain("could not be saved", player.Errors);
        }

        Assert.Equal("""{ "MusicVolume": 0.3 }""", File.ReadAllText(file));
        // Nothing else may be left in the folder either, such as a half-written replacement.
        Assert.Equal(["preferences.json"], folder.GetFiles().Select(found => found.Name));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Takes over the process and disposes of it. Assert.Single also fails if a stack trace or a
    /// second message follows the line.
    /// </summary>
    private static void AssertRefuses(ChildProcess game, int exitCode, string hint)
    {
        using (game)
        {
            Assert.Equal(exitCode, game.AwaitExit());
            Assert.Contains(hint, Assert.Single(game.Errors.Split('\n')));
        }
    }
}
