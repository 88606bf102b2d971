using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Content.Glue.Player;

/// <summary>Gives the player's wounds a voice, and keeps him still once he is dead.</summary>
public sealed class Vitals : Behaviour
{
    public Speaker? voice;

    /// <summary>Switched on while he is down to his last point of health.</summary>
    public SceneObject? heartbeat;

    private const float LowestEye = 0.25f;

    private float knownHealth;
    private float floorHeight;

    protected override void OnLateFrame()
    {
        var (player, health) = (Required(PlayerController.Instance), Required(HealthSystem.Instance));

        // Not while he hides: under a bed it is his eye that is placed, and the rest of him reaches below the floor.
        if (player.characterController is { Enabled: true } capsule)
            floorHeight = player.Owner.Position.Y - capsule.Height / 2;

        if (health.currentHealth != knownHealth)
            Notice(player, health);
        if (health.isDead)
            LieStill(player);
    }

    private void Notice(PlayerController player, HealthSystem health)
    {
        if (health.currentHealth < knownHealth)
            Required(voice).PlayOnce(health.isDead ? PlayerSounds.Death : PlayerSounds.Hurt);

        knownHealth = health.currentHealth;
        heartbeat?.SetActive(knownHealth is > 0 and <= 1);
        if (!health.isDead)
            return;

        Modal.Open?.Close();
        Input.Mute(this);
    }

    // In every frame, since a wardrobe that he was leaving gives the controls back when its door has shut.
    private void LieStill(PlayerController player)
    {
        PlayerControls.Of(player.Owner).SetEnabled(false);
        InteractableSystem.SetInteractionAllowed(false);

        // The view falls a whole metre, which from a crouch would be through the floor.
        var eye = Required(player.playerCamera).Owner;
        eye.Position = eye.Position with { Y = MathF.Max(eye.Position.Y, floorHeight + LowestEye) };
    }
}
