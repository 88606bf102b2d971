namespace Dimward.Content.Screens;

/// <summary>Something said in both of the game's languages.</summary>
public readonly record struct Words(string English, string Russian);
