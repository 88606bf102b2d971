namespace Dimward.Engine.Navigation;

/// <summary>
/// Keeps the colliders of its object out of the navigation mesh, and has them hold agents back wherever they presently stand:
/// paths lead through a closed door, but nobody walks through it.
/// </summary>
public sealed class Barrier : Component
{
}
