namespace Dimward.Engine.Navigation;

/// <summary>The navigation mesh and its agents.</summary>
public sealed class NavigationWorld
{
    internal void Advance(float seconds)
    {
    }
}
