namespace Dimward.Engine.Navigation;

/// <summary>A box that paths go round for as long as it carves.</summary>
public sealed class CarvingObstacle : Component
{
    /// <summary>The size of the box in the object's own space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The middle of the box in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Whether it is cut out of the mesh.</summary>
    public bool IsCarving { get; set; } = true;
}
