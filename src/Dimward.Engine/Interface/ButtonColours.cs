namespace Dimward.Engine.Interface;

/// <summary>The tints by which a control shows its state.</summary>
public sealed record ButtonColours
{
    /// <summary>At rest.</summary>
    public Colour Normal { get; init; } = Colour.White;

    /// <summary>Under a pointer.</summary>
    public Colour Highlighted { get; init; } = Colour.White * 0.92f;

    /// <summary>While it is held down.</summary>
    public Colour Pressed { get; init; } = Colour.White * 0.75f;

    /// <summary>After a press, until something else is pressed; without a tint of its own it looks at rest.</summary>
    public Colour? Selected { get; init; }

    /// <summary>While it does not answer.</summary>
    public Colour Disabled { get; init; } = new(0.7f, 0.7f, 0.7f, 0.5f);

    /// <summary>Brightens or darkens all of them.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>Seconds of real time from one tint to the next.</summary>
    public float FadeSeconds { get; init; } = 0.1f;
}
