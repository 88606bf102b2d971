/*
 * Assembles the player's body, eye, heartbeat and key bindings for the constructor. AddBody must
 * run first, because its results become the Object and Controller that the other methods read, and
 * the hud must exist before AddEye and BindKeys use it. The fields move and sprint are shared:
 * BindKeys passes their input to the controller, while the camera's bobbing and the sway of held
 * items read the same two actions.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Glue.Player;
using Dimward.Content.Sounds;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Content.Templates;

public sealed partial class Survivor
{
    /// <summary>How far a pixel of mouse movement turns the view, at a sensitivity of 1.</summary>
    public const float MouseDegreesPerPixel = 0.12f;

    /// <summary>The same for a drag over the touch pad, which has less room than a mouse.</summary>
    public const float TouchDegreesPerPixel = 0.2f;

    /// <summary>
    /// The body's origin is placed 1 above the feet, so the eye stands 1.6 above the floor.
    /// </summary>
    private const float EyeAboveCentre = 0.6f;
    private const float WalkStepSeconds = 0.55f;
    private const float RunStepSeconds = 0.35f;
    /// <summary>
    /// Radians per second for one full cycle per walking step: 6.28 / 0.55 is about 11.4. NewSway
    /// halves it, for one cycle in two steps.
    /// </summary>
    private const float StrideRate = MathF.Tau / WalkStepSeconds;

    // The controller ignores keys under a bed, so one pressed on the way out has to be heard again.
    private readonly BoundAction move =
        new DirectionAction("Move", Either(Key.W, Key.Up), Either(Key.S, Key.Down), Either(Key.A, Key.Left), Either(Key.D, Key.Right))
        {
            Repeats = true,
        };

    private readonly BoundAction sprint = new ButtonAction("Run", Either(Key.LeftShift, Key.RightShift)) { Repeats = true };

    private static KeySet Either(Key first, Key second) => KeySet.Of(first, second);

    /// <summary>
    /// Static, since the constructor calls it before Object, Controller and Health have values; it
    /// fills them from the returned tuple.
    /// </summary>
    private static (SceneObject Body, PlayerController Controller, HealthSystem Health) AddBody(SceneObject root, Vector3 feet, bool touch)
    {
        var body = root.AddChild(new SceneObject("Player") { Tag = Tags.Player, Layer = GameLayers.Player, Position = feet + Vector3.Up });
        // At a sensitivity of 1, moving 100 pixels turns the view 12 degrees by mouse and 20 by
        // touch.
        var degreesPerPixel = touch ? TouchDegreesPerPixel : MouseDegreesPerPixel;
        // The obstacle mask includes Interactable as well as Default because Usable moves a thing
        // to that layer; doors and boards would otherwise drop out of the mask.
        var controller = body.Add(new PlayerController
        {
            cameraPivot = body.AddChild("CameraPivot", Vector3.Up * EyeAboveCentre),
            walkSpeed = 3.2f,
            runSpeed = 5.5f,
            gravity = -14,
            jumpHeight = 0.04f,
            jumpApexTime = 0.33f,
            cameraCrouchYOffset = -0.25f,
            obstacleMask = Layer.Default | GameLayers.Interactable,
            footstepAudioSource = body.Add(Mix.Personal()),
            footstepSounds = [.. PlayerSounds.TileSteps],
            walkStepInterval = WalkStepSeconds,
            runStepInterval = RunStepSeconds,
            mouseXSensitivity = degreesPerPixel,
            mouseYSensitivity = degreesPerPixel,
            useMobileControls = touch,
        });
        var health = body.Add(new HealthSystem { maxHealth = 3, deathCameraFallDuration = 1.2f, deathCameraRotationAngle = 70 });
        return (body, controller, health);
    }

    /// <summary>A bed switches off the behaviours on the player's root, so all that must work from there hangs below it.</summary>
    /// <returns>The hand.</returns>
    private SceneObject AddEye(UseOrEmerge use)
    {
        // Children[0] is the CameraPivot, which AddBody hangs on the body first. A child added
        // ahead of it would take the camera's place in the hierarchy. The CapsuleMover is also
        // looked up just once, here, so the body must already have it.
        var holder = Object.Children[0].AddChild("CameraHolder").With(new CameraBobbing
        {
            walkingBobbingSpeed = StrideRate,
            runningBobbingSpeed = MathF.Tau / RunStepSeconds,
            walkingBobbingAmount = 0.02f,
            runningBobbingAmount = 0.04f,
            runningTiltAmount = 2,
            characterTransform = Object,
            characterController = Object.Get<CapsuleMover>(),
            movementInput = move,
            runInput = sprint,
        });
        // HeldLayers names the layer that PlayerArm gives to the arm. For the aim, Usable puts a
        // thing on the interactable layer and Retire returns it to Default, where it counts as an
        // obstacle instead of a target.
        var eye = holder.AddChild("Camera").With(new Camera { HeldLayers = GameLayers.HandLayer }, new HiddenView(), new InteractableSystem
        {
            _interactableLayer = GameLayers.Interactable,
            _obstacleLayer = Layer.Default,
            _hintObject = hud.UseHint,
        });

        // The controller and PlayerAnimation get the same puppet, the one whose settings choose
        // the arm's clip.
        var (arm, hand) = PlayerArm.AddTo(eye);
        var animation = eye.Add(new PlayerAnimation { animations_Player = Controller.AnimationPlayer = arm });
        use.onUsed.Add(eye.Add(new ArmDriver(animation)).Reach);
        return hand;
    }

    /// <summary>
    /// Starts switched off, so PlaysOnEnable stays silent until the object is switched on. The
    /// constructor hands it to Vitals.
    /// </summary>
    private SceneObject AddHeartbeat() => Object.AddChild(new SceneObject("Heartbeat") { IsSwitchedOn = false })
        .With(new Speaker { Group = Mix.Effects, Sound = PlayerSounds.HeartbeatLoop, Loops = true, PlaysOnEnable = true, Volume = 0.6f });

    private void BindKeys(UseOrEmerge use, SceneObject rules)
    {
        // MouseSensitivity must hold the very action that is bound to OnLook below; a second
        // instance would leave the view's turning untouched by it.
        var look = new MouseAction("Look");
        rules.Add(new MouseSensitivity(look));
        // F does two things: it presses the hud's flashlight button, and it calls the controller's
        // OnFlashlight. Use and Back have no controller handler and act through Performed alone.
        Object.Add(new ActionMap
        {
            Actions =
            [
                move.Calling(Controller.OnMove),
                sprint.Calling(Controller.OnRun),
                look.Calling(Controller.OnLook),
                new ButtonAction("Crouch", KeySet.Of(Key.C, Key.LeftControl, Key.RightControl)).Calling(Controller.OnCrouch),
                new ButtonAction("Jump", Key.Space).Calling(Controller.OnJump),
                new ButtonAction("Flashlight", Key.F) { Performed = { _ => FlashlightButton.Press() } }.Calling(Controller.OnFlashlight),
                new ButtonAction("Use", Key.E) { Performed = { _ => use.Press() } },
                new ButtonAction("Back", Key.Escape) { Performed = { _ => CloseOrPause() } },
            ],
        });
    }

    private void CloseOrPause()
    {
        // An open screen takes the key first, so leaving a note and then pausing takes two
        // presses. Pausing goes through the hud's button to run the same Clicked actions as a
        // click.
        if (Modal.Open is { } screen)
            screen.Close();
        else
            hud.PauseButton.Press();
    }
}
