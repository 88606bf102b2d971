namespace Dimward.Engine.Physics;

/// <summary>The form of a collider in its object's own space. It never changes, so any number of colliders may share it.</summary>
public abstract record Shape
{
    private protected Shape()
    {
    }

    /// <summary>The box around it, in its own space.</summary>
    public abstract Extent Extent { get; }

    /// <summary>A box of a full width, height and depth.</summary>
    public static BoxShape Box(Vector3 size, Vector3 centre = default) => new(size, centre);

    /// <summary>A ball.</summary>
    public static SphereShape Sphere(float radius, Vector3 centre = default) => new(radius, centre);

    /// <summary>An upright capsule; the height includes both caps.</summary>
    public static CapsuleShape Capsule(float radius, float height, Vector3 centre = default) => new(radius, height, centre);

    /// <summary>The triangles of a mesh: a surface without an inside. A loose body tumbles as the box around them.</summary>
    public static TriangleShape Triangles(Mesh mesh) => new(mesh);
}

/// <summary>A box.</summary>
public sealed record BoxShape(Vector3 Size, Vector3 Centre) : Shape
{
    /// <inheritdoc/>
    public override Extent Extent => Extent.Around(Centre, Size);
}

/// <summary>A ball; the largest of its object's scales applies.</summary>
public sealed record SphereShape(float Radius, Vector3 Centre) : Shape
{
    /// <inheritdoc/>
    public override Extent Extent => Extent.Around(Centre, new Vector3(2 * Radius));
}

/// <summary>A capsule along its object's up; the larger of the two sideways scales applies to the radius.</summary>
public sealed record CapsuleShape(float Radius, float Height, Vector3 Centre) : Shape
{
    /// <inheritdoc/>
    public override Extent Extent => Extent.Around(Centre, new Vector3(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius));
}

/// <summary>The triangles of a mesh, solid from both sides.</summary>
public sealed record TriangleShape(Mesh Mesh) : Shape
{
    /// <inheritdoc/>
    public override Extent Extent => Mesh.Extent;
}
