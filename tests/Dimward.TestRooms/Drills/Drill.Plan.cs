/*
 * Sets the draw counts that the host plans for a view beside those it holds after drawing it. The
 * player is moved to the flashlight to pick it up and then put back, so the pictures are taken
 * from his starting place. Each heading gives a planned and a drawn line in the same form.
 */
using Dimward.Desktop.Rendering;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.TestRooms.Drills;

internal sealed partial class Drill
{
    private const int Turns = 8;

    /// <summary>Looks all round the first corridor with the flashlight on, and gives what each picture was to take and took.</summary>
    private void Plan()
    {
        Load("Wards");
        var (player, flashlight) = (PlayerController.Instance!, FlashlightController.Instance!);
        var start = player.Owner.Position;
        player.Owner.Position = flashlight.Owner.Position;
        flashlight.Owner.Get<ItemPickup>()!.TryPickup();
        player.Owner.Position = start;
        Frames(3);
        flashlight.toggleButton!.Press();
        Report("lit", flashlight.IsFlashlightOn());

        player.Enabled = false;
        for (var turn = 0; turn < Turns; turn++)
        {
            // Steps of 45 degrees: turn 3 faces 135, and the last faces 315.
            player.Owner.Rotation = Quaternion.FromYaw(turn * 360f / Turns);
            // No time passes in this step, so the clock does not run on between pictures.
            host.Step(0);
            var planned = host.Plan();
            host.Draw();
            Report($"planned-{turn}", Words(planned));
            Report($"drawn-{turn}", Words(host.Drawn));
        }
    }

    private static string Words(DrawCount count) => $"{count.Calls}/{count.Triangles}/{count.Lamps}/{count.Casters}";
}
