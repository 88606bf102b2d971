namespace Dimward.Tests.Harness;

/// <summary>Counts how often a scene event is raised.</summary>
public sealed class Tally
{
    public Tally(SceneEvent sceneEvent) => sceneEvent.Add(() => Count++);

    public int Count { get; private set; }
}
