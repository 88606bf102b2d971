namespace Dimward.Engine.Timing;

/// <summary>Keeps the routines and delayed calls of a run, and runs each when its time comes.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        if (owner.Owner.IsActive)
        {
            routines.Add(routine);
            routine.Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Schedule(Behaviour owner, Action action, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, action, interval) { Due = clock.Now + delay });

    /// <summary>Cancels a behaviour's pending calls of one method, or all of them.</summary>
    public void Cancel(Behaviour owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public void RunDelayedCalls()
    {
        // What a call schedules waits for the next frame, so no chain of calls can hold a frame for ever.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !clock.HasReached(call.Due))
                continue;

            call.IsOver = call.Interval is null;
            call.Due += call.Interval ?? 0;
            Guard.Call(call.Owner, call.Action);
        }

        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    public void ResumeRoutines(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed record DelayedCall(Behaviour Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
