using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Benchmarks;

/// <summary>Sets the stage in the sanatorium, and stands the player where a measurement wants him.</summary>
internal static class Wards
{
    public const string Name = "Wards";
    public const float FrameTime = 1 / 60f;

    private const float ViewSpacing = 3.5f;
    private const float WallDistance = 0.7f;
    private const int DoorSwingFrames = 240;

    public static PlayerController Player => PlayerController.Instance!;

    /// <summary>The state of a game well under way: the flashlight is in his hand and on, and every unlocked door is open.</summary>
    public static void Prepare(Run run)
    {
        var (flashlight, start) = (FlashlightController.Instance!, Player.Owner.Position);
        Player.Owner.Position = flashlight.Owner.Position;
        flashlight.Owner.Get<ItemPickup>()!.TryPickup();
        Player.Owner.Position = start;
        run.Stage.All<DoorScript>().ForEach(door => door.SetDoorState(true));
        for (var frame = 0; frame < DoorSwingFrames; frame++)
            run.Step(FrameTime, default);

        flashlight.toggleButton!.Press();
        if (!flashlight.IsFlashlightOn())
            throw new InvalidOperationException("The flashlight did not come on.");
    }

    /// <summary>Standing places from one end of every room to the other, each with a look in so many directions.</summary>
    public static List<View> Views(Run run, int directions) =>
    [
        .. from cell in run.Graphics.CellMap!.Cells
           from feet in PlacesAlong(cell.Extent)
           from direction in Enumerable.Range(0, directions)
           select new View(run.Navigation.Nearest(feet, ViewSpacing / 2) ?? feet, direction * 360f / directions),
    ];

    public static void Stand(View view) =>
        (Player.Owner.Position, Player.Owner.Rotation) = (view.Feet + Vector3.Up * Player.standHeight / 2, Quaternion.FromYaw(view.Yaw));

    private static IEnumerable<Vector3> PlacesAlong(Extent room)
    {
        var (axis, length) = room.Size.X > room.Size.Z ? (Vector3.UnitX, room.Size.X) : (Vector3.UnitZ, room.Size.Z);
        var (middle, span) = (room.Centre with { Y = room.Min.Y }, length - 2 * WallDistance);
        var steps = Math.Max((int)(span / ViewSpacing), 1);
        return Enumerable.Range(0, steps + 1).Select(step => middle + axis * span * ((float)step / steps - 0.5f));
    }

    /// <summary>Where he stands and which way he looks.</summary>
    public readonly record struct View(Vector3 Feet, float Yaw);
}
