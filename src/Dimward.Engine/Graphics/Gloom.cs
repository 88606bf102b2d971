namespace Dimward.Engine.Graphics;

/// <summary>What a scene looks like where no lamp shines. The one that became live last holds; without one, the defaults do.</summary>
public sealed class Gloom : Component
{
    /// <summary>The light that is everywhere. The default just lets one make out pale walls.</summary>
    public Colour Ambient { get; set; } = Colour.Hex(0x262B33);

    /// <summary>What far things fade to, and what is seen where there is nothing.</summary>
    public Colour Fog { get; set; } = Colour.Hex(0x0B0E11);

    /// <summary>Things are half lost in the fog at 1 ÷ this many metres; 0 for clear air.</summary>
    public float FogDensity { get; set; } = 0.05f;

    /// <summary>
    /// The share of a thing's own colour that is left at a distance from the eye, 0..1; the fog makes up the rest. The surface
    /// shader mixes by this very measure.
    /// </summary>
    public float Clarity(float distance) => 1 / (1 + distance * distance * FogDensity * FogDensity);

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Graphics.Glooms.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Graphics.Glooms.Remove(this);
}
