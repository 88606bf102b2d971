using Dimward.Content.Sounds;

namespace Dimward.Content.Glue.Props;

/// <summary>
/// A lift's folding lattice. Once released it stands open while the player is outside the cabin and closes behind him, so the
/// lift never leaves without him.
/// </summary>
public sealed class LiftGate(SceneObject player, Extent cabin) : Behaviour
{
    public readonly SceneEvent onShutIn = new();
    public float width = 2;
    public Speaker? speaker;

    private const float FoldedShare = 0.1f;
    private const float SharePerSecond = 1.1f;

    private float share = 1;
    private bool isReleased;
    private bool isOpening;

    public void Release() => isReleased = true;

    protected override void OnFrame()
    {
        if (!isReleased)
            return;

        if (isOpening == cabin.Contains(player.Position))
        {
            isOpening = !isOpening;
            speaker?.PlayOnce(DoorSounds.HeavyGate);
        }

        Fold(float.Approach(share, isOpening ? FoldedShare : 1, SharePerSecond * Clock.FrameTime));
        if (share == 1 && !isOpening)
        {
            Enabled = false;
            onShutIn.Raise();
        }
    }

    private void Fold(float next)
    {
        if (next == share)
            return;

        Owner.LocalPosition += Vector3.Right * (share - next) * width / 2;
        Owner.LocalScale = new(share = next, 1, 1);
    }
}
