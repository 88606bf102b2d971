/*
 * Locks the cursor at the start and then turns input, changes of focus and the quit into log
 * lines, frame by frame.
 */
namespace Dimward.TestRooms.Rooms;

/// <summary>Captures the cursor and logs what the window hands in. Q quits.</summary>
public sealed class InputEcho : TestRoom
{
    public override void Build(SceneObject root) => root.Add(new Echo());

    private sealed class Echo : Behaviour
    {
        protected override void OnStart() => Run.Input.Cursor.IsLocked = true;

        protected override void OnFrame()
        {
            if (Clock.Frame == 3)
                Log.Info("Listening");
            // Frames without motion write nothing, so the log holds just real movement.
            if (Run.Input.MouseMotion != Vector2.Zero)
                Log.Info($"Moved {Run.Input.MouseMotion.X} {Run.Input.MouseMotion.Y}");

            foreach (var key in Enum.GetValues<Key>().Where(key => Run.Input.WasPressed(key)))
                Log.Info($"Pressed {key}");

            // Comes after the loop above, so that the press of Q is itself logged before the quit.
            if (Run.Input.WasPressed(Key.Q))
                Run.Quit();
        }

        protected override void OnBackground(bool isInBackground) => Log.Info(isInBackground ? "Away" : "Back");

        protected override void OnQuit() => Log.Info("Quit");
    }
}
