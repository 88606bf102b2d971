namespace Dimward.Engine.Audio;

/// <summary>Everything that sounds.</summary>
public sealed class AudioWorld
{
    internal void Advance(float seconds)
    {
    }
}
