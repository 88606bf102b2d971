using System.Diagnostics;
using System.Reflection;
using SkiaSharp;

namespace Dimward.Tests.Desktop;

/// <summary>A display on which tests run the real executables: an Xvfb of their own on Linux, the desktop elsewhere.</summary>
[CollectionDefinition(Name)]
public sealed class VirtualDisplay : ICollectionFixture<VirtualDisplay>, IDisposable
{
    public const string Name = "Real window";
    public const string Game = "Dimward.Desktop";
    public const string TestRooms = "Dimward.TestRooms";

    private const string Server = "Xvfb -displayfd 1 -screen 0 1280x720x24 -noreset -nolisten tcp";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dimward ");
    private readonly Dictionary<string, SKBitmap> photographs = [];
    private readonly Process? server;
    private readonly string? display;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The server picks a free number, and writes it once it is ready. A shell stops it when the input that we hold it
        // ends, so that it goes with a test run that is ended without disposing of us, as a run that plants faults ends them.
        server = Process.Start(new ProcessStartInfo("sh", ["-c", $"{Server} & read _; kill $!"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>
    /// Starts one of our executables, with a data folder of its own unless the arguments name one. Variables are set on top of
    /// the display's.
    /// </summary>
    public ChildProcess Start(string executable, string[] arguments, params (string Name, string? Value)[] variables)
    {
        string[] data = arguments.Contains("--data-dir") ? [] : ["--data-dir", NewPath()];
        return StartProgram("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{executable}.dll"), .. data, .. arguments], variables);
    }

    public ChildProcess StartProgram(string program, string[] arguments, params (string Name, string? Value)[] variables) =>
        new(program, arguments, [("DISPLAY", display), .. PlantedFault(), .. variables]);

    /// <summary>A path at which there is nothing yet, and which is cleared away with the display.</summary>
    public string NewPath() => Path.Combine(folder.FullName, Path.GetRandomFileName());

    /// <summary>Whether some program holds the pointer grabbed, as X itself tells another program that tries to grab it.</summary>
    public bool IsPointerGrabbed() => PointerGrab.IsHeld(display!);

    /// <summary>Works the keyboard and the mouse, and gives what xdotool answers.</summary>
    public string Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), [("DISPLAY", display)]);
        Assert.Equal(0, tool.AwaitExit());
        return tool.Output;
    }

    /// <summary>The third frame of a test room, which must have logged no error.</summary>
    public SKBitmap Photograph(string room, string size = "320x180")
    {
        if (photographs.TryGetValue(room + size, out var known))
            return known;

        var file = NewPath();
        using var game = Start(TestRooms, ["--scene", room, "--size", size, "--frames", "3", "--screenshot", file]);
        Assert.True(game.AwaitExit() == 0, game.Errors);
        Assert.DoesNotContain("Error:", game.Errors);
        return photographs[room + size] = SKBitmap.Decode(file);
    }

    /// <summary>
    /// The fault that tools/mutate has switched on for this test, which it sets in the tests' own process alone. A program that
    /// we start is told it by the variables from which the class that switches the faults reads it when nothing has set it.
    /// </summary>
    private static (string Name, string? Value)[] PlantedFault() =>
        FaultSwitch.Value?.GetValue(null) is int fault and >= 0
            ? [("STRYKER_MUTANT_ID_CONTROL_VAR", "DIMWARD_PLANTED_FAULT"), ("DIMWARD_PLANTED_FAULT", $"{fault}")]
            : [];

    private static readonly Lazy<FieldInfo?> FaultSwitch = new(() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name?.StartsWith("Dimward.", StringComparison.Ordinal) == true)
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type is { Name: "MutantControl", Namespace: { } space } && space.StartsWith("Stryker", StringComparison.Ordinal))
        ?.GetField("ActiveMutant"));

    public void Dispose()
    {
        server?.Kill(entireProcessTree: true);
        server?.Dispose();
        folder.Delete(recursive: true);
    }
}
