/*
 * Blends a chart's clips into one pose, frame by frame. FadeTo picks the current clip; Advance
 * then moves the weights towards it, lets each clip with weight add its offsets to the shared
 * joints, settles those joints onto their parts and finally raises the current clip's cues. The
 * weights start at a sum of 1, and fading keeps that sum, apart from rounding.
 */
namespace Dimward.Engine.Animation;

/// <summary>A chart bound to one puppet's parts. Every clip has a weight, so a fade may be interrupted without a jump.</summary>
internal sealed class Performance
{
    private readonly Puppet puppet;
    private readonly Joint[] joints;
    private readonly Playback[] playbacks;
    private Playback current;
    private float fadeLeft;

    public Performance(Puppet puppet, StateChart chart)
    {
        // One joint per distinct part name, so tracks from different clips add into the same
        // offsets. A name without a part throws here, before anything plays.
        var named = chart.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).Distinct().ToDictionary(
            name => name,
            name => new Joint(puppet.Owner.Descendant(name) ?? throw new InvalidOperationException($"there is no part named '{name}'")));

        this.puppet = puppet;
        joints = [.. named.Values];
        playbacks = [.. chart.Clips.Select(clip => new Playback(clip, [.. clip.Tracks.Select(track => (track, named[track.Part]))]))];
        current = playbacks[0];
        current.Weight = 1;
    }

    public Clip Playing => current.Clip;

    public bool MayEnd => current.Clip.Loops || current.Phase >= 1;

    public void FadeTo(Clip clip, float seconds)
    {
        foreach (var playback in playbacks)
        {
            if (ReferenceEquals(playback.Clip, clip))
                current = playback;
        }

        // A loop that is still fading out goes on in step.
        if (current.Weight == 0 || !clip.Loops)
            current.Phase = 0;

        fadeLeft = seconds;
    }

    public void Advance(float seconds)
    {
        // The share is of the time left, which makes the fade linear: with 0.2 s left, steps of
        // 0.05 s take a new clip from 0 to 0.25, then by a third of the rest to 0.5.
        var share = float.Saturate(seconds / fadeLeft);
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);

        var (heard, from, to) = (current.Clip, current.Phase, current.Phase);
        foreach (var playback in playbacks)
        {
            playback.Weight = float.Lerp(playback.Weight, playback == current ? 1 : 0, share);
            if (playback.Weight == 0)
                continue;

            // A negative pace counts as 0, so pace cannot turn a clip backwards.
            var reached = playback.Play(seconds * MathF.Max(playback.Clip.Pace?.Invoke(puppet) ?? 1, 0));
            if (playback == current)
                to = reached;
        }

        // Joints that no clip touched settle too, which returns their parts to rest.
        foreach (var joint in joints)
            joint.Settle();

        RaiseCues(heard, from, to);
    }

    public void Rest()
    {
        foreach (var joint in joints)
            joint.Settle();
    }

    private void RaiseCues(Clip clip, float from, float to)
    {
        for (var i = 0; i < clip.Cues.Count; i++)
        {
            var (phase, name) = clip.Cues[i];
            // A cue behind the start belongs to the next round: going from 0.9 to 1.1, a cue at
            // 0.05 counts as 1.05 and is raised.
            var next = clip.Loops && phase < from ? phase + 1 : phase;
            // The range leaves out its end, so a cue at 1 in a clip that holds needs this case,
            // true only on the step that arrives there.
            var isAtEnd = !clip.Loops && from < 1 && to >= 1;
            if (next >= from && (next < to || isAtEnd))
                puppet.Raise(name);
        }
    }

    /// <summary>A part, and what the clips have asked of it since it was last settled.</summary>
    private sealed class Joint(SceneObject part)
    {
        public Vector3 Turn;
        public Vector3 Shift;

        private readonly Vector3 restPosition = part.LocalPosition;
        private readonly Quaternion restRotation = part.LocalRotation;

        public void Settle()
        {
            part.LocalPosition = restPosition + Shift;
            part.LocalRotation = restRotation * Quaternion.FromEuler(Turn);
            (Turn, Shift) = (Vector3.Zero, Vector3.Zero);
        }
    }

    private sealed class Playback(Clip clip, (Track Track, Joint Joint)[] tracks)
    {
        public float Phase;
        public float Weight;

        public Clip Clip => clip;

        /// <summary>Adds the clip's share to the joints and tells the phase reached, not yet wrapped.</summary>
        public float Play(float seconds)
        {
            var reached = clip.Loops ? Phase + seconds / clip.Seconds : float.Saturate(Phase + seconds / clip.Seconds);
            // The wrapped phase is stored while the caller gets the unwrapped one, which RaiseCues
            // needs to see past the end.
            Phase = clip.Loops ? float.Wrap(reached, 1) : reached;
            foreach (var (track, joint) in tracks)
            {
                if (track.Turn is { } turn)
                    joint.Turn += turn(Phase) * Weight;
                if (track.Shift is { } shift)
                    joint.Shift += shift(Phase) * Weight;
            }

            return reached;
        }
    }
}
