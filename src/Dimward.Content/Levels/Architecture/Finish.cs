using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Architecture;

/// <summary>What a room's surfaces are made of.</summary>
public sealed record Finish(Material Floor, Material Walls)
{
    /// <summary>Tiles or panels on the lower part of the walls, under a rail.</summary>
    public Material? Dado { get; init; }

    public float DadoHeight { get; init; } = 1.4f;

    public Material Ceiling { get; init; } = Materials.CeilingPlaster;

    /// <summary>Skirting, rail, cornice and door frames.</summary>
    public Material Trim { get; init; } = Materials.DarkWood;
}
