using System.Globalization;
using Dimward.Content.Templates;

namespace Dimward.Tests.Desktop;

/// <summary>Mouse look in the real window, with a window manager, as X itself sees the pointer.</summary>
public sealed class PointerTests
{
    private const int Move = 600;
    private const float Sensitivity = 0.5f;
    private const string Size = "800x600";

    // Frames in which a restored window may still count as minimised.
    private const int FramesToGrab = 10;

    [LinuxFact]
    public void The_captured_pointer_is_grabbed_kept_inside_and_turns_the_view_in_full_after_a_restore_a_resize_a_note_and_a_wardrobe()
    {
        using var desktop = new VirtualDisplay();
        using var manager = desktop.StartProgram("openbox", ["--sm-disable", "--startup", "sh -c 'echo Managing >&2'"]);
        manager.AwaitLine("Managing");

        var data = Directory.CreateDirectory(desktop.NewPath()).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.json"), string.Create(CultureInfo.InvariantCulture, $"{{ \"Sensitivity\": {Sensitivity} }}"));
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, $"{VirtualDisplay.TestRooms}.dll"), "--data-dir", data];
        using var game = desktop.StartProgram("dotnet", [.. arguments, "--scene", "Lookout", "--size", Size, "--verbose"]);
        game.AwaitLine("Listening");
        var window = desktop.Xdotool("search --name Dimward").Trim();

        AssertTurnsInFull("at the start");

        desktop.Xdotool($"windowminimize {window}");
        game.AwaitLine("Away a while");
        desktop.Xdotool($"windowactivate {window}");
        game.AwaitLine("Back");
        AssertTurnsInFull("after a restore");

        // Smaller than the window was, so that its old middle lies outside.
        desktop.Xdotool($"windowsize {window} 500 280");
        game.AwaitLine("Sized 500x280");
        AssertTurnsInFull("after a resize");

        desktop.Xdotool("key n");
        Assert.False(Facing().IsCaptured);
        Assert.False(desktop.IsPointerGrabbed());

        // The free pointer is left at the edge of the screen, as a player may leave it on his way to the page's button.
        desktop.Xdotool("mousemove 1279 360");
        desktop.Xdotool("key Escape");
        AssertTurnsInFull("after a note");

        desktop.Xdotool("key h");
        game.AwaitLine("Hidden");
        desktop.Xdotool("key h");
        game.AwaitLine("Out");
        AssertTurnsInFull("after the wardrobe");

        // Right and back again, since a pointer that has wandered out of the window throws the turn off as it comes back in.
        void AssertTurnsInFull(string moment)
        {
            // A restored window has the focus a frame or two before it is no longer minimised, and only then is the pointer the
            // game's to hold and to read.
            var frames = 0;
            for (; !desktop.IsPointerGrabbed() && frames < FramesToGrab; frames++)
                Facing();

            var (start, isCaptured) = Facing();
            Assert.True(isCaptured, moment);
            foreach (var move in new[] { Move, -Move })
            {
                desktop.Xdotool($"mousemove_relative -- {move} 0");
                var (end, _) = Facing();
                var (turn, expected) = ((end - start + 540) % 360 - 180, move * Survivor.MouseDegreesPerPixel * Sensitivity);
                Assert.True(Math.Abs(turn - expected) < 0.1, $"A move of {move} turned {turn} degrees {moment}, not {expected}");
                Assert.True(IsInside(), $"A move of {move} took the pointer out of the window {moment}");
                start = end;
            }

            Assert.True(desktop.IsPointerGrabbed(), $"Not grabbed {moment}, {frames} frames on");
        }

        (float Bearing, bool IsCaptured) Facing()
        {
            desktop.Xdotool("key t");
            var words = game.AwaitLine("Facing").Split(' ');
            return (float.Parse(words[^2], CultureInfo.InvariantCulture), bool.Parse(words[^1]));
        }

        bool IsInside()
        {
            var place = Numbers(desktop.Xdotool("getmouselocation --shell"));
            var frame = Numbers(desktop.Xdotool($"getwindowgeometry --shell {window}"));
            return place["X"] >= frame["X"] && place["X"] < frame["X"] + frame["WIDTH"]
                && place["Y"] >= frame["Y"] && place["Y"] < frame["Y"] + frame["HEIGHT"];
        }
    }

    private static Dictionary<string, int> Numbers(string shell) => shell.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}
