namespace Dimward.Game.Player;

/// <summary>A hiding place without a door. Under it the player can still look around.</summary>
public sealed class BedInteraction : HidingPlace
{
    public Speaker? bedAudioSource;
    public Sound? hideSound;
    public Sound? emergeSound;

    private List<Behaviour> playerControllers = [];
    private PlayerController? playerController;

    protected override ref Speaker? Speaker => ref bedAudioSource;

    protected override void OnStart()
    {
        base.OnStart();
        playerController = player?.Get<PlayerController>();

        // The controller stays on for the look, and the buttons' fader so that it can fade them.
        playerControllers = [.. (player?.Components ?? []).OfType<Behaviour>()];
        playerControllers.RemoveAll(behaviour => behaviour == this || behaviour is PlayerController or HideUIButtons);
    }

    protected override IEnumerable<Wait> Enter()
    {
        SetPlayerComponents(false);
        PlaySound(hideSound);
        yield return SlideIn();
    }

    protected override IEnumerable<Wait> Exit()
    {
        PlaySound(emergeSound);
        yield return SlideOut();
        SetPlayerComponents(true);
    }

    private void SetPlayerComponents(bool state)
    {
        playerController.IfAlive()?.SetCameraOnlyMode(!state);
        foreach (var behaviour in playerControllers)
            behaviour.IfAlive()?.Enabled = state;

        SetCapsuleEnabled(state);
    }
}
