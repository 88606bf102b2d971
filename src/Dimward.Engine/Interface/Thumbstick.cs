namespace Dimward.Engine.Interface;

/// <summary>An on-screen joystick: the first pointer pressed on its area leans it away from the middle until it is let go.</summary>
public sealed class Thumbstick : PointerTarget
{
    private int? holder;

    /// <summary>An area that is moved with the lean.</summary>
    public Area? Knob { get; set; }

    /// <summary>The lean, right and up, within the unit disc; full at the edge of the area.</summary>
    public Vector2 Direction { get; private set; }

    internal override bool TakesPresses => true;

    internal override bool TakesDrags => true;

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Down)
            holder ??= pointer.Id;
        if (holder != pointer.Id)
            return;

        if (phase == PointerPhase.MayDrag)
            pointer.UsesDragThreshold = false;
        else if (phase is PointerPhase.Down or PointerPhase.Drag)
            LeanTowards(pointer.Position);
        else if (phase == PointerPhase.Up)
            LetGo();
    }

    /// <inheritdoc/>
    protected override void OnAttach() => Owner.GetOrAdd<Area>();

    /// <inheritdoc/>
    protected override void OnDisable() => LetGo();

    private void LeanTowards(Vector2 screenPoint)
    {
        var frame = Owner.GetOrAdd<Area>().Frame;
        var radius = MathF.Max(MathF.Min(frame.Size.X, frame.Size.Y) / 2, 1);
        var lean = frame.ToLocal(screenPoint) - frame.At(Alignment.Centre.Fraction);
        Direction = lean / MathF.Max(lean.Length(), radius);
        Knob?.Offset = Direction * radius;
    }

    private void LetGo()
    {
        (holder, Direction) = (null, Vector2.Zero);
        Knob?.Offset = Vector2.Zero;
    }
}
