namespace Dimward.Engine.Interface;

/// <summary>A picture or label with its place on the screen, and with what the panel groups above it make of it.</summary>
public readonly record struct Placed(Drawable Drawable, AreaFrame Frame, float Opacity, bool CatchesPointer)
{
    /// <summary>The colour to draw it in.</summary>
    public Colour Colour => Drawable.Colour * Drawable.Tint * new Colour(1, 1, 1, Opacity);

    internal bool IsHitAt(Vector2 screenPoint) => CatchesPointer && Frame.Contains(screenPoint);
}
