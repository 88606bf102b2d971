namespace Dimward.Game.Props;

/// <summary>
/// Merges the meshes below its object into one that the object itself shows and collides with. The result is in world
/// coordinates, so the object must stand at the origin, unturned and unscaled.
/// </summary>
public sealed class CombineColliders : Behaviour
{
    public void CombineMeshes()
    {
        var visuals = Owner.AllBelow<Visual>();
        if (visuals.Count < 2)
        {
            Log.Warning("Nothing to combine. Needs at least 2 MeshFilters.");
            return;
        }

        var parts = new List<(Mesh, Matrix4x4)>();
        foreach (var visual in visuals)
        {
            if (visual.Mesh is not { } mesh || visual.Owner == Owner)
                continue;

            parts.Add((mesh, visual.Owner.WorldMatrix));
            visual.Enabled = false;
            MeshColliderOn(visual.Owner)?.Enabled = false;
        }

        var merged = Mesh.Combine(parts);
        var shape = Shape.Triangles(merged);
        Owner.GetOrAdd<Visual>().Mesh = merged;
        if (MeshColliderOn(Owner) is { } collider)
            (collider.Shape, collider.Enabled) = (shape, true);
        else
            Owner.Add(new Collider { Shape = shape });

        Log.Info($"Successfully combined {parts.Count} meshes.");
    }

    protected override void OnStart() => CombineMeshes();

    private static Collider? MeshColliderOn(SceneObject carrier) =>
        carrier.Components.OfType<Collider>().FirstOrDefault(collider => collider.Shape is TriangleShape);
}
