namespace Dimward.Engine.Graphics;

/// <summary>A particle as it was born. Its flight follows from its age, so nothing is worked out for one that is not drawn.</summary>
public readonly record struct Particle(Vector3 Origin, Vector3 Velocity, double Birth, float Lifetime)
{
    private const float LeastDrag = 0.01f;

    /// <summary>Where it is at an age.</summary>
    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        var drag = MathF.Max(style.Drag, LeastDrag);
        var drift = Vector3.Up * (style.Lift / drag);
        return Origin + drift * age + (Velocity - drift) * ((1 - MathF.Exp(-drag * age)) / drag);
    }
}
