using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Game.Puzzles;

/// <summary>Something in the way that gives in to one tool. It never records being worked: what that does is up to the scene.</summary>
public abstract class ToolObstacle : Approachable
{
    public Emitter? interactionEffect;
    public float interactionDistance = 2;

    private Speaker? audioSource;

    protected abstract bool HasSounds { get; }

    protected bool IsInReach => PlayerController.Instance is null || IsPlayerWithin(interactionDistance);

    protected sealed override void OnStart()
    {
        if (HasSounds)
            audioSource = Owner.Add(new Speaker());
    }

    protected void Show(Reaction reaction)
    {
        Log.Info(reaction.LogLine);
        interactionEffect.IfAlive()?.Play();
        audioSource?.PlayOnce(reaction.Sound);
    }

    /// <summary>What is logged and heard at a use.</summary>
    protected readonly record struct Reaction(string LogLine, Sound? Sound);
}
