/*
 * Walks and looks around with polled keys and mouse. Each frame turns the body for yaw and the
 * pivot for pitch, then moves along the body's axes, so a step already follows that frame's turn.
 */
namespace Dimward.Game.Player;

/// <summary>A minimal stand-alone alternative to <see cref="PlayerController"/> that polls the keyboard and mouse itself.</summary>
public sealed class FPScontroller : Behaviour
{
    private const float LookRate = 100;

    public float moveSpeed = 4;
    public SceneObject? cameraPivot;
    public float mouseSensitivity = 1.2f;
    public float maxPitch = 85;
    public float gravity = -9.81f;
    public float groundedGravity = -2;

    private CapsuleMover? controller;
    private float pitch;
    private float yVelocity;

    protected override void OnAttach() => controller = Owner.GetOrAdd<CapsuleMover>();

    protected override void OnStart() => Input.Cursor.IsLocked = true;

    protected override void OnFrame()
    {
        Look();
        Move(Required(controller));
    }

    private void Look()
    {
        var turn = Input.MouseMotion * mouseSensitivity * Clock.FrameTime * LookRate;
        Owner.Spin(Vector3.Up, turn.X);
        // The limit of 85 degrees keeps the view just short of straight up or down.
        pitch = Math.Clamp(pitch - turn.Y, -maxPitch, maxPitch);
        cameraPivot.IfAlive()?.LocalEuler = new Vector3(pitch, 0, 0);
    }

    private void Move(CapsuleMover capsule)
    {
        var direction = (Owner.Right * Axis(Key.D, Key.A) + Owner.Forward * Axis(Key.W, Key.S)).Unit;
        // On the ground the fall speed is held at a slight downward push instead of growing.
        // Walking off an edge starts from there, so after one second it is about -2 - 9.81 =
        // -11.81.
        yVelocity = capsule.IsGrounded ? groundedGravity : yVelocity + gravity * Clock.FrameTime;
        capsule.Move((direction.Flat * moveSpeed + Vector3.Up * yVelocity) * Clock.FrameTime);
    }

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    private int Axis(Key positive, Key negative) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
