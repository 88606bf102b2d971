namespace Dimward.Content.Glue;

/// <summary>
/// Frees a monster that only ever moves on when it has arrived. After standing for some time, before a closed door or below a
/// place it cannot reach, it counts as having arrived for one frame. Add it after the monster's own behaviour.
/// </summary>
public sealed class Impatience : Behaviour
{
    public float patience = 2.5f;

    private const float StandingSpeed = 0.1f;

    private Agent agent = null!;
    private float stoppingDistance;
    private float stood;

    protected override void OnStart()
    {
        agent = Required(Owner.Get<Agent>());
        stoppingDistance = agent.StoppingDistance;
    }

    protected override void OnFrame() => agent.StoppingDistance = stoppingDistance;

    protected override void OnLateFrame()
    {
        stood = agent.Velocity.Length() < StandingSpeed ? stood + Clock.FrameTime : 0;
        if (stood >= patience)
            (agent.StoppingDistance, stood) = (float.MaxValue, 0);
    }
}
