namespace Dimward.Engine.Input;

/// <summary>A set of actions that hear input while this component is live. They are driven in the order listed.</summary>
public sealed class ActionMap : Component
{
    /// <summary>The actions; fill it while the scene is being built.</summary>
    public List<BoundAction> Actions { get; init; } = [];

    /// <inheritdoc/>
    protected override void OnEnable() => Actions.ForEach(action => Run.Input.Enable(action, this));

    /// <inheritdoc/>
    protected override void OnDisable() => Actions.ForEach(Run.Input.Disable);
}
