namespace Dimward.Engine.Interface;

/// <summary>Something that the player presses. It answers in real time, so also while the game stands still.</summary>
public abstract class Control : PointerTarget
{
    private int pointersOver;
    private int pointersDown;
    private Colour fadeFrom;
    private Colour fadeTo;
    private float faded;

    private protected Control()
    {
    }

    /// <summary>Its rectangle.</summary>
    public Area Area => Owner.GetOrAdd<Area>();

    /// <summary>The picture that it tints; the one on its own object unless another is named.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The tints of its states.</summary>
    public ButtonColours Colours { get; set; } = new();

    /// <summary>Whether it answers now: it is live, and no panel group on or above its object forbids that.</summary>
    public bool Answers
    {
        get
        {
            for (var member = Owner; member is not null; member = member.Parent)
            {
                if (member.Get<PanelGroup>() is { IsLive: true, IsInteractable: false })
                    return false;
            }

            return IsLive && !IsDestroyed;
        }
    }

    internal override bool TakesPresses => true;

    internal override bool TakesDrags => false;

    private Colour StateTint =>
        !Answers ? Colours.Disabled
        : pointersDown > 0 ? Colours.Pressed
        : pointersOver > 0 ? Colours.Highlighted
        : Run.Interface.Selected == this ? Colours.Selected ?? Colours.Normal
        : Colours.Normal;

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        pointersOver = Math.Max(pointersOver + phase switch { PointerPhase.Enter => 1, PointerPhase.Exit => -1, _ => 0 }, 0);
        pointersDown = Math.Max(pointersDown + phase switch { PointerPhase.Down => 1, PointerPhase.Up => -1, _ => 0 }, 0);
        if (phase == PointerPhase.Down)
            Run.Interface.Selected = this;
    }

    internal void FadeTint(float seconds)
    {
        if (Picture is null)
            return;

        if (StateTint * Colours.Multiplier is var tint && tint != fadeTo)
            (fadeFrom, fadeTo, faded) = (Picture.Tint, tint, 0);

        faded = Colours.FadeSeconds > 0 ? float.Saturate(faded + seconds / Colours.FadeSeconds) : 1;
        Picture.Tint = faded < 1 ? Colour.Blend(fadeFrom, fadeTo, faded) : fadeTo;
    }

    /// <inheritdoc/>
    protected override void OnAttach() => Owner.GetOrAdd<Area>();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Picture ??= Owner.Get<Picture>();
        Run.Interface.Controls.Add(this);
        FadeTint(float.PositiveInfinity);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Interface.Controls.Remove(this);
}
