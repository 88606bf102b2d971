using Dimward.Content.Sounds;
using Dimward.Game.Monsters;

namespace Dimward.Content.Glue.Creatures;

/// <summary>Warns the player: the hunter roars as a chase begins and grunts as he swings. Add it after his <see cref="EnemyAI"/>.</summary>
public sealed class HunterVoice : Behaviour
{
    /// <summary>The cue at which his arm goes up.</summary>
    public const string Swing = nameof(Swing);

    private EnemyAI hunter = null!;
    private Speaker throat = null!;
    private bool wasChasing;

    protected override void OnStart()
    {
        (hunter, throat) = (Required(Owner.Get<EnemyAI>()), Owner.GetOrAdd<Speaker>());
        Owner.GetOrAdd<Puppet>().On(Swing, () => throat.PlayOnce(HunterSounds.Attack));

        // He has just made himself a speaker for the chase music, which the music slider would not reach.
        foreach (var speaker in Owner.AllBelow<Speaker>())
            speaker.Group ??= Mix.Music;
    }

    protected override void OnFrame()
    {
        if (hunter.IsChasing && !wasChasing)
            throat.PlayOnce(HunterSounds.Roar);

        wasChasing = hunter.IsChasing;
    }
}
