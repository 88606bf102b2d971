namespace Dimward.Game.Player;

/// <summary>Marks a puddle that the player may step in. It has no behaviour of its own.</summary>
public sealed class OnSplashStep : Behaviour;
