using Dimward.Content.Scenes;
using Dimward.Content.Templates;
using Dimward.TestRooms;

namespace Dimward.Tests.Content.Templates;

/// <summary>A shift in the duty room, worked with keys and mouse or with one pointer.</summary>
internal static class Shift
{
    private const float LongestDrag = 120;

    public static Play Begin(bool touch = false, RunOptions? options = null) =>
        Play.Through([.. TestRoom.All(touch), .. GameScenes.All(touch)], options, from: "DutyRoom").Frames(5);

    extension(Play play)
    {
        public bool IsCursorLocked => play.Run.Input.Cursor.IsCaptured;

        public bool Shows(string name) => play.Stage.Named(name) is not null;

        /// <summary>Turns to the middle of something, and presses the use key or the use button.</summary>
        public Play Work(string name)
        {
            var middle = play.Stage.Roots.Single(thing => thing.Name == name).Get<Collider>()!.Extent.Centre;
            return (play.Player.useMobileControls ? play.DragViewTo(middle) : play.LookAt(middle)).PressUse();
        }

        public Play PressUse() => play.Player.useMobileControls ? play.Click("UseButton") : play.Press(Key.E);

        public Play ConnectWires()
        {
            foreach (var colour in new[] { "Blue", "Yellow", "Green", "Red" })
                play.Drag(play.Stage.Named($"{colour} wire")!, play.Stage.Named($"{colour} socket")!);

            return play;
        }

        /// <summary>Whether game time moves on in the next few frames.</summary>
        public bool TimeRuns() => play.Clock.Now < play.Frames(3).Clock.Now;

        private Play DragViewTo(Vector3 point)
        {
            var middle = play.Run.ScreenSize / 2;
            for (var stroke = 0; stroke < 20 && play.TurnTo(point).Length() > 0.5f; stroke++)
            {
                var pixels = play.TurnTo(point) / Survivor.TouchDegreesPerPixel;
                play.Drag(middle, middle + Vector2.Clamp(pixels, new(-LongestDrag), new(LongestDrag)));
            }

            return play;
        }
    }
}
