namespace Dimward.Content.Glue.Player;

/// <summary>
/// Lets one pointer run. A tap on the run button while the player stands holds it down for him until he next lets the stick
/// go; a second tap takes that back.
/// </summary>
public sealed class RunLatch(PushButton button, Thumbstick stick, SceneObject lamp) : Behaviour
{
    private List<PointerHooks> hooks = [];
    private PointerEvent? press;
    private bool hasWalked;

    private bool IsLeaning => stick.Direction != Vector2.Zero;

    // The controller hooks itself to the button when it is created, and hears of presses in no other way.
    protected override void OnStart()
    {
        hooks = button.Owner.AllBelow<PointerHooks>();
        button.Owner.GetOrAdd<PointerHooks>().Down.Listen(pointer => press = pointer);
        button.Clicked.Listen(() => Latch(!lamp.IsSwitchedOn && !IsLeaning));
    }

    protected override void OnFrame()
    {
        if (!lamp.IsSwitchedOn)
            return;

        hasWalked |= IsLeaning;
        if (hasWalked && !IsLeaning)
            Latch(false);
        else
            Tell(isDown: true);
    }

    private void Latch(bool isOn)
    {
        hasWalked = false;
        lamp.SetActive(isOn);
        Tell(isOn);
    }

    private void Tell(bool isDown)
    {
        if (press is null)
            return;

        foreach (var hook in hooks)
            (isDown ? hook.Down : hook.Up).Raise(press);
    }
}
