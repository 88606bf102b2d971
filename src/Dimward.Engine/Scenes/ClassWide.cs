namespace Dimward.Engine.Scenes;

/// <summary>What would be a static field, but belongs to the current run, so that a new run starts clean.</summary>
public sealed class ClassWide<T>(Func<T> initial)
{
    private readonly int slot = ClassWideStore.NewSlot();

    /// <summary>The value in the current run.</summary>
    public ref T Value => ref Run.Current.ClassWideStore.At(slot, initial);
}
