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

/// <summary>Something the player can do, such as "Jump", apart from the keys that do it.</summary>
public abstract class BoundAction(string name)
{
    /// <summary>The action's name.</summary>
    public string Name => name;

    /// <summary>Raised when it leaves its rest.</summary>
    public SceneEvent<ActionSignal> Started { get; } = new();

    /// <summary>Raised when it is pressed or its value changes.</summary>
    public SceneEvent<ActionSignal> Performed { get; } = new();

    /// <summary>Raised, with a zero value, when it comes back to rest.</summary>
    public SceneEvent<ActionSignal> Cancelled { get; } = new();

    /// <summary>The present value; (1, 0) for a button that is down.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Whether it is away from its rest.</summary>
    public bool IsHeld => Value != Vector2.Zero;

    /// <summary>Whether it hears input; see <see cref="InputState.Enable"/>.</summary>
    public bool IsEnabled { get; internal set; }

    /// <summary>Binds one callback to all three phases.</summary>
    public BoundAction Calling(Action<ActionSignal> callback)
    {
        Started.Add(callback);
        Performed.Add(callback);
        Cancelled.Add(callback);
        return this;
    }

    /// <summary>The action's name.</summary>
    public override string ToString() => name;

    internal abstract void Follow(InputState input);

    internal void Cancel()
    {
        if (!IsHeld)
            return;

        Value = Vector2.Zero;
        Cancelled.Raise(new ActionSignal(ActionPhase.Cancelled));
    }

    private protected void Perform(Vector2 value, Key key = Key.None)
    {
        var wasAtRest = !IsHeld;
        Value = value;
        if (wasAtRest)
            Started.Raise(new ActionSignal(ActionPhase.Started, value, key));

        Performed.Raise(new ActionSignal(ActionPhase.Performed, value, key));
    }
}

/// <summary>An action that is performed once for each press of one of its keys.</summary>
public sealed class ButtonAction(string name, KeySet keys) : BoundAction(name)
{
    /// <summary>Performs in every frame while held, for listeners that may have to refuse at the moment of the press.</summary>
    public bool Repeats { get; init; }

    internal override void Follow(InputState input)
    {
        if (input.WasPressed(keys) || Repeats && input.IsHeld(keys))
            Perform(Vector2.UnitX, input.FirstPressed(keys));
        else if (!input.IsHeld(keys))
            Cancel();
    }
}

/// <summary>An action whose four keys give a direction of length 1.</summary>
public sealed class DirectionAction(string name, KeySet up, KeySet down, KeySet left, KeySet right) : BoundAction(name)
{
    /// <summary>Performs in every frame while held, for listeners that may not have been listening when the keys went down.</summary>
    public bool Repeats { get; init; }

    internal override void Follow(InputState input)
    {
        var direction = new Vector2(Held(right) - Held(left), Held(up) - Held(down));
        if (direction == Vector2.Zero)
            Cancel();
        else if (Vector2.Normalize(direction) is var unit && (Repeats || unit != Value))
            Perform(unit);

        int Held(KeySet keys) => input.IsHeld(keys) ? 1 : 0;
    }
}

/// <summary>An action that reports each frame's mouse movement, and cancels when the mouse rests.</summary>
public sealed class MouseAction(string name) : BoundAction(name)
{
    /// <summary>Units of the value for each pixel.</summary>
    public float Scale { get; set; } = 1;

    internal override void Follow(InputState input)
    {
        if (input.MouseMotion * Scale is var motion && motion != Vector2.Zero)
            Perform(motion);
        else
            Cancel();
    }
}
