using Dimward.Desktop.Hosting;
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
    private const float WidestMiss = 5;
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

        // The monsters are up and about, as they are once a generator has woken them.
        run.Stage.All<Agent>(includeInactive: true).ForEach(monster => monster.Owner.SetActive(true));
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
           from feet in PlacesAlong(cell.Extent).Select(place => Footing(run, cell.Extent, place)).Distinct()
           from direction in Enumerable.Range(0, directions)
           select new View(feet, direction * 360f / directions),
    ];

    public static void StandAt(Vector3 feet) => Player.Owner.Position = feet + Vector3.Up * Player.standHeight / 2;

    /// <summary>No time passes, so that no monster comes and no battery runs out.</summary>
    public static void Visit(GameHost host, View view)
    {
        StandAt(view.Feet);

        // His controller would turn him back to where the mouse left him.
        (Player.Enabled, Player.Owner.Rotation) = (false, Quaternion.FromYaw(view.Yaw));
        host.Step(0);
        if (host.Run.Graphics.MainCamera!.Owner.Forward.AngleTo(Quaternion.FromYaw(view.Yaw).Turn(Vector3.Forward)) > WidestMiss)
            throw new InvalidOperationException($"The camera has not turned to {view}.");
    }

    /// <summary>Out of the furniture and inside the railings; a room that only a crawlway leads to has no mesh to tell by.</summary>
    private static Vector3 Footing(Run run, Extent room, Vector3 place) =>
        run.Navigation.Nearest(place, float.MaxValue) is { } nearest && room.Contains(nearest + Vector3.Up) ? nearest : place;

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
