namespace Dimward.Engine.Interface;

/// <summary>Hands the pointer events of its object to behaviours. What began always ends, even if the object is hidden meanwhile.</summary>
public sealed class PointerHooks : PointerTarget
{
    /// <summary>A pointer was pressed on the object.</summary>
    public SceneEvent<PointerEvent> Down { get; } = new();

    /// <summary>That pointer was let go, wherever it is now.</summary>
    public SceneEvent<PointerEvent> Up { get; } = new();

    /// <summary>A pointer left the object and everything below it; a finger also leaves when it lifts.</summary>
    public SceneEvent<PointerEvent> Exit { get; } = new();

    /// <summary>A pointer was pressed that would drag this object if it moved.</summary>
    public SceneEvent<PointerEvent> MayDrag { get; } = new();

    /// <summary>It has moved far enough to count as a drag.</summary>
    public SceneEvent<PointerEvent> DragBegin { get; } = new();

    /// <summary>A dragging pointer moved; at most once a frame for each.</summary>
    public SceneEvent<PointerEvent> Drag { get; } = new();

    /// <summary>A dragging pointer was let go.</summary>
    public SceneEvent<PointerEvent> DragEnd { get; } = new();

    internal override bool TakesPresses => Down.Any() || Up.Any();

    internal override bool TakesDrags => MayDrag.Any() || DragBegin.Any() || Drag.Any() || DragEnd.Any();

    internal override void Receive(PointerPhase phase, PointerEvent pointer) => EventOf(phase)?.Raise(pointer);

    private SceneEvent<PointerEvent>? EventOf(PointerPhase phase) => phase switch
    {
        PointerPhase.Down => Down,
        PointerPhase.Up => Up,
        PointerPhase.Exit => Exit,
        PointerPhase.MayDrag => MayDrag,
        PointerPhase.DragBegin => DragBegin,
        PointerPhase.Drag => Drag,
        PointerPhase.DragEnd => DragEnd,
        _ => null,
    };
}
