/*
 * Passes each flag straight to a switch of the puppet, which is looked up by name, so these
 * strings must match the names in the puppet's own setup. Setting one switch clears none of the
 * others, so a caller that changes pose has to turn the old one off itself.
 */
namespace Dimward.Game.Player;

/// <summary>Lets a scene set the six switches of the player's arms.</summary>
public sealed class PlayerAnimation : Behaviour
{
    public Puppet? animations_Player;

    public static PlayerAnimation? Instance => Sole<PlayerAnimation>.Instance;

    private Puppet Arms => Required(animations_Player);

    public void GrabBrains(bool isGrabest) => Arms.SetBool("BrainGrab", isGrabest);

    public void Walk(bool isWalk) => Arms.SetBool("Walking", isWalk);

    public void Crouch(bool isCrouching) => Arms.SetBool("Crouch", isCrouching);

    public void Flashlight(bool isFlashlight) => Arms.SetBool("Flashlight", isFlashlight);

    public void FlashlightWalk(bool isFlashlightWalk) => Arms.SetBool("FlashlightWalk", isFlashlightWalk);

    public void FlashlightRun(bool isFlashlightRun) => Arms.SetBool("FlashlightRun", isFlashlightRun);

    protected override void OnCreate() => Sole<PlayerAnimation>.Claim(this);
}
