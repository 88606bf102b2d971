using Dimward.Game.FrontEnd;

namespace Dimward.Content.Glue.Player;

/// <summary>Lets the sensitivity slider scale the mouse, as it does the touch pad.</summary>
public sealed class MouseSensitivity(MouseAction look) : Behaviour
{
    protected override void OnFrame() => look.Scale = Required(SettingsManager.Instance).sensitivity_Set;
}
