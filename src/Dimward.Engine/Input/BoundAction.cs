namespace Dimward.Engine.Input;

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
