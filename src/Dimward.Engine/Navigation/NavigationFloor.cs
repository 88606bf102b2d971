using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>
/// Bakes the navigation mesh from the scene's fixed colliders when it is created; a scene has one. Triggers, bodies, movers,
/// agents, barriers and the colliders of carving obstacles are left out.
/// </summary>
public sealed class NavigationFloor : Component
{
    private Ground? ground;

    /// <summary>The layers whose colliders are walked on and around.</summary>
    public Layers Solid { get; init; } = Layer.Default;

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

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var solids = Run.Stage.All<Collider>()
            .Where(collider => collider.Enabled && Solid.Contains(collider.Owner.Layer) && IsFixed(collider))
            .Where(collider => collider.Owner.Get<CarvingObstacle>() is null)
            .SelectMany(collider => Prism.Of(collider.Shape, collider.Owner.WorldMatrix));
        var seeds = Seeds.Count > 0 ? Seeds : Run.Stage.All<Agent>(includeInactive: true).ConvertAll(agent => agent.Feet);
        var physique = new Physique(AgentRadius, AgentHeight, StepHeight);
        ground = new Ground([.. solids], physique, seeds.Count > 0 ? seeds : [Owner.Position]);
        Run.Navigation.Ground = ground;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Run.Navigation.Ground == ground)
            Run.Navigation.Ground = null;
    }

    private static bool IsFixed(Collider collider) => collider is { IsTrigger: false, Body: null } and not CapsuleMover
        && collider.Owner.GetAbove<Barrier>() is null
        && collider.Owner.GetAbove<Agent>() is null;
}
