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
