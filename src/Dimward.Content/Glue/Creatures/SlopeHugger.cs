namespace Dimward.Content.Glue.Creatures;

/// <summary>Pitches a long, low figure with the ground under it, so that it does not bury its head in a staircase.</summary>
public sealed class SlopeHugger : Behaviour
{
    private const float FeelerReach = 0.35f;
    private const float FeelerHeight = 0.6f;
    private const float SteepestPitch = 35;
    private const float TiltRate = 8;

    private float pitch;

    protected override void OnLateFrame()
    {
        var ahead = Owner.Forward.Flat.Unit * FeelerReach;
        var drop = GroundAt(Owner.Position - ahead) - GroundAt(Owner.Position + ahead) ?? 0;
        var slope = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(drop, 2 * FeelerReach)), -SteepestPitch, SteepestPitch);
        pitch = float.Blend(pitch, slope, TiltRate * Clock.FrameTime);
        Owner.LocalEuler = Vector3.UnitX * pitch;
    }

    private float? GroundAt(Vector3 point) =>
        Physics.Ray(point + Vector3.Up * FeelerHeight, Vector3.Down, 2 * FeelerHeight, Layer.Default)?.Point.Y;
}
