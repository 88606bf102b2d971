namespace Dimward.Content.Glue.Creatures;

/// <summary>Sounds a step whenever the puppet on its object puts a foot down.</summary>
public sealed class Footfalls : Behaviour
{
    public IReadOnlyList<Sound> sounds = [];

    private const string Step = nameof(Step);

    /// <summary>The cues for a clip of one stride on two legs.</summary>
    public static IReadOnlyList<Cue> TwoAStride { get; } = [new(0.3f, Step), new(0.8f, Step)];

    protected override void OnStart()
    {
        var speaker = Owner.GetOrAdd<Speaker>();
        Owner.GetOrAdd<Puppet>().On(Step, () => speaker.PlayOnce(Dice.Pick(sounds)));
    }
}
