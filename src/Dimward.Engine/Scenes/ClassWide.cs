namespace Dimward.Engine.Scenes;

/// <summary>What would be a static field, but belongs to the current run, so that a new run starts clean.</summary>
public sealed class ClassWide<T>(Func<T> initial)
{
    private readonly int slot = ClassWideStore.NewSlot();

    /// <summary>The value in the current run.</summary>
    public ref T Value => ref Run.Current.ClassWideStore.At(slot, initial);
}

/// <summary>The one registered instance of a component type in the current run. A destroyed one counts as absent.</summary>
public static class Sole<T> where T : Component
{
    private static readonly ClassWide<T?> Registered = new(() => null);

    /// <summary>The registered instance, or null.</summary>
    public static T? Instance
    {
        get => Registered.Value.IfAlive();
        set => Registered.Value = value;
    }

    /// <summary>Registers a candidate unless the place is taken, and tells whether it got it.</summary>
    public static bool Claim(T candidate) => (Instance ??= candidate) == candidate;

    /// <summary>Registers a candidate, or destroys its whole object if the place is taken; tells whether it got it.</summary>
    public static bool ClaimOrDestroy(T candidate)
    {
        if (Claim(candidate))
            return true;

        candidate.Owner.Destroy();
        return false;
    }
}

/// <summary>One run's values of every <see cref="ClassWide{T}"/>.</summary>
internal sealed class ClassWideStore
{
    private static int slotCount;

    private object?[] boxes = [];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public ref T At<T>(int slot, Func<T> initial)
    {
        if (slot >= boxes.Length)
            Array.Resize(ref boxes, slot * 2 + 1);

        return ref ((Box<T>)(boxes[slot] ??= new Box<T> { Value = initial() })).Value;
    }

    private sealed class Box<T>
    {
        public required T Value;
    }
}
