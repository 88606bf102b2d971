/*
 * Asks in each frame whether the view ray meets the owner or something within it, and touches the
 * Highlight only when the answer differs from _isPlayerLooking.
 */
namespace Dimward.Game.Interaction;

/// <summary>Outlines its object while the player looks at it, or at one of its parts, from within reach.</summary>
public sealed class OutlineChecker : Behaviour
{
    /// <summary>
    /// Kept apart from the prompts' ViewRay. A ViewRay remembers only its last question, so callers
    /// with different layers would keep overwriting each other's answer and force new casts.
    /// </summary>
    private static readonly ClassWide<ViewRay> View = new(() => new ViewRay());

    private bool _isPlayerLooking;

    /// <summary>
    /// The Highlight starts switched off to match _isPlayerLooking, which starts false; otherwise
    /// the first frame would see no change and leave it lit.
    /// </summary>
    protected override void OnCreate() => Owner.GetOrAdd<Highlight>().Enabled = false;

    protected override void OnFrame()
    {
        if (IsLookedAt() == _isPlayerLooking)
            return;

        _isPlayerLooking = !_isPlayerLooking;
        ShowOutline(_isPlayerLooking);
    }

    protected override void OnDisable() => ShowOutline(false);

    private void ShowOutline(bool isShown) => Owner.Get<Highlight>()?.Enabled = isShown;

    private bool IsLookedAt()
    {
        if (InteractableSystem.Instance is not { PlayerCamera: { } camera } sensor
            || View.Value.Sees(Run, camera, sensor.InteractionRange, new Layers(sensor.InteractableLayer)) is not { } seen
            || !InteractableSystem.IsInteractionAllowed)
            return false;

        Log.Info($"Hit object: {seen.Name} | Current object: {Owner.Name}");
        var isOwn = seen.IsWithin(Owner);
        if (isOwn)
            Log.Info($"Correct highlight: {Owner.Name}");
        else
            Log.Info("Incorrect highlight (wrong object)");

        return isOwn;
    }
}
