namespace Dimward.Game.Puzzles;

/// <summary>The gate of a door, which needs the generators, the fuses, the wire panel and the electronic box.</summary>
public sealed class DoorOpenActivated : ProgressGate
{
    public readonly SceneEvent isLockedEvent = new();

    private bool isProvodka;
    private bool isBoxProvodka;

    public static DoorOpenActivated? Instance => Sole<DoorOpenActivated>.Instance;

    protected override SceneEvent Opened => isLockedEvent;

    protected override bool AreAllMet => base.AreAllMet && isProvodka && isBoxProvodka;

    public void ProvodkarSet() => Meet(ref isProvodka);

    public void BoxProvodkaSet() => Meet(ref isBoxProvodka);

    protected override void OnCreate() => Sole<DoorOpenActivated>.Claim(this);
}
