using Dimward.Game.Items;

namespace Dimward.Game.Player;

/// <summary>What beds and wardrobes share: one action that slides the player in or out, narrowing his view while he is inside.</summary>
public abstract class HidingPlace : Behaviour
{
    public SceneObject? hidePosition;
    public SceneObject? player;
    public float moveSpeed = 3;
    public float hideFOV = 30;
    public float normalFOV = 60;
    public float fovChangeSpeed = 2;
    public float soundVolume = 0.8f;

    private Vector3 initialPlayerPosition;
    private Quaternion initialPlayerRotation;
    private Camera? playerCamera;
    private CapsuleMover? characterController;

    /// <summary>From the end of entering to the end of leaving.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>Whether the player is on his way in or out.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>The camera below the player, taken at the start.</summary>
    protected Camera? PlayerCamera => playerCamera;

    /// <summary>The scene's setting for where the sounds play.</summary>
    protected abstract ref Speaker? Speaker { get; }

    public void ToggleHide()
    {
        if (!IsAnimating && player.IfAlive() is not null)
            StartRoutine(Pass(entering: !IsHiding));
    }

    protected override void OnStart()
    {
        characterController = player?.Get<CapsuleMover>();
        playerCamera = player?.GetBelow<Camera>();
        Speaker ??= Owner.Add(new Speaker { SpatialBlend = 1 });
    }

    /// <summary>The steps that take the player in; he already counts as hidden.</summary>
    protected abstract IEnumerable<Wait> Enter();

    /// <summary>The steps that bring him back to where he stood; he already counts as exposed.</summary>
    protected abstract IEnumerable<Wait> Exit();

    protected void PlaySound(Sound? clip) => Speaker.IfAlive()?.PlayOnce(clip, soundVolume);

    protected void SetCapsuleEnabled(bool state) => characterController.IfAlive()?.Enabled = state;

    protected Wait SlideIn() => MovePlayer(Required(hidePosition).Position, Required(hidePosition).Rotation);

    protected Wait SlideOut() => MovePlayer(initialPlayerPosition, initialPlayerRotation);

    private IEnumerable<Wait> Pass(bool entering)
    {
        IsAnimating = true;

        // He counts as hidden from the first step in, and as exposed from the first step out.
        Required(PlayerController.Instance).Hide = entering;
        Inventory.instance?.GetSelectedItem()?.Owner.SetActive(!entering);
        if (entering)
            (initialPlayerPosition, initialPlayerRotation) = (Required(player).Position, Required(player).Rotation);

        ChangeFOV(entering ? normalFOV : hideFOV, entering ? hideFOV : normalFOV);
        yield return Wait.For(entering ? Enter() : Exit());

        IsHiding = entering;
        IsAnimating = false;
    }

    private Wait MovePlayer(Vector3 toPosition, Quaternion toRotation)
    {
        var body = Required(player);
        var (fromPosition, fromRotation) = (body.Position, body.Rotation);
        return Wait.For(Clock.Over(1 / moveSpeed, t =>
        {
            body.Position = Vector3.Lerp(fromPosition, toPosition, t);
            body.Rotation = Quaternion.Blend(fromRotation, toRotation, t);
        }));
    }

    private void ChangeFOV(float fromFOV, float toFOV)
    {
        if (playerCamera.IfAlive() is { } camera)
            StartRoutine(Clock.Over(1 / fovChangeSpeed, t => camera.FieldOfView = float.Lerp(fromFOV, toFOV, t)));
    }
}
