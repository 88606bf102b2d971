namespace Dimward.Engine.Input;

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
