namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Lets a button close the game.</summary>
public sealed class QuitGame : Behaviour
{
    public void Quit() => Run.Quit();
}
