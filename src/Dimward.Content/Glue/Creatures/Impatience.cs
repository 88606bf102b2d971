using Dimward.Game;

namespace Dimward.Content.Glue.Creatures;

/// <summary>
/// Frees a monster that only ever moves on when it has arrived. After standing for some time, before a closed door or below a
/// place it cannot reach, it counts as having arrived for one frame, and walks off.
/// Add it after the monster's own behaviour.
/// </summary>
public sealed class Impatience : Behaviour
{
    public float patience = 2.5f;

    private const float StandingSpeed = 0.1f;
    private const float LongestWalk = 8;
    private const int Glances = 16;

    private Agent agent = null!;
    private float stoppingDistance;
    private float stood;

    protected override void OnStart()
    {
        agent = Required(Owner.Get<Agent>());
        stoppingDistance = agent.StoppingDistance;
    }

    protected override void OnFrame()
    {
        // Shut into a room, it would mostly pick another goal beyond the same door, and stand there for minutes.
        if (agent.StoppingDistance == float.MaxValue)
            agent.Destination = FarthestPlaceInSight();

        agent.StoppingDistance = stoppingDistance;
    }

    protected override void OnLateFrame()
    {
        stood = agent.Velocity.Length() < StandingSpeed ? stood + Clock.FrameTime : 0;
        if (stood >= patience)
            (agent.StoppingDistance, stood) = (float.MaxValue, 0);
    }

    private Vector3 FarthestPlaceInSight()
    {
        var longest = Vector3.Zero;
        for (var glance = 0; glance < Glances; glance++)
        {
            var way = Quaternion.FromYaw(Dice.Between(0, 360)).Turn(Vector3.Forward);
            var room = Physics.Ray(Owner.Position, way, LongestWalk, Layer.Default | GameLayers.Interactable)?.Distance ?? LongestWalk;
            if (room - agent.Radius > longest.Length())
                longest = way * (room - agent.Radius);
        }

        return Owner.Position + longest + Vector3.Down * agent.BaseOffset;
    }
}
