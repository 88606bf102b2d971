namespace Dimward.Engine.Interface;

/// <summary>Labels written over the picture.</summary>
public sealed class Overlay
{
    internal void Clear()
    {
    }
}
