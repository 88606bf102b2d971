using Dimward.Content.Glue.Player;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Content.Screens;

/// <summary>The stick, the pad and the buttons through which the whole game can be played without a key.</summary>
public static class TouchControls
{
    private const float ButtonSize = 78;

    private static readonly ActionSignal Performed = new(ActionPhase.Performed, Vector2.UnitX);

    public static void AddTouchControls(this SceneObject hud, PlayerController player, Inventory inventory, UseOrEmerge use)
    {
        // A pad in use comes to the front of its siblings, so it gets none: a second finger must still reach the buttons.
        var backdrop = hud.AddGroup("Behind the controls");
        backdrop.SendToBack();
        player.touchPad = backdrop.AddGroup("TouchPad").Add(new Picture { Colour = Colour.Clear }).Area;
        player.movementJoystick = hud.AddThumbstick("MovementJoystick", At.BottomLeft(190, 190, 50, 50));

        var run = player.runButton = hud.AddRoundButton("RunButton", Place(-176, 28), Glyphs.Run);
        var latched = run.Owner.AddPicture("Latched", Area.Filling(), Glyphs.Ring, Palette.Brass).Owner.Hidden();
        hud.Add(new RunLatch(run, player.movementJoystick, latched));

        // The use button is the way out of a hiding place, so it alone stays while he is in one.
        hud.AddRoundButton("UseButton", At.BottomRight(124, 124, -40, 60), Glyphs.Hand).Clicked.Add(use.Press);
        player.Owner.GetOrAdd<HideUIButtons>().buttonsToHide.AddRange(
            run,
            Button("CrouchButton", Place(-176, 128), Glyphs.Crouch, () => player.OnCrouch(Performed)),
            Button("JumpButton", Place(-64, 204), Glyphs.Jump, () => player.OnJump(Performed)),
            Button("DropButton", At.Bottom(62, 62, 240, 26), Glyphs.Drop, () => inventory.ThrowCurrentItem(Inventory.ThrowForce)));

        PushButton Button(string name, Area area, Texture sign, Action onClick)
        {
            var button = hud.AddRoundButton(name, area, sign);
            button.Clicked.Add(onClick);
            return button;
        }
    }

    private static Area Place(float x, float y) => At.BottomRight(ButtonSize, ButtonSize, x, y);
}
