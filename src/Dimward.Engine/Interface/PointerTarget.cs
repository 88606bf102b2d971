namespace Dimward.Engine.Interface;

/// <summary>Hears pointers. A press or a drag goes to the nearest object, from the one hit upwards, that takes it.</summary>
public abstract class PointerTarget : Component
{
    private protected PointerTarget()
    {
    }

    internal abstract bool TakesPresses { get; }

    internal abstract bool TakesDrags { get; }

    internal abstract void Receive(PointerPhase phase, PointerEvent pointer);
}
