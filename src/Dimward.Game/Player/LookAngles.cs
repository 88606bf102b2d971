namespace Dimward.Game.Player;

/// <summary>Where a first-person view points, in degrees. The body carries the yaw, and a pivot below it the pitch.</summary>
internal readonly record struct LookAngles(float Pitch, float Yaw)
{
    /// <summary>The view turned right and up by so many degrees, with the pitch kept within its bounds.</summary>
    public LookAngles Turned(Vector2 degrees, float minPitch, float maxPitch) =>
        new(MathF.Min(MathF.Max(Pitch - degrees.Y, minPitch), maxPitch), Yaw + degrees.X);

    public void ApplyTo(SceneObject? body, SceneObject? pivot)
    {
        body?.Rotation = Quaternion.FromYaw(Yaw);
        pivot?.LocalRotation = Quaternion.FromEuler(Pitch, 0, 0);
    }
}
