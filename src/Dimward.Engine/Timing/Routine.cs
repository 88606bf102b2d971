namespace Dimward.Engine.Timing;

/// <summary>A sequence of steps spread over frames, and the handle by which it is stopped.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private readonly Clock clock;
    private Wait wait;
    private long waitFrame;
    private double due;

    internal Routine(Behaviour owner, IEnumerable<Wait> body, Clock clock)
    {
        Owner = owner;
        this.clock = clock;
        steps.Push(body.GetEnumerator());
    }

    /// <summary>Whether it has neither ended nor been stopped.</summary>
    public bool IsRunning => steps.Count > 0 && !Owner.IsDestroyed;

    internal Behaviour Owner { get; }

    /// <summary>Ends the routine where it stands.</summary>
    public void Stop() => steps.Clear();

    /// <summary>Runs on to the next wait if the present one is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        try
        {
            if (IsRunning && IsWaitOver(atEndOfFrame))
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    internal void Begin()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    private bool IsWaitOver(bool atEndOfFrame)
    {
        if (atEndOfFrame)
            return wait.Kind == WaitKind.EndOfFrame;

        return clock.Frame > waitFrame && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime => clock.HasReached(due),
            WaitKind.RealTime => clock.HasReachedReal(due),
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    private void RunToNextWait()
    {
        while (steps.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
            {
                steps.TryPop(out _);
            }
            else if (innermost.Current.Subject is IEnumerable<Wait> nested)
            {
                // The step that just ran may have stopped its own routine.
                if (IsRunning)
                    steps.Push(nested.GetEnumerator());
            }
            else
            {
                wait = innermost.Current;
                waitFrame = clock.Frame;
                due = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
                return;
            }
        }
    }

    private void Fail(Exception fault)
    {
        Stop();
        Log.Fault(Owner, fault);
    }
}
