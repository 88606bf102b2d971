namespace Dimward.Engine.Navigation;

/// <summary>
/// Keeps the colliders on and below its object out of the bake, and has them hold agents back wherever they presently stand.
/// Paths lead through a barrier that spans an opening, so that agents come up to a closed door; they lead round any other,
/// such as an open door's leaf.
/// </summary>
public sealed class Barrier : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => Run.Navigation.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Run.Navigation.Remove(this);
}
