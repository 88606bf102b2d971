namespace Dimward.Engine.Physics;

/// <summary>A solid or a trigger volume.</summary>
public class Collider : Component
{
}
