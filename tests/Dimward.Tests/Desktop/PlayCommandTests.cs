/*
 * Runs the play script in a temporary folder, with a shell script named dotnet in place of the
 * SDK. The test starts it twice, and the order matters: the first start finds no built game and
 * announces the build, the second finds the file that the first left and just starts.
 */
using System.Runtime.Versioning;

namespace Dimward.Tests.Desktop;

/// <summary>The ./play command, on a copy with a stand-in for the SDK that builds in no time.</summary>
public sealed class PlayCommandTests : IDisposable
{
    private const string StandIn = """
        #!/bin/sh
        # Building makes the game's file, beside the project's folder; anything else is a start of the game.
        if [ "$1" = build ]; then
            release="$(dirname "$(dirname "$2")")/artifacts/bin/Dimward.Desktop/release"
            mkdir -p "$release" && touch "$release/Dimward.Desktop.dll"
        else
            echo "Started" >&2
        fi
        """;

    /// <summary>
    /// The prefix holds spaces, so the script is also tried on a path with spaces.
    /// </summary>
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("dimward play ");

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void Only_a_start_that_needs_the_first_build_says_that_it_is_building()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        // The test runs from a folder below the repository, so it climbs until a folder holds the
        // play file.
        while (!File.Exists(Path.Combine(repository.FullName, "play")))
            repository = repository.Parent!;

        var (tools, bin) = (copy.CreateSubdirectory("tools"), copy.CreateSubdirectory("bin"));
        File.Copy(Path.Combine(repository.FullName, "play"), Path.Combine(copy.FullName, "play"));
        File.Copy(Path.Combine(repository.FullName, "tools", "prepare.sh"), Path.Combine(tools.FullName, "prepare.sh"));
        File.WriteAllText(Path.Combine(bin.FullName, "dotnet"), StandIn);
        // Without the execute right, the search of PATH would pass over this file.
        File.SetUnixFileMode(Path.Combine(bin.FullName, "dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var first = Start();
        Assert.Equal(2, first.Length);
        Assert.Contains("first start, which takes about a minute", first[0]);
        Assert.Equal("Started", first[1]);
        Assert.Equal(["Started"], Start());

        string[] Start()
        {
            var path = $"{bin.FullName}:{Environment.GetEnvironmentVariable("PATH")}";
            using var play = new ChildProcess("bash", [Path.Combine(copy.FullName, "play")], [("PATH", path)]);
            Assert.True(play.AwaitExit() == 0, play.Errors);
            return play.Errors.Split('\n');
        }
    }

    public void Dispose() => copy.Delete(recursive: true);
}
