namespace Dimward.Engine.Physics;

/// <summary>Where a ray or a sweep first met a collider, and how far it had travelled by then.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Object => Collider.Owner;

    /// <summary>The object of the collider's body if it has one, else the collider's own.</summary>
    public SceneObject BodyObject => Collider.Body?.Owner ?? Object;
}
