namespace Dimward.Game.FrontEnd;

/// <summary>Opens the makers' contact page.</summary>
public sealed class ContactsScript : Behaviour
{
    public void OpenURL() => Run.OpenLink(Publisher.ContactLink);
}
