namespace Dimward.Engine.Animation;

/// <summary>A way into a clip from any other. It is taken when all that it asks for holds.</summary>
public sealed record Transition(Clip To)
{
    /// <summary>A condition on the puppet's parameters.</summary>
    public Func<Puppet, bool>? When { get; init; }

    /// <summary>A trigger that must be set, and that taking the transition uses up.</summary>
    public string? Trigger { get; init; }

    /// <summary>Whether a clip that does not loop is first played to its end.</summary>
    public bool WaitsForEnd { get; init; }

    /// <summary>How long the cross-fade takes.</summary>
    public float FadeSeconds { get; init; } = 0.2f;
}

/// <summary>Which clip a puppet plays when. Of the transitions that could be taken, the first one wins.</summary>
public sealed class StateChart(Clip first, params Transition[] transitions)
{
    internal Clip[] Clips { get; } = [.. transitions.Select(transition => transition.To).Prepend(first).Distinct()];

    internal Transition[] Transitions => transitions;
}
