namespace Dimward.Engine.Interface;

/// <summary>A value that the player sets by pressing or dragging along the width of its area.</summary>
public sealed class SliderBar : Control
{
    private float value;

    /// <summary>The value at the left end.</summary>
    public float Min { get; init; }

    /// <summary>The value at the right end.</summary>
    public float Max { get; init; } = 1;

    /// <summary>A picture that is filled as far as the value.</summary>
    public Picture? Filling { get; set; }

    /// <summary>An area whose anchors are moved along its parent with the value.</summary>
    public Area? Handle { get; set; }

    /// <summary>Raised whenever the value changes, also when code sets it.</summary>
    public SceneEvent<float> Changed { get; } = new();

    /// <summary>The value, kept between the ends.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            this.value = value;
            Show();
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    internal override bool TakesDrags => true;

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        base.Receive(phase, pointer);
        if (phase == PointerPhase.MayDrag)
            pointer.UsesDragThreshold = false;
        else if (phase is PointerPhase.Down or PointerPhase.Drag && Answers && Area.Frame is { Size.X: > 0 } frame)
            Value = float.Blend(Min, Max, (frame.ToLocal(pointer.Position).X - frame.Min.X) / frame.Size.X);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Show();

    private float Limited(float wanted) => wanted > Min ? MathF.Min(wanted, Max) : Min;

    private void Show()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Filling?.Fill = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
