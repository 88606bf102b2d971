namespace Dimward.Engine.Graphics;

/// <summary>How a surface answers light. Materials are shared and never change: give a visual a copy made by <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>The surface's picture; plain white without one.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Multiplies the texture.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Light that the surface gives off by itself, multiplied by its texture.</summary>
    public Colour Glow { get; init; } = Colour.Black;

    /// <summary>From 0 for chalk to 1 for wet tile.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether it is blended over what lies behind it. Such surfaces cast no shadow.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Whether it is seen from behind as well, as a curtain is.</summary>
    public bool IsTwoSided { get; init; }
}
