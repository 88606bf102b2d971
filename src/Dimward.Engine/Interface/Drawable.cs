namespace Dimward.Engine.Interface;

/// <summary>Something that is drawn in its object's <see cref="Interface.Area"/>, which it adds if there is none.</summary>
public abstract class Drawable : Component
{
    private protected Drawable()
    {
    }

    /// <summary>The rectangle that it is drawn in.</summary>
    public Area Area => Owner.GetOrAdd<Area>();

    /// <summary>Its colour; a texture is multiplied by it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What a control multiplies the colour by, to show its state.</summary>
    public Colour Tint { get; internal set; } = Colour.White;

    /// <inheritdoc/>
    protected override void OnAttach() => Owner.GetOrAdd<Area>();
}

/// <summary>A picture or label with its place on the screen, and with what the panel groups above it make of it.</summary>
public readonly record struct Placed(Drawable Drawable, AreaFrame Frame, float Opacity, bool CatchesPointer)
{
    /// <summary>The colour to draw it in.</summary>
    public Colour Colour => Drawable.Colour * Drawable.Tint * new Colour(1, 1, 1, Opacity);

    internal bool IsHitAt(Vector2 screenPoint) => CatchesPointer && Frame.Contains(screenPoint);
}
