namespace Dimward.Game.Puzzles;

/// <summary>
/// Collects the conditions of a level's way out, in any order. It raises its event once all are met, and again at every later
/// call, so a listener must bear being called twice.
/// </summary>
public abstract class ProgressGate : Behaviour
{
    private bool isGeneratorSet;
    private bool isElectricSet;

    protected abstract SceneEvent Opened { get; }

    protected virtual bool AreAllMet => isGeneratorSet && isElectricSet;

    public void GeneratorSet() => Meet(ref isGeneratorSet);

    public void ElectricSet() => Meet(ref isElectricSet);

    public void CheckElectricGenerator()
    {
        if (AreAllMet)
            Opened.Raise();
    }

    protected void Meet(ref bool condition)
    {
        condition = true;
        CheckElectricGenerator();
    }
}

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

/// <summary>The gate of an elevator, which needs the generators and the fuses.</summary>
public sealed class ElevatorActivated : ProgressGate
{
    public readonly SceneEvent isElevatorMethod = new();

    public static ElevatorActivated? Instance => Sole<ElevatorActivated>.Instance;

    protected override SceneEvent Opened => isElevatorMethod;

    protected override void OnCreate() => Sole<ElevatorActivated>.Claim(this);
}
