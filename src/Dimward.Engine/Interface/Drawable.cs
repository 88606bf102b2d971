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
