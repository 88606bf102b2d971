namespace Dimward.Engine.Navigation;

/// <summary>Bakes the navigation mesh from the scene's fixed colliders when it is created. A scene has one.</summary>
public sealed class NavigationFloor : Component
{
    /// <summary>The layers whose colliders are walked on and around.</summary>
    public Layers Solid { get; init; } = Layer.Default;

    /// <summary>The layers whose colliders count as if each had a <see cref="Barrier"/>.</summary>
    public Layers Barriers { get; init; }

    /// <summary>How far the mesh keeps from walls and furniture.</summary>
    public float AgentRadius { get; init; } = 0.4f;

    /// <summary>The head-room that a place needs to be walkable.</summary>
    public float AgentHeight { get; init; } = 2;

    /// <summary>The highest step that agents take.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>
    /// Only ground that can be walked to from one of these points is kept, which rids the mesh of roofs and table tops.
    /// Without any, the places where the scene's agents stand are used; without agents, the object's own position.
    /// </summary>
    public List<Vector3> Seeds { get; init; } = [];
}
