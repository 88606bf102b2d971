namespace Dimward.Content;

/// <summary>Makes shared art on first use, from any thread: <c>public static Material Rust => Once.Make(ref field, () => …);</c></summary>
public static class Once
{
    public static T Make<T>(ref T? slot, Func<T> make) where T : class => Make(ref slot, make, recipe => recipe());

    /// <summary>A second thread that wants the same thing waits on its recipe instead of doing the work again.</summary>
    public static T Make<T, TRecipe>(ref T? slot, TRecipe recipe, Func<TRecipe, T> follow) where T : class where TRecipe : Delegate
    {
        lock (recipe)
            return slot ?? Interlocked.CompareExchange(ref slot, follow(recipe), null) ?? slot;
    }
}
