namespace Dimward.Game;

/// <summary>Everything that names the game's publisher to the outside world, to be filled in for a release.</summary>
public static class Publisher
{
    public const string ContactLink = "https://example.com/dimward/contact";
}
