namespace Dimward.Engine.Animation;

/// <summary>Everything that is posed by animation.</summary>
public sealed class AnimationWorld
{
    internal void Advance(float seconds)
    {
    }
}
