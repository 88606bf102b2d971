namespace Dimward.Engine.Graphics;

/// <summary>Everything live that the renderer draws. It holds descriptions only, and knows no GPU.</summary>
public sealed class GraphicsWorld
{
    private readonly Gloom defaultGloom = new();

    // Not the run's dice: adding a puff of smoke to a level must not change what its monsters do.
    private readonly Dice particleDice = new(0);

    /// <summary>How much the picture may cost.</summary>
    public Quality Quality { get; } = new();

    /// <summary>The camera that the player sees through, if there is one.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[0] : null;

    /// <summary>The live visuals.</summary>
    public List<Visual> Visuals { get; } = [];

    /// <summary>The lamps that shine.</summary>
    public List<Lamp> Lamps { get; } = [];

    /// <summary>The outlines that show.</summary>
    public List<Highlight> Highlights { get; } = [];

    /// <summary>The live emitters.</summary>
    public List<Emitter> Emitters { get; } = [];

    /// <summary>The ambient light and the fog.</summary>
    public Gloom Gloom => Glooms.Count > 0 ? Glooms[^1] : defaultGloom;

    /// <summary>The level's rooms and the openings between them, if the scene has said where they are.</summary>
    public CellMap? CellMap { get; internal set; }

    /// <summary>Goes up whenever a static visual comes or goes, so that the renderer knows when its merged copies are old.</summary>
    public int StaticVersion { get; internal set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<Gloom> Glooms { get; } = [];

    internal void Advance(float seconds)
    {
        CellMap?.Advance(seconds);
        foreach (var emitter in Emitters)
            emitter.Advance(seconds, particleDice);
    }
}
