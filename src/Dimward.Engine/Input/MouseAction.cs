namespace Dimward.Engine.Input;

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
