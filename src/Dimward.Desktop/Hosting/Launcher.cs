/*
 * Turns the arguments into a LaunchOptions and a list of scenes, runs the game host with them, and
 * hands back the exit code. Launch declares the options and parses; the Parse methods check single
 * values and record an error on bad input, which keeps the game from starting. Only a clean parse
 * reaches Play, which checks what needs the scene list or the disk, then creates the host, the
 * signal handlers and at the end the picture, in that order. Bad arguments leave through Failure.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Dimward.Desktop.Hosting;

/// <summary>Reads the command line and plays the game in a window.</summary>
public static class Launcher
{
    /// <summary>
    /// Inclusive, and shared by the check in Side and the message in ParseSize, so that the two
    /// agree.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>Plays until the game quits, and gives the exit code. The scenes are asked for with whether touch is wanted.</summary>
    public static int Launch(string[] args, Func<bool, IReadOnlyList<Scene>> scenes)
    {
        // Has no parser of its own: the scene list depends on --touch and exists only after
        // parsing, so Play checks the name.
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Begin with this scene." };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The same seed hides things in the same places.", CustomParser = ParseSeed };
        var touch = new Option<bool>("--touch") { Description = "Play with on-screen controls; the mouse is the finger." };
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var data = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the preferences in this folder.", CustomParser = ParseName };
        var verbose = new Option<bool>("--verbose") { Description = "Write the whole developer log, not only warnings and errors." };
        var sketches = new Option<bool>("--debug-draw") { Description = "Draw the developer's lines and shapes." };
        var frames = new Option<int?>("--frames") { HelpName = "N", Description = "Quit after N frames.", CustomParser = ParseFrames };
        var screenshot = new Option<string>("--screenshot") { HelpName = "FILE", Description = "Save the last frame as a PNG.", CustomParser = ParseName };
        // An option has to be listed here as well as declared, or the parser does not recognise it
        // on the command line.
        var command = new RootCommand("Dimward: find your way out of a dark sanatorium.")
        {
            scene, seed, touch, size, data, verbose, sketches, frames, screenshot,
        };

        var defaults = new LaunchOptions();
        // Runs only on Invoke, so a parse error or --help creates no scenes. The nullable options
        // tell absent from given: --seed 0 stays 0, while no --seed draws a random one.
        command.SetAction(given => Play(scenes(given.GetValue(touch)), new LaunchOptions
        {
            Scene = given.GetValue(scene),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Size = given.GetValue(size) ?? defaults.Size,
            DataFolder = given.GetValue(data) ?? UsersDataFolder(),
            IsVerbose = given.GetValue(verbose),
            Sketches = given.GetValue(sketches),
            Frames = given.GetValue(frames),
            Screenshot = given.GetValue(screenshot),
        }));

        var parsed = command.Parse(args);
        // Only the first error is shown. The null timeout keeps the library from handling Ctrl-C
        // and termination itself, which QuitSignals does, and without the default handler
        // exceptions pass on to the caller.
        return parsed.Action is ParseErrorAction
            ? Failure.OfArguments($"{parsed.Errors[0].Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }

    private static int Play(IReadOnlyList<Scene> scenes, LaunchOptions options)
    {
        var names = scenes.Select(scene => scene.Name).ToList();
        if (options.Scene is { } wanted && !names.Contains(wanted))
            return Failure.OfArguments($"There is no scene named '{wanted}'. The scenes are: {string.Join(", ", names)}.");

        // Found out now, and not after every frame has been played.
        if (options.Screenshot is { } picture && Screenshot.WhyNotWritable(picture) is { } reason)
            return Failure.OfArguments($"--screenshot cannot write '{picture}': {reason}");

        // Disposed after the signal handlers, as the later using goes first, so they are
        // unregistered while the host still exists.
        using var host = new GameHost(scenes, options);
        if (host.Run.Scenes.Current is null)
            return Failure.Of("The first scene could not be built.");

        using var signals = new QuitSignals(host.Run);
        host.Play(options.Frames);
        // The picture is taken and saved before the host is disposed, and a failed save becomes
        // the exit code.
        return options.Screenshot is { } file ? Screenshot.Save(host.Photograph(), file) : 0;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist; otherwise the result would be
    /// empty and the combined path relative to the current folder.
    /// </summary>
    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Dimward");

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // 1280x720 splits into two parts and gives (1280, 720); 1280 alone or 1280x720x2 has the
        // wrong number of parts and falls through to the error.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        given.AddError($"--size takes a width and a height of 1 to {LargestSide} pixels, such as 1280x720, not '{text}'.");
        return null;

        // Text that is no number or overflows an int gives null too: 16384 passes, 0 and 16385 do
        // not.
        static int? Side(string digits) => int.TryParse(digits, out var pixels) && pixels is > 0 and <= LargestSide ? pixels : null;
    }

    /// <summary>A folder or a file; an empty name would quietly mean the current folder.</summary>
    private static string? ParseName(ArgumentResult given)
    {
        if (given.Tokens[0].Value is var name && !string.IsNullOrWhiteSpace(name))
            return name;

        // The name is read from the parent because --data-dir and --screenshot share this parser;
        // the cast holds only while it serves options.
        given.AddError($"{((OptionResult)given.Parent!).Option.Name} takes a name, and it is empty.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
            return seed;

        given.AddError($"--seed takes a whole number from -2147483648 to 2147483647, not '{given.Tokens[0].Value}'.");
        return null;
    }

    private static int? ParseFrames(ArgumentResult given)
    {
        // Zero is refused, since playing without a limit is expressed by leaving the option out,
        // which gives null.
        if (int.TryParse(given.Tokens[0].Value, out var count) && count > 0)
            return count;

        given.AddError($"--frames takes a number of 1 or more, not '{given.Tokens[0].Value}'.");
        return null;
    }
}
