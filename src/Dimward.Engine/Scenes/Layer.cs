namespace Dimward.Engine.Scenes;

/// <summary>One of 32 groups that an object can belong to, for queries and drawing. The game gives them their meaning.</summary>
public readonly record struct Layer(int Index)
{
    /// <summary>The layer that every object starts on.</summary>
    public static Layer Default => default;

    /// <summary>The set of both layers.</summary>
    public static Layers operator |(Layer first, Layer second) => (Layers)first | second;
}
