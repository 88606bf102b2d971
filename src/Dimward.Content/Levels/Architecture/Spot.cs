using Dimward.Content.Models;

namespace Dimward.Content.Levels.Architecture;

/// <summary>A place in a level and the way that a thing there faces. A spot at a wall lies on its surface and faces the room.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0, bool IsAtWall = false)
{
    // Room for the skirting.
    private const float WallGap = 0.03f;

    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public Spot Up(float metres) => this with { Position = Position + Vector3.Up * metres };

    /// <summary>Moved towards the thing's own right.</summary>
    public Spot Aside(float metres) => this with { Position = Position + Rotation.Turn(Vector3.Right) * metres };

    public Spot Ahead(float metres) => Moved(Vector3.Forward * metres);

    /// <summary>Moved by an offset in the thing's own space.</summary>
    public Spot Moved(Vector3 offset) => new(Position + Rotation.Turn(offset), Yaw);

    public Spot Turned(float degrees) => new(Position, Yaw + degrees);

    /// <summary>Where a model's origin goes: at a wall, far enough out for its back to clear it.</summary>
    public Spot For(Model model) => IsAtWall && model.Extent.Min.Z < -WallGap ? Ahead(WallGap - model.Extent.Min.Z) : Ahead(0);

    /// <summary>Gives a top-level object this placement.</summary>
    public SceneObject Place(SceneObject thing)
    {
        (thing.LocalPosition, thing.LocalRotation) = (Position, Rotation);
        return thing;
    }
}
