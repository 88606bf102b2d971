using Dimward.Engine.Navigation.Baking;

namespace Dimward.Engine.Navigation;

/// <summary>
/// Bakes the navigation mesh from the scene's fixed colliders when it is created; a scene has one. Triggers, bodies, movers,
/// agents, barriers and the colliders of carving obstacles are left out. A scene that is loaded has it baked while it is built,
/// and the creation step takes that bake if nothing it was made from has changed since.
/// </summary>
public sealed class NavigationFloor : Component
{
    private Ground? ground;
    private Bake? ahead;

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

    /// <summary>Whether the creation step found its mesh baked, and had nothing left to do.</summary>
    internal bool WasBakedAhead { get; private set; }

    /// <summary>
    /// Bakes the floors of a scene that has been built and not yet created, as they would be baked if it were created now. It
    /// only reads the scene, so it may run on the thread that built it.
    /// </summary>
    internal static void BakeAhead(IReadOnlyList<SceneObject> scene)
    {
        var agents = scene.SelectMany(top => top.Family(includeInactive: true)).SelectMany(member => member.Components).OfType<Agent>();
        foreach (var floor in SceneLoad.GoingLive<NavigationFloor>(scene))
            floor.ahead = floor.Baked(floor.Inputs(SceneLoad.GoingLive<Collider>(scene), agents));
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        var inputs = Inputs(Run.Stage.All<Collider>(), Run.Stage.All<Agent>(includeInactive: true));
        WasBakedAhead = ahead is { } baked && baked.IsOf(inputs);
        ground = WasBakedAhead ? ahead!.Ground : Baked(inputs).Ground;
        ahead = null;
        Run.Navigation.Ground = ground;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Run.Navigation.Ground == ground)
            Run.Navigation.Ground = null;
    }

    private Bake Baked(BakeInputs inputs)
    {
        var physique = new Physique(AgentRadius, AgentHeight, StepHeight);
        var solids = inputs.Solids.SelectMany(solid => Prism.Of(solid.Shape, solid.Placement));
        return new Bake(inputs, new Ground([.. solids], physique, inputs.Seeds));
    }

    private BakeInputs Inputs(IEnumerable<Collider> colliders, IEnumerable<Agent> agents)
    {
        var solids = colliders
            .Where(collider => collider.Enabled && Solid.Contains(collider.Owner.Layer) && IsFixed(collider))
            .Where(collider => collider.Owner.Get<CarvingObstacle>() is null)
            .Select(collider => (collider.Shape, collider.Owner.WorldMatrix));
        var seeds = Seeds.Count > 0 ? Seeds : agents.Select(agent => agent.Feet).ToList();
        return new BakeInputs([.. solids], seeds.Count > 0 ? seeds : [Owner.Position]);
    }

    private static bool IsFixed(Collider collider) => collider is { IsTrigger: false, Body: null } and not CapsuleMover
        && collider.Owner.GetAbove<Barrier>() is null
        && collider.Owner.GetAbove<Agent>() is null;

    private sealed record BakeInputs(List<(Shape Shape, Matrix4x4 Placement)> Solids, List<Vector3> Seeds);

    private sealed record Bake(BakeInputs Inputs, Ground Ground)
    {
        public bool IsOf(BakeInputs now) => Inputs.Solids.SequenceEqual(now.Solids) && Inputs.Seeds.SequenceEqual(now.Seeds);
    }
}
