using System.Collections.Concurrent;

namespace Dimward.Engine.Timing;

/// <summary>The one door into a run from other threads: what is posted here runs at the start of the next frame.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> reports = new();

    /// <summary>Hands work to the main thread. Reports are handled in the order in which they arrive.</summary>
    public void Post(Action report) => reports.Enqueue(report);

    internal void Deliver()
    {
        for (var waiting = reports.Count; waiting > 0 && reports.TryDequeue(out var report); waiting--)
            Guard.Call(report.Target ?? this, report);
    }
}
