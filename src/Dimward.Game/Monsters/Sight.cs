namespace Dimward.Game.Monsters;

/// <summary>A cone of view. Its one ray is cast only for a point that is in range and inside the cone.</summary>
internal readonly record struct Sight(SceneObject Eyes, float Range, float FieldOfView, Layers Mask)
{
    /// <summary>Whether the target itself, and not a child of it, is the first thing on the way to it.</summary>
    public bool Finds(SceneObject target, PhysicsWorld physics) => FirstHitTowards(target.Position, physics)?.BodyObject == target;

    public Hit? FirstHitTowards(Vector3 point, PhysicsWorld physics)
    {
        var direction = Eyes.Position.DirectionTo(point);
        return Eyes.Position.DistanceTo(point) <= Range && Eyes.Faces(direction, FieldOfView)
            ? physics.Ray(Eyes.Position, direction, Range, Mask)
            : null;
    }
}
