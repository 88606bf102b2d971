namespace Dimward.Engine.Audio;

/// <summary>Speakers that share one volume, which is set in decibels under an exposed parameter name.</summary>
public sealed class MixerGroup(string parameter)
{
    /// <summary>The name under which its volume is exposed.</summary>
    public string Parameter { get; } = parameter;
}

/// <summary>The groups of a game. It is only a description: their volumes belong to a run, in <see cref="AudioWorld"/>.</summary>
public sealed class Mixer(params IReadOnlyList<MixerGroup> groups)
{
    /// <summary>Every group.</summary>
    public IReadOnlyList<MixerGroup> Groups { get; } = [.. groups];

    /// <summary>The group that exposes a parameter, if one does.</summary>
    public MixerGroup? Exposing(string parameter) => Groups.FirstOrDefault(group => group.Parameter == parameter);
}
