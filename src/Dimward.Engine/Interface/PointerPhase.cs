/*
 * Tells a PointerTarget which step of hovering, pressing or dragging it receives.
 */
namespace Dimward.Engine.Interface;

internal enum PointerPhase
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    MayDrag,
    DragBegin,
    Drag,
    DragEnd,
}
