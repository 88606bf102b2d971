using Dimward.Game.Interaction;

namespace Dimward.Game.Player;

/// <summary>A hiding place whose door swings open and shut around the player. Inside, he cannot even look around.</summary>
public sealed class WardrobeInteraction : HidingPlace
{
    // Nothing nearer the eye than this is drawn, so the leaf keeps further off, or the view would show the inside of it.
    private const float EyeClearance = 0.08f;

    public SceneObject? wardrobeDoor;
    public float doorOpenAngle = 90;
    public float doorSpeed = 2;
    public Speaker? wardrobeAudioSource;
    public Sound? doorOpenSound;
    public Sound? doorCloseSound;

    private Quaternion initialDoorRotation = Quaternion.Identity;
    private InteractionPromptUI? intprompt;
    private Extent leaf = Extent.Empty;
    private Vector3 stepAside;
    private Vector3 eyeLeftAt;

    protected override ref Speaker? Speaker => ref wardrobeAudioSource;

    protected override void OnStart()
    {
        base.OnStart();
        initialDoorRotation = wardrobeDoor?.Rotation ?? Quaternion.Identity;
        intprompt = Owner.Get<InteractionPromptUI>();
        foreach (var visual in wardrobeDoor?.Components.OfType<Visual>() ?? [])
            leaf = visual.Mesh is { } mesh ? leaf.Including(mesh.Extent) : leaf;
    }

    /// <summary>
    /// A leaf as wide as the wardrobe sweeps through wherever he stood close in front, and stands open across his way out to
    /// the hinge side; the camera steps aside of it, so the eye is never inside the leaf. It is back in its place once he is out.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (PlayerCamera.IfAlive()?.Owner is not { } eye || (!IsAnimating && stepAside == Vector3.Zero))
            return;

        // Where anything else has put the eye this frame stands; of where it was left, only the step aside is this one's own.
        var rest = eye.LocalPosition == eyeLeftAt ? eyeLeftAt - stepAside : eye.LocalPosition;
        stepAside = IsAnimating ? StepAside(eye, rest) : Vector3.Zero;
        eye.LocalPosition = eyeLeftAt = rest + stepAside;
    }

    private Vector3 StepAside(SceneObject eye, Vector3 rest)
    {
        if (wardrobeDoor.IfAlive() is not { } door || eye.Parent is not { } head || leaf.Min.X > leaf.Max.X)
            return Vector3.Zero;

        var (at, clear) = (head.Position + head.Rotation.Turn(rest), leaf.Grown(EyeClearance));
        var seen = door.Rotation.Reversed.Turn(at - door.Position);
        if (!clear.Contains(seen))
            return Vector3.Zero;

        var outside = door.Position + door.Rotation.Turn(Outside(clear, seen));
        return head.Rotation.Reversed.Turn(outside - at);
    }

    // The nearest way out of the box, through a face or an end; the leaf always stands taller than the eye.
    private static Vector3 Outside(Extent box, Vector3 point)
    {
        (Vector3 To, float Far)[] ways =
        [
            (point with { Z = box.Min.Z }, point.Z - box.Min.Z),
            (point with { Z = box.Max.Z }, box.Max.Z - point.Z),
            (point with { X = box.Min.X }, point.X - box.Min.X),
            (point with { X = box.Max.X }, box.Max.X - point.X),
        ];
        return ways.MinBy(way => way.Far).To;
    }

    protected override IEnumerable<Wait> Enter()
    {
        Required(intprompt).Enabled = false;
        SetPlayerComponents(false);
        yield return OpenDoor();
        yield return SlideIn();
        yield return CloseDoor();
    }

    protected override IEnumerable<Wait> Exit()
    {
        Required(intprompt).Enabled = true;
        yield return OpenDoor();
        yield return SlideOut();
        yield return CloseDoor();
        SetPlayerComponents(true);
    }

    private Wait OpenDoor()
    {
        PlaySound(doorOpenSound);
        return RotateDoor(initialDoorRotation, Quaternion.FromYaw(doorOpenAngle) * initialDoorRotation);
    }

    private Wait CloseDoor()
    {
        PlaySound(doorCloseSound);
        return RotateDoor(Required(wardrobeDoor).Rotation, initialDoorRotation);
    }

    private Wait RotateDoor(Quaternion from, Quaternion to) =>
        Wait.For(Clock.Over(1 / doorSpeed, t => Required(wardrobeDoor).Rotation = Quaternion.Blend(from, to, t)));

    private void SetPlayerComponents(bool state)
    {
        PlayerControls.Of(player).SetEnabled(state);
        SetCapsuleEnabled(state);
    }
}
