using Dimward.Game.Player;

namespace Dimward.Content.Glue.Player;

/// <summary>
/// Gives a hiding player the view that the hiding place was built for, however he went in. Otherwise a crouch would put his
/// eye under the floor beneath a bed, and a glance down would leave him staring at the inside of a wardrobe's door.
/// </summary>
public sealed class HiddenView : Behaviour
{
    private const float SettlingRate = 12;

    protected override void OnFrame()
    {
        if (PlayerController.Instance is not { Hide: true, playerCamera.Owner: { } eye, cameraPivot: { } pivot } player)
            return;

        var step = SettlingRate * Clock.FrameTime;
        eye.LocalPosition = Vector3.Blend(eye.LocalPosition, Vector3.Zero, step);

        // Where his controls stay on, he looks round for himself.
        if (!player.Enabled)
            pivot.LocalRotation = Quaternion.Blend(pivot.LocalRotation, Quaternion.Identity, step);
    }
}
