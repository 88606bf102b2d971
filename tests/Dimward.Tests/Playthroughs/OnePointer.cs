/*
 * Carries out the autopilot's moves on the touch controls with a single pointer, which is either
 * holding the stick, dragging the view or tapping a button. The two flags remember whether it
 * holds the stick and whether that hold began as a run; Halt clears both, and Face and Tap call it
 * before they use the pointer.
 */
using Dimward.Content.Templates;
using Dimward.Tests.Content.Templates;

namespace Dimward.Tests.Playthroughs;

/// <summary>Plays the touch controls with the mouse alone, so it must let go of the stick to look round or to press a button.</summary>
internal sealed class OnePointer(Play play) : IHands
{
    private const float LongestStroke = 200;
    private const float StrokeSeconds = 0.06f;
    private const int MostStrokes = 10;
    private const float WidestVeer = 60;

    private bool isOnStick;
    private bool isRunLatched;

    public void Stride(Vector3 direction, bool running)
    {
        // Smaller veers need no turn, as the stick can lean sideways; only past 60 degrees does he
        // let go to look round.
        if (MathF.Abs(play.TurnTo(play.Eye + direction).X) > WidestVeer)
            Face(play.Eye + direction);
        // A change of pace needs a fresh hold: the run button must be tapped before the pointer
        // goes down on the stick.
        if (running != isRunLatched)
            Halt();
        if (running && !isOnStick)
            Tap("RunButton");

        var lean = Quaternion.Inverse(play.Player.Owner.Rotation).Turn(direction.Unit);
        // The lean is the direction as seen from the player, and 0.495 of the frame's size keeps
        // the pointer just inside its edge.
        var onTheRim = Alignment.Centre.Fraction + new Vector2(lean.X, lean.Z) * 0.495f;
        play.Hold(Key.MouseLeft).PointAt(play.Player.movementJoystick!.Owner.Get<Area>()!.Frame.OnScreen(onTheRim));
        (isOnStick, isRunLatched) = (true, running);
    }

    public void Halt()
    {
        if (isOnStick)
            play.Release(Key.MouseLeft).Frames();

        isOnStick = isRunLatched = false;
    }

    public void Face(Vector3 point)
    {
        Halt();
        // Rounded up to whole frames: at 60 a second, 0.06 s is 3.6 frames, so a stroke takes 4.
        var (middle, framesPerStroke) = (play.Run.ScreenSize / 2, (int)MathF.Ceiling(StrokeSeconds / play.FrameTime));
        for (var stroke = 0; stroke < MostStrokes && play.TurnTo(point).Length() > 0.5f; stroke++)
        {
            var pixels = play.TurnTo(point) / Survivor.TouchDegreesPerPixel;
            play.Drag(middle, middle + Vector2.Clamp(pixels, new(-LongestStroke), new(LongestStroke)), framesPerStroke);
        }
    }

    public void Use() => Tap("UseButton");

    public void ToggleCrouch() => Tap("CrouchButton");

    public void ToggleFlashlight() => Tap("Flashlight button");

    public void Select(int slot) => Tap($"Slot {slot + 1}");

    public void Throw() => Tap("DropButton");

    private void Tap(string button)
    {
        Halt();
        Assert.True(play.Shows(button), $"There is no {button} on the screen");
        play.Click(button);
    }
}
