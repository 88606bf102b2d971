namespace Dimward.Engine.Scenes;

/// <summary>One of 32 groups that an object can belong to, for queries and drawing. The game gives them their meaning.</summary>
public readonly record struct Layer(int Index)
{
    /// <summary>The layer that every object starts on.</summary>
    public static Layer Default => default;

    /// <summary>
    /// The layer of what only bodies bump into and nobody sees, such as a guide that eases a wall round a step: a look, which
    /// asks for <see cref="Layers.Seen"/>, passes through it.
    /// </summary>
    public static Layer Unseen => new(31);

    /// <summary>The set of both layers.</summary>
    public static Layers operator |(Layer first, Layer second) => (Layers)first | second;
}
