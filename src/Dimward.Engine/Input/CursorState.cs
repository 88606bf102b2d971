namespace Dimward.Engine.Input;

/// <summary>Whether the mouse turns the view or points at things. The last writer wins, unless something borrows the cursor.</summary>
public sealed class CursorState
{
    private readonly List<Component> borrowers = [];

    /// <summary>Whether the game wants the cursor locked in the window and hidden.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Whether it really is: the game wants it, nothing has borrowed it and the window has the focus.</summary>
    public bool IsCaptured => IsLocked && !IsInBackground && borrowers.TrueForAll(static borrower => borrower.IsDestroyed);

    internal bool IsInBackground { get; set; }

    /// <summary>Frees the cursor, whatever the game wants, until the borrower returns it or is destroyed.</summary>
    public void Borrow(Component borrower)
    {
        Return(borrower);
        borrowers.Add(borrower);
    }

    /// <summary>Ends a <see cref="Borrow"/>.</summary>
    public void Return(Component borrower) => borrowers.RemoveAll(other => other == borrower || other.IsDestroyed);
}
