using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>Makes an object something that the player picks up, carries in the hand and throws back into the world.</summary>
public sealed class ItemPickup : Approachable
{
    public Texture? inventoryIcon;
    public readonly SceneEvent onPickup = new();
    public readonly SceneEvent onThrow = new();
    public float pickupDistance = 2;
    public Key pickupKey = Key.E;
    public Vector3 handPositionOffset = new(0.1f, -0.1f, 0.2f);
    public Vector3 handRotationOffset = new(10, -10, 0);
    public string handBoneName = "RightHand";
    public bool keepPhysics; // Has no effect.
    public bool isFlashlight;

    private const string HAND_LAYER = "HandLayer";
    private const string INTERACTABLE_LAYER = "Interactable";
    private const float ThrowSetback = 0.3f;
    private const float ThrowLift = 0.1f;
    private const float ThrowSpin = 0.5f;

    private Vector3 originalScale = Vector3.One;
    private bool isCantToBeUp;
    private SceneObject? handTransform;
    private List<Collider> itemColliders = [];
    private Body? itemRigidbody;

    /// <summary>Whether it is in the inventory, be it in the hand or in another slot.</summary>
    public bool IsPickedUp { get; private set; }

    internal bool IsUnderHand => handTransform is not null && Owner.Parent == handTransform;

    public void TryPickup()
    {
        if (handTransform is null || IsPickedUp || isCantToBeUp || !IsPlayerWithin(pickupDistance))
            return;

        var inventory = Required(Inventory.instance);
        if (!inventory.CanAddItem())
        {
            Log.Info(Inventory.FullMessage);
            return;
        }

        Owner.Get<SmoothMoving>()?.Enabled = true;
        SetBodyFree(false);
        SetCollidersEnabled(false);
        HangBelow(handTransform);
        if (!inventory.AddItem(this))
            return;

        ReportFlashlight(isInArm: true);
        IsPickedUp = true;
        SetLayer(HAND_LAYER);
        onPickup.Raise();
    }

    public void PlaceToHand(SceneObject handTransform)
    {
        this.handTransform = handTransform;
        HangBelow(handTransform);
        SetBodyFree(false);
        Owner.SetActive(true);
    }

    /// <summary>Throws a carried item along the camera's view; without a camera, the way the item itself faces.</summary>
    public void ThrowItem(float throwForce, SceneObject? playerCamera)
    {
        if (!IsPickedUp)
            return;

        if (playerCamera is not null)
            (Owner.Position, Owner.Rotation) = (ThrowStart(playerCamera), playerCamera.Rotation);

        ReturnToWorld();
        itemRigidbody?.AddImpulse((Owner.Forward + Vector3.Up * ThrowLift).Unit * throwForce);
        itemRigidbody?.AddAngularImpulse(new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), Dice.Between(-1, 1)) * ThrowSpin);
        onThrow.Raise();
        ReportFlashlight(isInArm: false);
        Required(Inventory.instance).RemoveItemFromHand(this);
    }

    public void SetCollidersEnabled(bool enabled)
    {
        foreach (var collider in itemColliders)
            collider.Enabled = enabled;
    }

    /// <summary>From now on it cannot be picked up.</summary>
    public void BlockPickUp() => isCantToBeUp = true;

    public void RemoveFromHand()
    {
        Owner.SetActive(false);
        IsPickedUp = false;
    }

    /// <summary>A throw starts behind the camera, so that an item is never let go on the far side of the wall ahead.</summary>
    internal static Vector3 ThrowStart(SceneObject camera) => camera.Position - camera.Forward * ThrowSetback;

    /// <summary>Frees the item where it hangs, with a push if one is given. It is no throw: no spin, no event.</summary>
    internal void LetGo(Vector3? impulse)
    {
        ReturnToWorld();
        ReportFlashlight(isInArm: false);
        if (impulse is { } push)
            itemRigidbody?.AddImpulse(push);
    }

    protected override void OnStart()
    {
        originalScale = Owner.LocalScale;
        itemColliders = Owner.AllBelow<Collider>();
        itemRigidbody = Owner.Get<Body>();
        if (PlayerController.Instance is not { } player)
            return;

        handTransform = player.Owner.FindDeepChild(handBoneName);
        if (handTransform is null)
            Log.Warning($"Не найдена кость руки: {handBoneName}");
    }

    protected override void OnFrame()
    {
        if (WasPressedNearby(pickupKey))
            TryPickup();
    }

    private void HangBelow(SceneObject anchor)
    {
        Owner.Reparent(anchor);
        (Owner.LocalPosition, Owner.LocalEuler) = (handPositionOffset, handRotationOffset);
    }

    private void ReturnToWorld()
    {
        Owner.Get<SmoothMoving>()?.Enabled = false;
        Owner.Reparent(null);
        IsPickedUp = false;
        Owner.LocalScale = originalScale;
        SetBodyFree(true);
        SetCollidersEnabled(true);
        SetLayer(INTERACTABLE_LAYER);
        Owner.SetActive(true);
    }

    private void SetBodyFree(bool isFree)
    {
        if (itemRigidbody is not null)
            (itemRigidbody.IsKinematic, itemRigidbody.DetectsCollisions) = (!isFree, isFree);
    }

    private void SetLayer(string layerName)
    {
        foreach (var part in Owner.Family(includeInactive: true))
            part.Layer = GameLayers.Named(layerName);
    }

    private void ReportFlashlight(bool isInArm)
    {
        if (isFlashlight)
            Required(PlayerController.Instance).isFlashlightInArm = isInArm;
    }
}
