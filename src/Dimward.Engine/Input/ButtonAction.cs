namespace Dimward.Engine.Input;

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
