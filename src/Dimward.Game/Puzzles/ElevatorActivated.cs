namespace Dimward.Game.Puzzles;

/// <summary>The gate of an elevator, which needs the generators and the fuses.</summary>
public sealed class ElevatorActivated : ProgressGate
{
    public readonly SceneEvent isElevatorMethod = new();

    public static ElevatorActivated? Instance => Sole<ElevatorActivated>.Instance;

    protected override SceneEvent Opened => isElevatorMethod;

    protected override void OnCreate() => Sole<ElevatorActivated>.Claim(this);
}
