namespace Dimward.Engine.Scenes;

/// <summary>The behaviours of a stage in the order of their creation, which is the order in which every step calls them.</summary>
internal sealed class BehaviourRoll
{
    private readonly List<Behaviour> behaviours = [];
    private readonly Queue<Behaviour> waitingToStart = new();

    public void Enrol(Behaviour behaviour) => behaviours.Add(behaviour);

    public void QueueStart(Behaviour behaviour) => waitingToStart.Enqueue(behaviour);

    public void DropDestroyed() => behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);

    public void StartPending()
    {
        while (waitingToStart.TryDequeue(out var behaviour))
        {
            if (behaviour is not { IsLive: true, HasStarted: false, IsDestroyed: false })
                continue;

            behaviour.HasStarted = true;
            Guard.Call(behaviour, behaviour, static starting => starting.OnStart());
        }
    }

    /// <summary>Calls one step on every behaviour that is live and has started.</summary>
    public void Call<TStep>(TStep step) where TStep : struct, IStep
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour is not { IsLive: true, HasStarted: true, IsDestroyed: false })
                continue;

            try
            {
                step.Take(behaviour);
            }
            catch (Exception fault)
            {
                Log.Fault(behaviour, fault);
            }
        }
    }
}
