/*
 * Drives one endless routine that waits, picks a clip and plays it through a speaker, taken from
 * its own object if none is set. Enabling starts the routine and disabling stops it; loop holds
 * the handle that both need.
 */
namespace Dimward.Game.Atmosphere;

/// <summary>An unseen creature: one of its sounds, at a random volume, after every random pause.</summary>
public sealed class RandSoundTobrin : Behaviour
{
    public List<Sound?> soundClips = [];
    public Speaker? audioSource;
    public float minDelay = 5;
    public float maxDelay = 7;
    public float minVolume = 0.8f;
    public float maxVolume = 1;

    private Routine? loop;

    /// <summary>Starts afresh, with a pause.</summary>
    public void StartPlaying()
    {
        // Both OnEnable and OnStart come here, so without this stop two loops would play side by
        // side.
        StopPlaying();
        loop = StartRoutine(PlayRandomSounds());
    }

    public void StopPlaying() => loop?.Stop();

    public void AddSoundClip(Sound? clip) => soundClips = [.. soundClips, clip];

    protected override void OnEnable() => StartPlaying();

    protected override void OnStart()
    {
        audioSource ??= Owner.GetOrAdd<Speaker>();
        StartPlaying();
    }

    protected override void OnDisable() => StopPlaying();

    private IEnumerable<Wait> PlayRandomSounds()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(minDelay, maxDelay));
            // An empty list, a lost speaker or a null clip costs only this turn. The pause comes
            // first in the loop, so continuing always waits again and cannot spin.
            if (soundClips.Count == 0 || audioSource.IfAlive() is not { } speaker || Dice.Pick(soundClips) is not { } clip)
                continue;

            speaker.Volume = Dice.Between(minVolume, maxVolume);
            speaker.PlayOnce(clip);
            Log.Info($"Playing: {clip.Name} with volume: {speaker.Volume}");
        }
    }
}
