namespace Dimward.Game;

/// <summary>What the layers mean in this game. Walls, floors and furniture stay on the default layer.</summary>
public static class GameLayers
{
    /// <summary>Whatever the player can aim at and use, doors included.</summary>
    public static readonly Layer Interactable = new(1);

    /// <summary>The item in the player's hand, drawn over the world.</summary>
    public static readonly Layer HandLayer = new(2);

    public static readonly Layer Player = new(3);

    public static readonly Layer Monster = new(4);

    public static Layer Named(string name) => name switch
    {
        nameof(Interactable) => Interactable,
        nameof(HandLayer) => HandLayer,
        nameof(Player) => Player,
        nameof(Monster) => Monster,
        _ => throw new ArgumentException($"There is no layer named '{name}'.", nameof(name)),
    };
}
