/*
 * Turns action signals and touch controls into the fields that the frame step reads. With touch
 * controls on, OnMove and OnLook store nothing and ReadTouchControls refills the same fields at
 * the start of each frame, so the two sources do not overwrite each other. The touch hooks must be
 * set up before that first read, which happens at creation.
 */
namespace Dimward.Game.Player;

// Input only stores values, also while the controller is switched off; the frame step acts on them.
public sealed partial class PlayerController
{
    private readonly TouchLook touchLook = new();
    private bool runButtonPressed;

    public void OnMove(ActionSignal context)
    {
        if (!useMobileControls && !cameraOnlyMode)
            moveInput = context.Value;
    }

    public void OnLook(ActionSignal context)
    {
        if (!useMobileControls)
            lookInput = context.Value;
    }

    public void OnRun(ActionSignal context)
    {
        // The conditions count only at the moment of the press, so one made while standing still
        // is not remembered. Release is honoured even in camera-only mode.
        if (!cameraOnlyMode && context.Phase == ActionPhase.Performed && canRun && IsMoving && Capsule.IsGrounded)
            isRunning = true;
        else if (context.Phase == ActionPhase.Cancelled)
            isRunning = false;
    }

    public void OnCrouch(ActionSignal context)
    {
        // Standing, he crouches without any check; crouched, he stays so while something blocks
        // the space above him.
        if (Obeys(context))
            isCrouching = !isCrouching || !CanStandUp();
    }

    /// <summary>Has no effect: the light is switched by the flashlight's own button.</summary>
    public void OnFlashlight(ActionSignal context)
    {
    }

    public void OnJump(ActionSignal context)
    {
        if (!Obeys(context) || !IsGrounded() || isCrouching)
            return;

        jumpProgress = 0;
        isJumping = true;
    }

    private bool Obeys(ActionSignal context) => !cameraOnlyMode && context.Phase == ActionPhase.Performed && !isControllUnenabled;

    private void SetUpTouchControls()
    {
        movementJoystick ??= Stage.Named("MovementJoystick")?.Get<Thumbstick>();
        touchPad ??= Stage.Named("TouchPad")?.Get<Area>();
        runButton ??= Stage.Named("RunButton")?.Get<PushButton>();
        FindStaminaBar();

        if (runButton is not null)
            HookRunButton(runButton);
        if (touchPad is not null)
            touchLook.Hook(touchPad.Owner);
    }

    private void HookRunButton(PushButton button)
    {
        button.Clicked.UnlistenAll();

        var hooks = button.Owner.Add(new PointerHooks());
        hooks.Down.Listen(_ => runButtonPressed = true);
        hooks.Up.Listen(_ => runButtonPressed = false);
        hooks.Exit.Listen(_ => runButtonPressed = false);
    }

    private void ReadTouchControls()
    {
        moveInput = cameraOnlyMode ? Vector2.Zero : Required(movementJoystick).Direction;
        // Worked out anew each frame, so a button held down resumes the run without another press
        // once stamina is full again.
        isRunning = runButtonPressed && canRun && IsMoving;
        lookInput = touchLook.TakeDelta();
    }
}
