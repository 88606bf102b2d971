namespace Dimward.Engine.Graphics;

/// <summary>An eye that looks along its object's forward direction. The one that has been live longest is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Objects on these layers are drawn over the world, so that what the player holds never pokes into a wall.</summary>
    public Layers HeldLayers { get; set; }

    /// <summary>Where a world point appears: pixels from the bottom left, and as Z its depth, positive in front.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Owner.Rotation.Reversed.Turn(worldPoint - Owner.Position);
        var middle = Run.ScreenSize / 2;
        var pixelsPerMetre = seen.Z == 0 ? 0 : middle.Y / (seen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        return new Vector3(middle + new Vector2(seen.X, seen.Y) * pixelsPerMetre, seen.Z);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Graphics.Cameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Graphics.Cameras.Remove(this);
}
