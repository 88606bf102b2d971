namespace Dimward.Engine.Interface;

/// <summary>
/// An area as it lies on the screen. Its own space has the origin at the pivot, X to the right and Y up, in the units of its sheet.
/// </summary>
/// <param name="ToScreen">Takes points of its own space to pixels from the bottom left of the screen.</param>
/// <param name="Min">Its bottom left corner in its own space.</param>
/// <param name="Size">Its width and height in its own space.</param>
public readonly record struct AreaFrame(Matrix3x2 ToScreen, Vector2 Min, Vector2 Size)
{
    /// <summary>A point of the rectangle in its own space, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The same point as <see cref="At"/>, in screen pixels.</summary>
    public Vector2 OnScreen(Vector2 fraction) => Vector2.Transform(At(fraction), ToScreen);

    /// <summary>A screen point in the frame's own space; the pivot when the frame has been scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Whether a screen point lies within the rectangle.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint) - Min;
        return ToScreen.GetDeterminant() != 0 && point is { X: >= 0, Y: >= 0 } && point.X <= Size.X && point.Y <= Size.Y;
    }
}
