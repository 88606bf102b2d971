using System.Runtime.InteropServices;
using Dimward.Content.Models;
using Dimward.Game;
using Dimward.Game.Interaction;

namespace Dimward.Content.Glue.Props;

/// <summary>
/// Lets a door fold back towards the wall of the room that it opens into, as far as whatever stands along that wall allows. A
/// leaf left standing square to the wall would make a corner beside the frame, in which a player running for the door is caught.
/// </summary>
public sealed class DoorStop : Behaviour
{
    private const float Step = 2.5f;
    private const float Margin = 0.015f;

    // A leaf that comes this near to the wall lies along it, and its free end is eased back into the wall.
    private const float FlatEnough = 170;
    private const float FairingGap = 0.015f;

    private static readonly float[] Heights = [0.1f, 0.6f, 1.2f, 1.8f, Doors.Height - 0.1f];

    private readonly List<Collider> touched = [];
    private readonly List<Vector3> points = [];

    /// <summary>The widest that it opens: all but flat on the wall, so that it swings round the same way every time.</summary>
    public float farthest = 179;

    /// <summary>It opens this far however crowded the wall is.</summary>
    public float nearest = 95;

    /// <summary>One swing lasts this long, however far it goes, as the monsters wait no longer for it.</summary>
    public float swingSeconds = 0.55f;

    /// <summary>How far behind the line of the hinge the face of the wall lies.</summary>
    public float wallBehind = 0.07f;

    protected override void OnStart()
    {
        var door = Required(Owner.Get<DoorScript>());
        var (closed, side) = (Owner.Rotation, MathF.Sign(door.openAngle));
        // It swings only as far as the whole of its way is clear.
        var angle = nearest;
        while (angle < farthest && IsClear(closed * Quaternion.FromYaw(side * MathF.Min(angle + Step, farthest))))
            angle = MathF.Min(angle + Step, farthest);

        (door.openAngle, door.rotationSpeed) = (side * angle, angle / swingSeconds);
        if (angle >= FlatEnough)
            Fair(closed, closed * Quaternion.FromYaw(side * angle), inwards: closed.Turn(Vector3.Forward) * -side);
    }

    /// <summary>
    /// Even folded flat, a leaf stands out from the wall by its thickness, and its free end is a step on which a player sliding
    /// along the wall towards the doorway would stop dead.
    /// </summary>
    private void Fair(Quaternion closed, Quaternion open, Vector3 inwards)
    {
        var (wall, away) = (Owner.Position - inwards * wallBehind, -closed.Turn(Vector3.Right));
        var (end, across) = (Owner.Position + open.Turn(Vector3.Right) * Doors.Width, open.Turn(Vector3.Forward) * Doors.Thickness / 2);
        var standsOut = MathF.Max(Vector3.Dot(end + across - wall, inwards), Vector3.Dot(end - across - wall, inwards));
        var beyond = Vector3.Dot(end - Owner.Position, away) + FairingGap;
        var fairing = Fairing.For(wall + away * beyond, away, inwards, standsOut, Doors.Height);
        if (Owner.Parent is { } room)
            room.AddChild(fairing);
        else
            Run.Stage.Add(fairing);
    }

    private bool IsClear(Quaternion open)
    {
        var along = open.Turn(Vector3.Right);
        points.Clear();
        for (var reach = 0.1f; reach <= Doors.Width + 0.01f; reach += 0.2f)
        {
            foreach (var height in Heights)
                points.Add(Owner.Position + along * MathF.Min(reach, Doors.Width) + Vector3.Up * height);
        }

        Run.Physics.OverlapSpheres(CollectionsMarshal.AsSpan(points), Doors.Thickness / 2 + Margin, Layer.Default | GameLayers.Interactable, touched);
        return !touched.Exists(other => other.Body is null);
    }
}
