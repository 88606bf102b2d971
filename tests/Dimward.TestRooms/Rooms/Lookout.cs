using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.TestRooms.Rooms;

/// <summary>
/// The duty room, with keys that read its note (N) and hide in its wardrobe or come out (H), and a line in the log with the
/// player's bearing and whether the cursor is captured whenever T is pressed, and others at each new size and a while after the window has lost the focus. Q quits.
/// </summary>
public sealed class Lookout : TestRoom
{
    public override void Build(SceneObject root)
    {
        new DutyRoom().Build(root);
        root.Add(new Reporter());
    }

    private sealed class Reporter : Behaviour
    {
        // Told once, so that a test can leave the window minimised for a moment, as a player does, without a clock of its own.
        private const int FramesAway = 10;

        private int framesAway;
        private bool wasHiding;
        private Vector2 size;

        protected override void OnFrame()
        {
            if (Clock.Frame == 3)
                Log.Info("Listening");

            framesAway = Run.IsInBackground ? framesAway + 1 : 0;
            if (framesAway == FramesAway)
                Log.Info("Away a while");

            if (Run.ScreenSize != size && Clock.Frame > 3)
                Log.Info($"Sized {Run.ScreenSize.X}x{Run.ScreenSize.Y}");
            size = Run.ScreenSize;

            var wardrobe = Stage.Named("Wardrobe")!;
            if (Run.Input.WasPressed(Key.N))
                Stage.Named("Paper")!.Get<ObjectUseEvent>()!.Use();
            if (Run.Input.WasPressed(Key.H))
                wardrobe.Get<ObjectUseEvent>()!.Use();

            // Told once the player is all the way in, or all the way out and in control again.
            if (wardrobe.Get<WardrobeInteraction>() is { IsAnimating: false, IsHiding: var isHiding } && isHiding != wasHiding)
                Log.Info((wasHiding = isHiding) ? "Hidden" : "Out");

            if (Run.Input.WasPressed(Key.Q))
                Run.Quit();
        }

        // Late, once the player has turned with this frame's motion. The unmuted keys, so that it also answers over the note.
        protected override void OnLateFrame()
        {
            if (Run.Input.Unmuted.Struck.HasAny(Key.T) && PlayerController.Instance is { } player)
            {
                var facing = player.Owner.Forward;
                Log.Info(FormattableString.Invariant(
                    $"Facing {float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z)):0.00} {Run.Input.Cursor.IsCaptured}"));
            }
        }

        protected override void OnBackground(bool isInBackground) => Log.Info(isInBackground ? "Away" : "Back");
    }
}
