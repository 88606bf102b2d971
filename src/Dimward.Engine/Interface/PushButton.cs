namespace Dimward.Engine.Interface;

/// <summary>A button: it is clicked by a pointer that is pressed and let go on it.</summary>
public sealed class PushButton : Control
{
    /// <summary>Raised by a click or by <see cref="Press"/>.</summary>
    public SceneEvent Clicked { get; } = new();

    /// <summary>Clicks it from code, as a key that stands for it does. A button that does not answer ignores this.</summary>
    public void Press()
    {
        if (Answers)
            Clicked.Raise();
    }

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        base.Receive(phase, pointer);
        if (phase == PointerPhase.Click)
            Press();
    }
}
