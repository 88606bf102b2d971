using Dimward.Desktop.Speakers;

namespace Dimward.Tests.Harness;

// Hearing: a sound tells of its monster when, in some octave at one ear at least, it stands clear of all the rest that reaches
// that ear there: the air of the level, machines, music, the other monsters and the player's own steps and breath.
public sealed partial class Witness
{
    /// <summary>By how much a sound must stand over the rest in a band for an ear to pick it out.</summary>
    public const float AudibleMargin = 6;

    /// <summary>
    /// The stillest a room gets, in each band, at full scale 1: played with full scale near 85 dB, a quiet room at home is some 60 dB
    /// below that in every octave, and a sound must stand over that as it must over any other.
    /// </summary>
    private const float QuietRoom = 1e-3f;

    private const int EarCount = 2;

    private readonly Dictionary<object, float[]> powers = [];
    private readonly Dictionary<Sound, HashSet<SceneObject>> chases = [];
    private readonly Dictionary<SceneObject, float> heard = [];
    private readonly float[] total = new float[EarCount * OctaveBands.Count];

    /// <summary>The monsters heard this frame, each with the margin by which it was, in decibels.</summary>
    private Dictionary<SceneObject, float> Hearing(SceneObject head)
    {
        var ears = new Ears(head.Position, head.Right);
        var audio = play.Run.Audio;
        foreach (var (_, bands) in powers)
            Array.Clear(bands);
        foreach (var (_, monsters) in chases)
            monsters.Clear();
        Array.Clear(total);
        heard.Clear();

        Span<float> levels = stackalloc float[OctaveBands.Count];
        foreach (ref readonly var voice in audio.Voices)
        {
            var speaker = voice.Speaker;
            if (audio.Holds(speaker))
                continue;

            var gains = ears.Hear(speaker) * (voice.Volume * speaker.Volume * audio.GainOf(speaker.Group));
            if (gains == Vector2.Zero)
                continue;

            OctaveBands.At(voice.Sound, voice.Position, speaker.Pitch, levels);
            var own = SourceOf(voice) is { } source ? PowersOf(source) : null;
            for (var band = 0; band < OctaveBands.Count; band++)
            {
                for (var ear = 0; ear < EarCount; ear++)
                {
                    var power = float.Pow(gains[ear] * levels[band], 2);
                    total[ear * OctaveBands.Count + band] += power;
                    if (own is not null)
                        own[ear * OctaveBands.Count + band] += power;
                }
            }
        }

        foreach (var (source, own) in powers)
        {
            if (Margin(own) is not { } margin || margin < AudibleMargin)
                continue;

            foreach (var monster in Told(source))
                heard[monster] = MathF.Max(margin, heard.GetValueOrDefault(monster, float.NegativeInfinity));
        }

        return heard;
    }

    /// <summary>
    /// Whose sound a voice is: a monster's own, or, for the music that a chase brings, the music itself, which tells of every
    /// monster that is after him but of none in particular. Anything else only masks.
    /// </summary>
    private object? SourceOf(in Voice voice)
    {
        var speaker = voice.Speaker;
        if (memories.Keys.FirstOrDefault(speaker.Owner.IsWithin) is not { } monster)
            return null;
        if (speaker.SpatialBlend > 0)
            return monster;

        if (!chases.TryGetValue(voice.Sound, out var monsters))
            chases[voice.Sound] = monsters = [];
        monsters.Add(monster);
        return voice.Sound;
    }

    private float[] PowersOf(object source)
    {
        if (!powers.TryGetValue(source, out var bands))
            powers[source] = bands = new float[EarCount * OctaveBands.Count];

        return bands;
    }

    /// <summary>By how many decibels a sound stands over all the rest in the band and at the ear where it stands clearest.</summary>
    private float? Margin(float[] own)
    {
        float? best = null;
        for (var i = 0; i < own.Length; i++)
        {
            if (own[i] <= 0)
                continue;

            var rest = MathF.Max(total[i] - own[i], 0) + QuietRoom * QuietRoom;
            var margin = 10 * MathF.Log10(own[i] / rest);
            best = best is { } other ? MathF.Max(other, margin) : margin;
        }

        return best;
    }

    private IEnumerable<SceneObject> Told(object source)
    {
        if (source is Sound music)
            return chases[music];

        var monster = (SceneObject)source;
        if (screamers.Find(screamer => screamer.Owner == monster) is not { } screamer)
            return [monster];

        // A scream also tells of the hunters that it calls.
        return memories.Values.Where(memory => memory.Answers(screamer.Owner)).Select(memory => memory.Monster).Prepend(monster);
    }
}
