/*
 * Turns drags on a touch pad into a look. OnCreate hooks the pad up, and each frame takes the
 * gathered drag, scales it per axis, adds it to the stored angles within the pitch limits and
 * applies the result through LookAlong, as a reset does too.
 */
namespace Dimward.Game.Player;

/// <summary>A stand-alone touch look: a pad turns a pivot for pitch, and the pivot's parent for yaw.</summary>
public sealed class CameraController : Behaviour
{
    public SceneObject? cameraPivot;
    public Camera? playerCamera; // No effect.
    public float mouseXSensitivity = 2;
    public float mouseYSensitivity = 2;
    public float maxLookUpAngle = 80;
    public float maxLookDownAngle = -80;
    public Area? touchPad;
    public float mobileLookSensitivity = 0.1f; // No effect.

    private readonly TouchLook touchLook = new();
    private HitTester? graphicRaycaster;
    private LookAngles look;

    public void SetSensitivity(float sensitivity) => mobileLookSensitivity = sensitivity;

    public void ResetCameraRotation() => LookAlong(default);

    protected override void OnCreate()
    {
        graphicRaycaster = Stage.First<HitTester>();
        if (touchPad is not null)
            touchLook.Hook(touchPad.Owner, refuses: IsPointerOverOtherUI);

        Input.Cursor.IsLocked = false;
    }

    protected override void OnStart()
    {
        if (FrontEnd.SettingsManager.Instance is { } settings)
            mobileLookSensitivity = settings.sensitivity_Set;
    }

    protected override void OnFrame() =>
        LookAlong(look.Turned(touchLook.TakeDelta() * new Vector2(mouseXSensitivity, mouseYSensitivity), maxLookDownAngle, maxLookUpAngle));

    private void LookAlong(LookAngles angles)
    {
        // The angles are stored even when there is no pivot to turn.
        look = angles;
        if (cameraPivot.IfAlive() is { } pivot)
            look.ApplyTo(pivot.Parent, pivot);
    }

    /// <summary>
    /// Any element under the finger that lies outside the pad's own object refuses the touch.
    /// Without a hit tester the comparison with true gives false, so nothing is refused.
    /// </summary>
    private bool IsPointerOverOtherUI(PointerEvent pointer) =>
        graphicRaycaster.IfAlive()?.At(pointer.Position).Any(element => !element.IsWithin(Required(touchPad).Owner)) == true;
}
