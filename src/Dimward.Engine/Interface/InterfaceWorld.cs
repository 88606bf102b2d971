namespace Dimward.Engine.Interface;

/// <summary>Everything on the screen.</summary>
public sealed class InterfaceWorld
{
    /// <summary>Labels written over the picture.</summary>
    public Overlay Overlay { get; } = new();

    internal void DeliverPointerEvents()
    {
    }
}
