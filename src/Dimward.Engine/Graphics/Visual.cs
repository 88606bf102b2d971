namespace Dimward.Engine.Graphics;

/// <summary>Shows a mesh at its object's placement. An object may carry several, one for each material.</summary>
public sealed class Visual : Component
{
    /// <summary>What is drawn; nothing without one.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>How it looks; without one the mesh is only held, not drawn.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the material's colour and opacity for this visual alone; free to change in every frame.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A promise that it never moves or changes, which lets the renderer merge it with its neighbours.</summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (IsLive && field != value)
                Run.Graphics.StaticVersion++;

            field = value;
        }
    }

    /// <summary>Whether it casts a shadow.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Run.Graphics.Visuals.Add(this);
        NoteComingOrGoing();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Run.Graphics.Visuals.Remove(this);
        NoteComingOrGoing();
    }

    private void NoteComingOrGoing()
    {
        if (IsStatic)
            Run.Graphics.StaticVersion++;
    }
}
