namespace Dimward.Engine.Scenes;

/// <summary>A component that holds rules of play. The engine calls its steps; an exception in one is logged and play goes on.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    /// <summary>Every object of the loaded scene.</summary>
    protected Stage Stage => Run.Stage;

    /// <summary>Game time.</summary>
    protected Clock Clock => Run.Clock;

    /// <summary>The run's seeded random numbers.</summary>
    protected Dice Dice => Run.Dice;

    /// <summary>Keys, mouse and cursor.</summary>
    protected InputState Input => Run.Input;

    /// <summary>Rays, sweeps and overlaps.</summary>
    protected PhysicsWorld Physics => Run.Physics;

    /// <summary>The camera that the player sees through, if there is one.</summary>
    protected Camera? MainCamera => Run.Graphics.MainCamera;

    internal override void Create()
    {
        Stage.Behaviours.Enrol(this);
        base.Create();
    }

    internal override void NoticeDeactivation() => StopRoutines();

    /// <summary>The start step: once, before its first frame while on, and after the whole scene has been created.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>The frame step. It also runs while game time stands still, with a frame time of 0.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>The late step, after routines, agents and animation have moved things.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>The pass in which labels are written over the picture, for this frame only.</summary>
    protected internal virtual void OnOverlay(Overlay overlay)
    {
    }

    /// <summary>Draws for the developer; called only while the sketch is on.</summary>
    protected internal virtual void OnSketch(Sketch sketch)
    {
    }

    /// <summary>
    /// One of the object's colliders began to overlap another, and one of the two is a trigger volume. Like all trigger notices,
    /// it also reaches a behaviour that is switched off.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>
    /// The overlap goes on: once in each frame after that of the entry, however many physics steps the frame has. A frame without
    /// any, as while game time stands or between two steps at a high frame rate, brings none.
    /// </summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The overlap ended, be it because a collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>An overlap with a flat trigger, one that ignores depth, began.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider other)
    {
    }

    /// <summary>The game went to the background, or came back.</summary>
    protected internal virtual void OnBackground(bool isInBackground)
    {
    }

    /// <summary>The game is about to close.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends when the object is deactivated or destroyed, and goes
    /// on when only this behaviour is switched off. On an inactive object it never starts.
    /// </summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Run.Scheduler.Start(this, steps);

    /// <summary>Stops every routine of this behaviour.</summary>
    protected void StopRoutines() => Run.Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time, unless the behaviour has been destroyed by then.</summary>
    protected void CallAfter(float seconds, Action method) => Run.Scheduler.Schedule(this, method, seconds, interval: null);

    /// <summary>Calls a method after <paramref name="delay"/> and then at every interval, until cancelled.</summary>
    protected void CallEvery(float interval, Action method, float delay = 0) => Run.Scheduler.Schedule(this, method, delay, interval);

    /// <summary>Cancels every pending call of a method, or of any method when none is named.</summary>
    protected void CancelCalls(Action? method = null) => Run.Scheduler.Cancel(this, method);

    private protected override void BecomeLive()
    {
        if (!HasStarted)
            Stage.Behaviours.QueueStart(this);

        base.BecomeLive();
    }
}
