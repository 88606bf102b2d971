namespace Dimward.Engine.Navigation;

/// <summary>The navigation mesh and its agents.</summary>
public sealed class NavigationWorld
{
    internal List<Agent> Agents { get; } = [];

    /// <summary>The walkable point nearest to another, or null if there is none within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance) => MathF.Abs(point.Y) <= maxDistance ? point.Flat : null;

    internal void Advance(float seconds)
    {
        foreach (var agent in Agents)
            agent.Advance(seconds);
    }
}
