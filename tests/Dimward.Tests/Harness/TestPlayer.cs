/*
 * Builds a player as a tree of scene objects in one constructor: body, pivot, holder and camera,
 * with the hand under the camera and the aiming sensor on it. The action map turns keys and mouse
 * motion into calls on the controller and the sensor, and the bobbing reads the same Move and
 * Sprint actions. PlayerVerbs drives the result through input snapshots.
 */
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Tests.Harness;

/// <summary>A bare player with every default left alone but the jump, bound to the usual keys. One pixel turns him one degree.</summary>
public sealed class TestPlayer
{
    public const float EyeAboveCentre = 0.6f;

    /// <summary>Stands a player on the floor at a point, facing along Z.</summary>
    public TestPlayer(SceneObject scene, Vector3 feet = default)
    {
        // The position is the body's centre, one unit above the feet, which puts the eye 1.6 above
        // the floor.
        Object = scene.AddChild(new SceneObject("Player") { Tag = Tags.Player, Layer = GameLayers.Player, Position = feet + Vector3.Up });
        var pivot = Object.AddChild("CameraPivot", Vector3.Up * EyeAboveCentre);
        var holder = pivot.AddChild("CameraHolder");
        Camera = holder.AddChild("Camera").Add(new Camera { HeldLayers = GameLayers.HandLayer });
        Hand = Camera.Owner.AddChild("RightHand", new Vector3(0.1f, -0.1f, 0.2f));

        Controller = Object.Add(new PlayerController { cameraPivot = pivot, obstacleMask = Layer.Default, jumpHeight = 0.05f });
        Health = Object.Add(new HealthSystem());
        Sensor = Camera.Owner.Add(new InteractableSystem { _interactableLayer = GameLayers.Interactable, _obstacleLayer = Layer.Default });
        Bobbing = holder.Add(new CameraBobbing
        {
            characterTransform = Object,
            characterController = Object.Get<CapsuleMover>(),
            movementInput = Move,
            runInput = Sprint,
        });

        // The look scale is the inverse of the controller's sensitivity, so their product is 1 and
        // a pixel is a degree. LookAt in PlayerVerbs divides by that product, read afresh, and
        // needs exactly one MouseAction here.
        Object.Add(new ActionMap
        {
            Actions =
            [
                Move.Calling(Controller.OnMove),
                Sprint.Calling(Controller.OnRun),
                new MouseAction("Look") { Scale = 1 / Controller.mouseXSensitivity }.Calling(Controller.OnLook),
                new ButtonAction("Crouch", Key.C).Calling(Controller.OnCrouch),
                new ButtonAction("Jump", Key.Space).Calling(Controller.OnJump),
                new ButtonAction("Interact", Key.E) { Performed = { Sensor.OnInteracted } },
            ],
        });
    }

    public SceneObject Object { get; }

    public SceneObject Hand { get; }

    public Camera Camera { get; }

    public PlayerController Controller { get; }

    public HealthSystem Health { get; }

    public InteractableSystem Sensor { get; }

    public CameraBobbing Bobbing { get; }

    public BoundAction Move { get; } = new DirectionAction("Move", Key.W, Key.S, Key.A, Key.D) { Repeats = true };

    public BoundAction Sprint { get; } = new ButtonAction("Run", Key.LeftShift) { Repeats = true };
}
