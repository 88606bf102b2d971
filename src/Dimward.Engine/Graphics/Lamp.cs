namespace Dimward.Engine.Graphics;

/// <summary>A light at its object's position, shining while it is live.</summary>
public sealed class Lamp : Component
{
    /// <summary>The colour of the light.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How bright it is; 1 suits a ceiling bulb, 2 a flashlight.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The full angle of its cone along the object's forward direction; null for a lamp that shines all round.</summary>
    public float? Cone { get; set; }

    /// <summary>Makes a lamp with a cone a flashlight, with a hot centre and shadows. Only the nearest such lamp is drawn so.</summary>
    public bool CastsShadows { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable() => Run.Graphics.Lamps.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Graphics.Lamps.Remove(this);
}
