namespace Dimward.Engine.Physics;

/// <summary>The colliders and bodies of a run.</summary>
public sealed class PhysicsWorld
{
    internal void Advance(float seconds)
    {
    }
}
