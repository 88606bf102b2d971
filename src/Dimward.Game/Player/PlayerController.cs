namespace Dimward.Game.Player;

/// <summary>
/// The first-person controller, and the hub of the player's shared state: its flags are plain fields that whoever owns the
/// situation writes and everybody else polls.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    /// <summary>Move input no longer than this counts as standing still.</summary>
    public const float MoveThreshold = 0.1f;

    // Parts of the rig. The capsule and the camera are looked up at creation, whatever the scene says.
    public CapsuleMover? characterController;
    public SceneObject? cameraPivot;
    public Camera? playerCamera;
    public Speaker? footstepAudioSource;
    public Puppet? AnimationPlayer;

    // Moving
    public float walkSpeed = 5;
    public float runSpeed = 8;
    public float jumpForce = 8; // No effect.
    public float gravity = -25;

    // Footsteps
    public List<Sound> footstepSounds = [];
    public float walkStepInterval = 0.5f;
    public float runStepInterval = 0.3f;
    public float walkSoundVolume = 0.5f;
    public float runSoundVolume = 1;

    // Crouching
    public float crouchHeight = 1;
    public float standHeight = 2;
    public float crouchSpeed = 10;
    public float cameraCrouchYOffset = -0.5f;
    public Layers obstacleMask;

    // Stamina
    public float maxStamina = 10;
    public float staminaRegenRate = 2;
    public float staminaDrainRate = 1;
    public Picture? staminaBar;

    // Looking
    public float mouseXSensitivity = 2;
    public float mouseYSensitivity = 2;
    public float maxLookUpAngle = 80;
    public float maxLookDownAngle = -80;

    // Jumping. The height scales each sixtieth of a second of the rise, so the whole rise is about twelve times as high.
    public float jumpHeight = 1.5f;
    public float jumpApexTime = 0.4f;
    public Curve jumpCurve = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    // Touch controls
    public bool useMobileControls;
    public Thumbstick? movementJoystick;
    public Area? touchPad;
    public float mobileLookSensitivity = 0.1f; // No effect.
    public PushButton? runButton;

    // Shared state
    public bool Hide;
    public bool isRunning;
    public bool isOpenMenu; // No effect.
    public Vector2 moveInput;
    public Vector2 lookInput;

    /// <summary>Freezes looking, crouching and jumping, but not walking.</summary>
    public bool isControllUnenabled;

    private LookAngles look;
    private bool cameraOnlyMode;

    public static PlayerController? Instance => Sole<PlayerController>.Instance;

    /// <summary>Whether there is a player and he is hiding.</summary>
    public static bool IsHidden => Instance is { Hide: true };

    public bool isFlashlightInArm { get; set; }

    private CapsuleMover Capsule => Required(characterController);

    private bool IsMoving => moveInput.Length() > MoveThreshold;

    /// <summary>In camera-only mode the player can look around and nothing else; he does not even fall.</summary>
    public void SetCameraOnlyMode(bool enabled)
    {
        cameraOnlyMode = enabled;
        if (!enabled)
            return;

        moveInput = Vector2.Zero;
        isRunning = false;
        verticalVelocity = GroundedVelocity;
        isJumping = false;
    }

    /// <summary>Returns the arms to their default pose.</summary>
    public void CloseAllAnimation()
    {
        var arms = Required(AnimationPlayer);
        arms.Rebind();
        arms.Advance(0);
    }

    public SceneObject? GetHandTransform() => Owner.Descendant("RightHand");

    protected override void OnAttach() => Owner.GetOrAdd<CapsuleMover>();

    protected override void OnCreate()
    {
        if (!Sole<PlayerController>.Claim(this))
            return;

        characterController = Owner.Get<CapsuleMover>();
        playerCamera = Required(cameraPivot).GetBelow<Camera>();
        Capsule.Height = currentHeight = standHeight;
        originalCameraPosition = playerCamera?.Owner.LocalPosition ?? default;
        currentStamina = maxStamina;
        ShowStamina();

        if (useMobileControls)
            SetUpTouchControls();

        Input.Cursor.IsLocked = !useMobileControls;
    }

    protected override void OnStart()
    {
        mobileLookSensitivity = Run.Preferences.GetFloat("Sensitivity");
        FindStaminaBar();
    }

    protected override void OnFrame()
    {
        // A second controller was never set up, and stays idle.
        if (Instance != this)
            return;

        if (useMobileControls)
            ReadTouchControls();

        if (!cameraOnlyMode)
        {
            UpdateStamina();
            Walk();
            RiseOrFall();
            Crouch();
            SoundFootsteps();
        }

        Look();
    }

    private void Look()
    {
        if (isControllUnenabled)
            return;

        look = look.Turned(lookInput * new Vector2(mouseXSensitivity, mouseYSensitivity), maxLookDownAngle, maxLookUpAngle);
        look.ApplyTo(Owner, cameraPivot.IfAlive());
    }
}
