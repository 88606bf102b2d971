namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Lets keys press a button on the screen.</summary>
public sealed class Shortcut(PushButton button, KeySet keys) : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(keys))
            button.Press();
    }
}
