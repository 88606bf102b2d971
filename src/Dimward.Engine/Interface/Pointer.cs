/*
 * Turns one pointer's state per frame into events for the PointerTarget components of the objects
 * it is over, has pressed or may drag. Follow drags, hovers, releases and then presses, in that
 * order; Cancel ends whatever is open. Press chooses the receivers, which stay fixed until Release
 * clears them, wherever the pointer goes meanwhile. All events leave through Send, which refills
 * one shared report.
 */
namespace Dimward.Engine.Interface;

/// <summary>The mouse or one finger: turns its position and button, frame by frame, into events.</summary>
internal sealed class Pointer(int id)
{
    private const float DragThresholdPixels = 10;

    private readonly PointerEvent report = new() { Id = id };

    // The object hit and all above it. They are kept, as one that is destroyed under the pointer forgets its parents.
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    /// <summary>
    /// May differ from the pressed object, as when a button lies inside something that can be
    /// dragged.
    /// </summary>
    private SceneObject? dragged;
    private Vector2 pressedAt;
    private bool isDragging;

    public int Id => report.Id;

    public Vector2 Position { get; private set; }

    public void Follow(Vector2 position, SceneObject? hit, bool isDown, bool wentDown)
    {
        var hasMoved = position != Position;
        Position = position;
        // On a new press the position already belongs to that press, so it must not drag what the
        // previous one held.
        if (hasMoved && !wentDown)
            DragOn();

        Hover(hit);

        // Two quick clicks can hide the release between them inside one frame.
        if (!isDown || wentDown)
            Release(over: hit);
        if (wentDown)
            Press(hit);
    }

    /// <summary>The pointer is gone: whatever it began ends, without a click.</summary>
    public void Cancel()
    {
        // With nothing under it, Nearest gives null, which cannot equal the pressed object, so no
        // click follows.
        Release(over: null);
        Hover(null);
    }

    private static SceneObject? Nearest(SceneObject? hit, Func<PointerTarget, bool> takesIt)
    {
        while (hit is not null && !hit.Components.Any(component => component is PointerTarget { IsLive: true } target && takesIt(target)))
            hit = hit.Parent;

        return hit;
    }

    private void Hover(SceneObject? hit)
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hovered[i] is var left && hit?.IsWithin(left) != true)
            {
                hovered.RemoveAt(i);
                Send(left, PointerPhase.Exit);
            }
        }

        // Stops at the first member already hovered, since its parents were entered along with it.
        for (var member = hit; member is not null && !hovered.Contains(member); member = member.Parent)
        {
            hovered.Add(member);
            Send(member, PointerPhase.Enter);
        }
    }

    private void Press(SceneObject? hit)
    {
        (pressedAt, report.UsesDragThreshold) = (Position, true);
        pressed = Nearest(hit, static target => target.TakesPresses);
        dragged = Nearest(hit, static target => target.TakesDrags);
        Send(pressed, PointerPhase.Down);
        Send(dragged, PointerPhase.MayDrag);
    }

    private void DragOn()
    {
        if (dragged is null)
            return;

        if (!isDragging)
        {
            // After 8 pixels nothing is sent; at 10, DragBegin and Drag follow in the same call.
            if (report.UsesDragThreshold && Vector2.Distance(Position, pressedAt) < DragThresholdPixels)
                return;

            isDragging = true;
            Send(dragged, PointerPhase.DragBegin);
        }

        Send(dragged, PointerPhase.Drag);
    }

    private void Release(SceneObject? over)
    {
        if (pressed is not null)
        {
            // Decided before Up is sent, as its listeners may change the objects. Dragging another
            // object rules out a click; dragging the pressed one does not.
            var isClick = (!isDragging || dragged == pressed) && Nearest(over, static target => target.TakesPresses) == pressed;
            Send(pressed, PointerPhase.Up);
            if (isClick)
                Send(pressed, PointerPhase.Click);
        }

        if (isDragging)
            Send(dragged, PointerPhase.DragEnd);

        (pressed, dragged, isDragging) = (null, null, false);
    }

    private void Send(SceneObject? receiver, PointerPhase phase)
    {
        // These phases also reach targets that are no longer live, so that they can finish what
        // they began.
        var isEnding = phase is PointerPhase.Up or PointerPhase.DragEnd or PointerPhase.Exit;
        (report.Position, report.IsUsed) = (Position, false);
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is PointerTarget { IsDestroyed: false } target && (target.IsLive || isEnding))
                Guard.Call(target, (target, phase, report), static call => call.target.Receive(call.phase, call.report));
        }
    }
}
