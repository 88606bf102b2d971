namespace Dimward.Game.Interaction;

/// <summary>The aiming sensor: finds what the player aims at, shows a hint for it, and uses it on request.</summary>
public sealed class InteractableSystem : Behaviour
{
    public float _interactionRange = 2;
    public Layers _interactableLayer;
    public Layers _obstacleLayer;
    public float _rayRadius = 0.1f;
    public SceneObject? _hintObject;

    private Camera? _playerCamera;
    private ObjectUseEvent? _currentItem;
    private bool _isLookingAtDoor;
    private bool _isInteractionAllowed = true;

    /// <summary>The sensor created last.</summary>
    public static InteractableSystem? Instance => Sole<InteractableSystem>.Instance;

    /// <summary>Whether the world can be used; never without a sensor.</summary>
    public static bool IsInteractionAllowed => Instance is { _isInteractionAllowed: true };

    public Camera? PlayerCamera => _playerCamera;

    public float InteractionRange => _interactionRange;

    public int InteractableLayer => _interactableLayer.Bits;

    /// <summary>What a use would act on now.</summary>
    public ObjectUseEvent? AimedAt => _currentItem.IfAlive();

    public static void SetInteractionAllowed(bool allowed)
    {
        if (Instance is not { } sensor)
            return;

        sensor._isInteractionAllowed = allowed;
        sensor.RefreshHint();
    }

    /// <summary>Every delivery is a use, whatever its phase, so bind it to one phase only.</summary>
    public void OnInteracted(ActionSignal context) => TryInteract();

    public void TryInteract()
    {
        if (_isInteractionAllowed)
            AimedAt?.Use();
    }

    protected override void OnCreate() => Sole<InteractableSystem>.Instance = this;

    protected override void OnStart()
    {
        _playerCamera = MainCamera;
        RefreshHint();
    }

    protected override void OnFrame()
    {
        var target = _isInteractionAllowed ? Sweep(Required(_playerCamera)) : null;
        _currentItem = target?.Get<ObjectUseEvent>();
        _isLookingAtDoor = target is not null && _currentItem is null;
        RefreshHint();
    }

    protected override void OnSketch(Sketch sketch)
    {
        if ((_playerCamera ?? MainCamera)?.Owner is not { } eye)
            return;

        var end = eye.Position + eye.Forward * _interactionRange;
        sketch.Line(eye.Position, end, Colour.Cyan);
        sketch.Sphere(end, _rayRadius, Colour.Cyan);
    }

    private SceneObject? Sweep(Camera camera)
    {
        var eye = camera.Owner;
        if (Physics.SweepSphere(eye.Position, _rayRadius, eye.Forward, _interactionRange, _interactableLayer) is not { } hit
            || Physics.Line(eye.Position, hit.Point, _obstacleLayer) is not null)
            return null;

        // The sphere reaches farther and wider than the ray that shows the outline and the prompt: a use that hurts waits for both.
        var isUnwarned = hit.Object.Get<ObjectUseEvent>() is { isHarmful: { } isHarmful } && isHarmful()
            && ViewRay.Cast(Physics, camera, _interactionRange, Layers.Seen) != hit.Object;
        return isUnwarned ? null : hit.Object;
    }

    private void RefreshHint() => _hintObject.IfAlive()?.SetActive((AimedAt is not null || _isLookingAtDoor) && _isInteractionAllowed);
}
