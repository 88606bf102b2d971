namespace Dimward.Game.Puzzles;

/// <summary>A wire or a socket of the wire panel. It should have one colour, and fits whatever shares a colour with it.</summary>
public abstract class ColouredTerminal : Behaviour
{
    public bool isBlue, isYellow, isGreen, isRed;

    protected bool HasOneColour => new[] { isBlue, isYellow, isGreen, isRed }.Count(true) == 1;

    protected string ColourName => isBlue ? "Blue" : isYellow ? "Yellow" : isGreen ? "Green" : isRed ? "Red" : "None";

    protected bool AreColorsCompatible(ColouredTerminal other) =>
        isBlue && other.isBlue || isYellow && other.isYellow || isGreen && other.isGreen || isRed && other.isRed;
}
