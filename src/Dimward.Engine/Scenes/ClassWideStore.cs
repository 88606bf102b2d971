/*
 * Numbers slots across the whole process, while each instance fills its own boxes on first access.
 */
namespace Dimward.Engine.Scenes;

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

        // The reference points into the box, not the array, so a later resize leaves it valid.
        return ref ((Box<T>)(boxes[slot] ??= new Box<T> { Value = initial() })).Value;
    }

    private sealed class Box<T>
    {
        public required T Value;
    }
}
