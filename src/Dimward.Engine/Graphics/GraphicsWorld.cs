namespace Dimward.Engine.Graphics;

/// <summary>Everything live that the renderer draws. It holds descriptions only, and knows no GPU.</summary>
public sealed class GraphicsWorld
{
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

    internal List<Camera> Cameras { get; } = [];

    internal void Advance(float seconds)
    {
    }
}
