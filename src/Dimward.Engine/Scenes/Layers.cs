namespace Dimward.Engine.Scenes;

/// <summary>A set of layers; empty by default.</summary>
public readonly record struct Layers(int Bits)
{
    /// <summary>No layer.</summary>
    public static Layers None => default;

    /// <summary>Every layer.</summary>
    public static Layers All => new(~0);

    /// <summary>Every layer that a look meets: all but <see cref="Layer.Unseen"/>.</summary>
    public static Layers Seen => new(~(1 << Layer.Unseen.Index));

    /// <summary>The set of one layer.</summary>
    public static implicit operator Layers(Layer layer) => new(1 << layer.Index);

    /// <summary>The layers in either set.</summary>
    public static Layers operator |(Layers first, Layers second) => new(first.Bits | second.Bits);

    /// <summary>Whether a layer is in the set.</summary>
    public bool Contains(Layer layer) => (Bits & 1 << layer.Index) != 0;
}
