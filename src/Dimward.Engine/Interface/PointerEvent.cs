namespace Dimward.Engine.Interface;

/// <summary>What a pointer did. Each pointer has one such object for all its events, so keep its values and not the object.</summary>
public sealed class PointerEvent
{
    /// <summary>The mouse's id. Fingers count from 0, and -1 is left free to mean "no pointer".</summary>
    public const int MouseId = -2;

    /// <summary>Which pointer it is.</summary>
    public int Id { get; init; }

    /// <summary>Where it is, in pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether this press must move some way before it is a drag; switch it off when a drag may begin.</summary>
    public bool UsesDragThreshold { get; set; } = true;

    /// <summary>Whether an earlier listener has dealt with this event.</summary>
    public bool IsUsed { get; internal set; }

    /// <summary>Tells the later listeners on the same object that the event has been dealt with.</summary>
    public void Use() => IsUsed = true;
}
