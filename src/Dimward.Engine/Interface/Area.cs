namespace Dimward.Engine.Interface;

/// <summary>
/// A rectangle of the interface, anchored in the nearest area above it. It is turned and scaled about its pivot by its object's
/// local roll and scale. Layout is worked out when it is read, so it is never out of date.
/// </summary>
public sealed class Area : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent. With the anchors apart, the area stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point by which it is placed, as a fraction of its own size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How far the pivot lies from its anchored place, right and up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size, on top of the distance between its anchors.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Where it lies now.</summary>
    public AreaFrame Frame => FrameOf(Owner);

    /// <summary>Where the pivot is, in pixels from the bottom left of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Frame.ToScreen.Translation;
        set
        {
            var parent = FrameOf(Owner.Parent);
            Offset = parent.ToLocal(value) - AnchorIn(parent);
        }
    }

    /// <summary>An area that covers its parent, but for a margin all round.</summary>
    public static Area Filling(float margin = 0) => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-2 * margin) };

    /// <summary>An area of a fixed size, pinned by the same corner, edge or middle of itself and of its parent.</summary>
    public static Area Pinned(Alignment place, Vector2 size, Vector2 offset = default) =>
        new() { AnchorMin = place.Fraction, AnchorMax = place.Fraction, Pivot = place.Fraction, Size = size, Offset = offset };

    /// <summary>A screen point in the area's own space, whose origin is the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Frame.ToLocal(screenPoint);

    internal AreaFrame FrameIn(in AreaFrame parent)
    {
        var size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        var right = Owner.LocalRotation.Turn(Vector3.Right) * Owner.LocalScale.X;
        var up = Owner.LocalRotation.Turn(Vector3.Up) * Owner.LocalScale.Y;
        var origin = AnchorIn(parent) + Offset;
        return new AreaFrame(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y) * parent.ToScreen, -Pivot * size, size);
    }

    private static AreaFrame FrameOf(SceneObject? member)
    {
        if (member is null)
            return Sheet.FrameOn(Sheet.Reference);
        if (member.Get<Sheet>() is not null)
            return Sheet.FrameOn(member.Stage?.Run.ScreenSize ?? Sheet.Reference);

        var parent = FrameOf(member.Parent);
        return member.Get<Area>()?.FrameIn(parent) ?? parent;
    }

    private Vector2 AnchorIn(in AreaFrame parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
