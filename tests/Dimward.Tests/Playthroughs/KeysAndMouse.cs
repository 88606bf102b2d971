/*
 * Carries out the autopilot's moves with held keys, key presses and mouse travel. Stride only sets
 * which keys are down and turns the view a little, so W and Shift stay held between calls until
 * Halt releases them. Face halts first, then turns over as many frames as the limit on turning
 * speed demands.
 */
using Dimward.Content.Templates;
using Dimward.Game.Items;

namespace Dimward.Tests.Playthroughs;

/// <summary>Plays as at a desk: steers with the mouse, no faster than a wrist would, and walks only forwards.</summary>
internal sealed class KeysAndMouse(Play play) : IHands
{
    private const float DegreesPerSecond = 540;
    private const float WidestVeer = 30;

    public void Stride(Vector3 direction, bool running)
    {
        var turn = play.TurnTo(play.Eye + direction);
        // Beyond 30 degrees off course he turns on the spot, as W would carry him the wrong way.
        Keep(Key.W, MathF.Abs(turn.X) < WidestVeer);
        Keep(Key.LeftShift, running);
        Turn(turn);
    }

    public void Halt() => play.Release(Key.W, Key.LeftShift);

    public void Face(Vector3 point)
    {
        Halt();
        for (var spent = 0f; spent < 1 && play.TurnTo(point).Length() > 0.5f; spent += play.FrameTime)
            Turn(play.TurnTo(point));

        play.Frames();
    }

    public void Use() => play.Press(Key.E);

    public void ToggleCrouch() => play.Press(Key.C);

    public void ToggleFlashlight() => play.Press(Key.F);

    public void Select(int slot) => play.Press(Key.Digit1 + slot);

    public void Throw() => Select(Inventory.instance!.selectedSlot);

    private void Keep(Key key, bool isDown) => _ = isDown ? play.Hold(key) : play.Release(key);

    private void Turn(Vector2 degrees)
    {
        // The limit holds for each axis: at 60 frames a second, 540 / 60 = 9 degrees a frame.
        var most = new Vector2(DegreesPerSecond * play.FrameTime);
        var pixels = Vector2.Clamp(degrees, -most, most) / Survivor.MouseDegreesPerPixel;
        play.MoveMouse(pixels.X, pixels.Y);
    }
}
