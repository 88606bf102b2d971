namespace Dimward.Engine.Input;

/// <summary>A set of keys; empty by default.</summary>
public readonly record struct KeySet(ulong Bits)
{
    /// <summary>Every key and mouse button.</summary>
    public static KeySet All => new(ulong.MaxValue);

    /// <summary>Whether it holds no key.</summary>
    public bool IsEmpty => Bits == 0;

    /// <summary>The set's lowest key; <see cref="Key.None"/> when it is empty.</summary>
    public Key First => IsEmpty ? Key.None : (Key)BitOperations.TrailingZeroCount(Bits);

    /// <summary>The set of one key; <see cref="Key.None"/> gives the empty set.</summary>
    public static implicit operator KeySet(Key key) => key == Key.None ? default : new KeySet(1UL << (int)key);

    /// <summary>The keys in either set.</summary>
    public static KeySet operator +(KeySet first, KeySet second) => new(first.Bits | second.Bits);

    /// <summary>The keys of the first set that are not in the second.</summary>
    public static KeySet operator -(KeySet first, KeySet second) => new(first.Bits & ~second.Bits);

    /// <summary>The keys in both sets.</summary>
    public static KeySet operator &(KeySet first, KeySet second) => new(first.Bits & second.Bits);

    /// <summary>The set of some keys.</summary>
    public static KeySet Of(params ReadOnlySpan<Key> keys)
    {
        KeySet set = default;
        foreach (var key in keys)
            set += key;

        return set;
    }

    /// <summary>Whether the two sets share a key.</summary>
    public bool HasAny(KeySet keys) => (Bits & keys.Bits) != 0;
}
