namespace Dimward.Content.Screens;

/// <summary>What is written on a note.</summary>
public sealed record Paper(Words Title, Words Text);
