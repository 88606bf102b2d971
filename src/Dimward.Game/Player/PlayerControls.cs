namespace Dimward.Game.Player;

/// <summary>The controller and the head-bob, which close-up views, notes and wardrobes switch off and on together.</summary>
public readonly record struct PlayerControls(PlayerController? Controller, CameraBobbing? Bobbing)
{
    /// <summary>The controls on a player object; none without one.</summary>
    public static PlayerControls Of(SceneObject? player) => new(player?.Get<PlayerController>(), player?.GetBelow<CameraBobbing>());

    public void SetEnabled(bool enabled)
    {
        Controller.IfAlive()?.Enabled = enabled;
        Bobbing.IfAlive()?.Enabled = enabled;
    }
}
