namespace Dimward.Game;

/// <summary>The tags by which behaviours recognise objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Trap = "Trap";
    public const string SpawnPoint = "SpawnPoint";
}
