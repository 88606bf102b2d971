namespace Dimward.Engine.Input;

/// <summary>The moments in the life of an action.</summary>
public enum ActionPhase
{
    /// <summary>It left its rest.</summary>
    Started,

    /// <summary>It was pressed, or its value changed.</summary>
    Performed,

    /// <summary>It came back to rest.</summary>
    Cancelled,
}

/// <summary>What an action tells its listeners: the phase, its value, and for a button the key that fired it.</summary>
public readonly record struct ActionSignal(ActionPhase Phase, Vector2 Value = default, Key Key = Key.None);
