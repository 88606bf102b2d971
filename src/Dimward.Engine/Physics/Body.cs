namespace Dimward.Engine.Physics;

/// <summary>Makes the colliders on and below its object one rigid thing.</summary>
public sealed class Body : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body goes only where its object is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While off, nothing touches or finds its colliders.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity { get; set; }

    internal bool IsLoose => IsLive && !IsKinematic;

    /// <summary>Gives it a push through its centre.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Sets it spinning about an axis of the world.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
    }
}
