namespace Dimward.Engine.Scenes;

/// <summary>A step as a value, so that the loop over all behaviours is compiled for each step and allocates nothing.</summary>
internal interface IStep
{
    void Take(Behaviour behaviour);
}

internal readonly struct FrameStep : IStep
{
    public void Take(Behaviour behaviour) => behaviour.OnFrame();
}

internal readonly struct LateStep : IStep
{
    public void Take(Behaviour behaviour) => behaviour.OnLateFrame();
}

internal readonly struct OverlayStep(Overlay overlay) : IStep
{
    public void Take(Behaviour behaviour) => behaviour.OnOverlay(overlay);
}

/// <summary>Any step that is too rare to need a type of its own.</summary>
internal readonly struct Notice(Action<Behaviour> tell) : IStep
{
    public void Take(Behaviour behaviour) => tell(behaviour);
}
