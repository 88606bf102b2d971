namespace Dimward.Engine.Animation;

/// <summary>
/// Poses the named parts below its object by a <see cref="StateChart"/>, which behaviours steer through parameters.
/// Without a chart it just keeps its parameters.
/// </summary>
public sealed class Puppet : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private Performance? performance;

    /// <summary>The clips and the ways between them. The parts' placements when it first plays are their rest pose.</summary>
    public StateChart? Chart { get; init; }

    /// <summary>The clip that is playing or being faded to; null without a chart.</summary>
    public Clip? Playing => performance?.Playing ?? Chart?.Clips[0];

    /// <summary>Sets a switch.</summary>
    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    /// <summary>A switch; off until it is set.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a number.</summary>
    public void SetFloat(string name, float value) => values[name] = value;

    /// <summary>A number; 0 until it is set.</summary>
    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Whether a trigger is set and not yet used up.</summary>
    public bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>Calls a method whenever the playing clip passes a <see cref="Cue"/> of this name.</summary>
    public void On(string cue, Action listener) => listeners[cue] = listeners.GetValueOrDefault(cue) + listener;

    /// <summary>Starts afresh: no parameter set, every part at rest, and the chart at its first clip with the parts found anew.</summary>
    public void Rebind()
    {
        values.Clear();
        triggers.Clear();
        performance?.Rest();
        performance = null;
    }

    /// <summary>Plays on by some seconds and poses the parts. The engine does so once a frame.</summary>
    public void Advance(float seconds)
    {
        if (Chart is null)
            return;

        var current = performance ??= new Performance(this, Chart);
        foreach (var transition in Chart.Transitions)
        {
            if (!IsOpen(transition, current))
                continue;

            if (transition.Trigger is { } used)
                triggers.Remove(used);

            current.FadeTo(transition.To, transition.FadeSeconds);
            break;
        }

        current.Advance(seconds);
    }

    internal void Raise(string cue) => listeners.GetValueOrDefault(cue)?.Invoke();

    /// <inheritdoc/>
    protected override void OnCreate() => Run.Animation.Enrol(this);

    private bool IsOpen(Transition transition, Performance current) =>
        !ReferenceEquals(transition.To, current.Playing)
        && (!transition.WaitsForEnd || current.MayEnd)
        && (transition.Trigger is null || triggers.Contains(transition.Trigger))
        && (transition.When?.Invoke(this) ?? true);
}
