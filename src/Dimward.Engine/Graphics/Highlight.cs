namespace Dimward.Engine.Graphics;

/// <summary>Draws an outline around the visuals on and below its object while it is live.</summary>
public sealed class Highlight : Component
{
    /// <summary>The colour of the outline.</summary>
    public Colour Colour { get; set; } = Colour.Hex(0xE8D9A8);

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Graphics.Highlights.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Graphics.Highlights.Remove(this);
}
