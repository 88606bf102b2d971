namespace Dimward.Game.Monsters;

/// <summary>The backing-off after a blow, which gives the player his chance to run.</summary>
internal sealed class Retreat
{
    private const float Scatter = 0.3f;

    private float elapsed;

    public bool IsUnderWay { get; private set; }

    /// <summary>Sends the agent about so far away from the player and tells where; null if there is no ground to retreat to.</summary>
    public Vector3? Begin(Agent agent, Vector3 playerPosition, float distance, Run run)
    {
        var position = agent.Owner.Position;
        var wanted = position + playerPosition.DirectionTo(position) * distance + run.Dice.InBall() * (distance * Scatter);
        var found = run.Navigation.Nearest(wanted with { Y = position.Y }, distance);
        (elapsed, IsUnderWay) = (0, found is not null);
        if (found is { } refuge)
            agent.Destination = refuge;

        return found;
    }

    /// <summary>Lets a frame pass, and tells whether the retreat ended with it.</summary>
    public bool EndsAfter(float frameTime, float duration, Agent agent)
    {
        elapsed += frameTime;
        IsUnderWay = elapsed < duration && !agent.HasArrived;
        return !IsUnderWay;
    }
}
