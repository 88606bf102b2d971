namespace Dimward.Engine.Animation;

/// <summary>Everything that is posed by animation.</summary>
public sealed class AnimationWorld
{
    private readonly List<Puppet> puppets = [];

    internal void Enrol(Puppet puppet) => puppets.Add(puppet);

    internal void Advance(float seconds)
    {
        // Dropped here and not as they go, since a cue may destroy a puppet in the middle of the loop.
        puppets.RemoveAll(static puppet => puppet.IsDestroyed);
        for (var i = 0; i < puppets.Count; i++)
        {
            if (puppets[i].IsLive)
                Guard.Call(puppets[i], (Puppet: puppets[i], Seconds: seconds), static step => step.Puppet.Advance(step.Seconds));
        }
    }
}
