namespace Dimward.Engine.Scenes;

public sealed partial class SceneObject
{
    // The world placement is worked out when it is read. A stale object never has a fresh descendant.
    private bool isStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    /// <summary>The scale in the parent's space.</summary>
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation as (pitch, yaw, roll).</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Fresh.worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Reversed * value);
    }

    /// <summary>The scale in the world; only approximate for a turned child of an unevenly scaled parent.</summary>
    public Vector3 Scale => Fresh.worldScale;

    /// <summary>Takes points of the object's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh.worldMatrix;

    /// <summary>The way it faces.</summary>
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    /// <summary>Its right-hand side.</summary>
    public Vector3 Right => Rotation.Turn(Vector3.Right);

    /// <summary>Its own up.</summary>
    public Vector3 Up => Rotation.Turn(Vector3.Up);

    private SceneObject Fresh
    {
        get
        {
            if (isStale)
                WorkOutPlacement();

            return this;
        }
    }

    /// <summary>A point of the object's own space, in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world, in the object's own space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>The straight-line distance between two objects' positions.</summary>
    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    /// <summary>Turns the object, upright, to face a point; a point at its own position changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (!(point - Position).IsNearlyZero)
            Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>Turns the object about an axis of its own space.</summary>
    public void Spin(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Around(localAxis, degrees));

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void WorkOutPlacement()
    {
        isStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh is not { } parent)
            return;

        worldMatrix *= parent.worldMatrix;
        worldRotation = parent.worldRotation * worldRotation;
        worldScale *= parent.worldScale;
    }
}
