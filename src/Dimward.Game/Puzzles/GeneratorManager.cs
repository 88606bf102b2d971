namespace Dimward.Game.Puzzles;

/// <summary>Counts a level's generators and their repairs, shows the count, and tells the scene when enough of them run.</summary>
public sealed class GeneratorManager : Behaviour
{
    /// <summary>The target. Every generator adds one as it starts, so a level that wants just its own sets 0.</summary>
    public int totalGenerators = 3;
    public int fixedGenerators;
    public Label? textFixesGenerators;
    public readonly SceneEvent OnAllGeneratorsFixed = new();

    private (int Fixed, int Total)? counted;
    private string counterText = "";

    public static GeneratorManager? Instance => Sole<GeneratorManager>.Instance;

    public void RegisterGenerator() => totalGenerators++;

    public bool AreAllFixed() => fixedGenerators >= totalGenerators;

    public void NotifyGeneratorFixed()
    {
        fixedGenerators++;
        Log.Info($"Генераторов починено: {fixedGenerators} из {totalGenerators}");
        if (AreAllFixed())
            OnAllGeneratorsFixed.Raise();
    }

    protected override void OnCreate() => Sole<GeneratorManager>.ClaimOrDestroy(this);

    protected override void OnFrame()
    {
        if (counted != (fixedGenerators, totalGenerators))
            (counted, counterText) = ((fixedGenerators, totalGenerators), $"{fixedGenerators}/{totalGenerators} Генераторов");

        Required(textFixesGenerators).Text = counterText;
    }
}
