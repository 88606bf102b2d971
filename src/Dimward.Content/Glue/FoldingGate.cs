/*
 * Folds by shrinking the lattice along X, a little each frame, towards whichever end Open or Shut
 * last chose.
 */
using Dimward.Content.Sounds;

namespace Dimward.Content.Glue;

/// <summary>A lattice that folds up towards one of its sides.</summary>
public sealed class FoldingGate : Behaviour
{
    public float width = 2;
    public Speaker? speaker;

    private const float FoldedShare = 0.1f;
    private const float SharePerSecond = 1.1f;

    private float share = 1;
    private bool isOpening;

    /// <summary>
    /// False from the call to open until it is fully unfolded again.
    /// </summary>
    public bool IsShut => !isOpening && share == 1;

    public void Open() => Move(open: true);

    public void Shut() => Move(open: false);

    protected override void OnFrame()
    {
        var next = float.Approach(share, isOpening ? FoldedShare : 1, SharePerSecond * Clock.FrameTime);
        if (next == share)
            return;

        // Half the lost width, so that one side stays put: from 1 to 0.1 at width 2 it shifts 0.9.
        // This needs the old share, which the next line overwrites.
        Owner.LocalPosition += Vector3.Right * (share - next) * width / 2;
        Owner.LocalScale = new(share = next, 1, 1);
    }

    private void Move(bool open)
    {
        isOpening = open;
        speaker?.PlayOnce(DoorSounds.HeavyGate);
    }
}
