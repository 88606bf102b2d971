/*
 * Keeps one flag that InteractionPromptUI reads in every frame, and on a change switches the
 * prompt behaviours themselves to match.
 */
namespace Dimward.Game.Interaction;

/// <summary>The scene's one switch for all floating prompts. Without it none shows.</summary>
public sealed class InteractionMaster : Behaviour
{
    public bool _showPrompts = true;

    public static InteractionMaster? Instance => Sole<InteractionMaster>.Instance;

    public bool ShowPrompts
    {
        get => _showPrompts;
        set => SetShowPrompts(value);
    }

    public void SetShowPrompts(bool value)
    {
        if (value == _showPrompts)
            return;

        _showPrompts = value;
        // Prompts on inactive objects are included, so one that is activated later already agrees
        // with the flag.
        foreach (var prompt in Stage.All<InteractionPromptUI>(includeInactive: true))
            prompt.Enabled = value;
    }

    protected override void OnCreate() => Sole<InteractionMaster>.ClaimOrDestroy(this);
}
