namespace Dimward.Engine.Interface;

#pragma warning disable CS1591 // The places speak for themselves.

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    BottomLeft, Bottom, BottomRight,
    Left, Centre, Right,
    TopLeft, Top, TopRight,
}

/// <summary>Alignments as numbers.</summary>
public static class Alignments
{
    extension(Alignment place)
    {
        /// <summary>The place from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Fraction => new Vector2((int)place % 3, (int)place / 3) / 2;
    }
}
