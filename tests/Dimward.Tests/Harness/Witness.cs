using System.Collections.Concurrent;
using Dimward.Desktop.Speakers;
using Dimward.Game;
using Dimward.Game.Monsters;
using Dimward.Game.Player;

namespace Dimward.Tests.Harness;

/// <summary>
/// Watches each frame what reaches the player's eyes and ears of every monster that does harm, and judges each blow: a fair one
/// had its monster seen or heard for long enough in the moments before it.
/// </summary>
public sealed class Witness
{
    /// <summary>How far back he may have noticed the monster that strikes.</summary>
    public const float WindowSeconds = 5;

    /// <summary>How long within that window he must have seen or heard it.</summary>
    public const float NoticeSeconds = 1.5f;

    /// <summary>A monster this near when he is hurt is the one that struck.</summary>
    private const float StrikingDistance = 3;

    /// <summary>What a lamp must still give at a point for a body there to stand out of the gloom.</summary>
    private const float LitThreshold = 0.08f;

    /// <summary>The stretch of a sound over which its loudness is taken.</summary>
    private const float EnvelopeSeconds = 0.05f;

    /// <summary>A clear line stops this short of what it is drawn to, so that the surface itself does not block it.</summary>
    private const float Clearance = 0.05f;

    private static readonly Layers Cover = Layer.Default | GameLayers.Interactable;
    private static readonly float[] BodyHeights = [-0.45f, 0, 0.55f];
    private static readonly ConcurrentDictionary<Sound, float[]> Envelopes = new();

    private readonly Play play;
    private readonly Dictionary<SceneObject, Memory> memories = [];
    private readonly List<ScreamerMonsterAI> screamers;
    private readonly List<Blow> blows = [];
    private float knownHealth;
    private bool isExcused;

    /// <summary>Starts watching the level that is loaded, until it is unloaded.</summary>
    public Witness(Play play)
    {
        this.play = play;
        foreach (var hunter in play.Stage.All<EnemyAI>(includeInactive: true))
            memories[hunter.Owner] = new Memory(hunter.Owner, hunter, doesHarm: true);
        foreach (var crawler in play.Stage.All<Skarvel>(includeInactive: true))
            memories[crawler.Owner] = new Memory(crawler.Owner, null, doesHarm: true);

        screamers = play.Stage.All<ScreamerMonsterAI>(includeInactive: true);
        foreach (var screamer in screamers)
            memories[screamer.Owner] = new Memory(screamer.Owner, null, doesHarm: false);
        knownHealth = HealthSystem.Instance?.currentHealth ?? 0;
        play.Stage.Add(new SceneObject("Witness").With(new Watcher(Look)));
    }

    /// <summary>Every monster, the screamer too, which does no harm herself.</summary>
    public IEnumerable<SceneObject> Monsters => memories.Keys;

    /// <summary>Every blow so far, judged.</summary>
    public IReadOnlyList<Blow> Blows => blows;

    public int Unwarned => blows.Count(blow => blow is { Monster: not null, IsWarned: false });

    /// <summary>Whether the monster was seen in the last frame.</summary>
    public bool Sees(SceneObject monster) => memories.TryGetValue(monster, out var memory) && memory.IsSeen;

    /// <summary>Where he last saw or heard the monster, if that was within so many seconds.</summary>
    public Vector3? LastKnown(SceneObject monster, float within) =>
        memories.TryGetValue(monster, out var memory) && play.Clock.Now - memory.LastNoticed <= within ? memory.LastPlace : null;

    /// <summary>When he first saw or heard the monster in this life, if he has.</summary>
    public double? FirstNoticed(SceneObject monster) =>
        memories.TryGetValue(monster, out var memory) && double.IsFinite(memory.FirstNoticed) ? memory.FirstNoticed : null;

    /// <summary>A loss of health in the coming frame is none of the monsters' doing.</summary>
    public void Excuse() => isExcused = true;

    /// <summary>For how many of the last few seconds he has seen or heard the monster.</summary>
    public float NoticedFor(SceneObject monster) => memories[monster].NoticedSeconds(play.Clock.Now);

    private void Look()
    {
        if (play.Run.Graphics.MainCamera is not { } camera || HealthSystem.Instance is not { } health)
            return;

        var (now, frame) = (play.Clock.Now, play.Clock.FrameTime);
        var heard = Hearing(camera.Owner);
        foreach (var memory in memories.Values)
        {
            memory.IsSeen = IsInView(camera, memory.Monster);
            var isNoticed = memory.IsSeen || heard.Contains(memory.Monster);
            memory.Note(now, frame, isNoticed);
        }

        if (health.currentHealth < knownHealth)
            Judge(now);

        (knownHealth, isExcused) = (health.currentHealth, false);
    }

    private void Judge(double now)
    {
        var feet = play.Player.Owner.Position;
        var striker = memories.Values
            .Where(memory => memory.DoesHarm && memory.Monster.IfAlive() is not null && memory.Monster.Position.DistanceTo(feet) < StrikingDistance)
            .MinBy(memory => memory.Monster.Position.DistanceTo(feet));
        if (isExcused)
            striker = null;

        var noticed = striker?.NoticedSeconds(now) ?? 0;
        blows.Add(new Blow(striker?.Monster, now, noticed, striker is null || noticed >= NoticeSeconds));
    }

    // Sight: inside the view, not behind a wall, and either lit itself or dark against something lit.
    private bool IsInView(Camera camera, SceneObject monster)
    {
        if (monster.IfAlive() is null || !monster.IsActive)
            return false;

        var eye = camera.Owner.Position;
        var screen = play.Run.ScreenSize;
        foreach (var height in BodyHeights)
        {
            var point = monster.Position + Vector3.Up * height;
            var shown = camera.ToScreen(point);
            if (shown.Z <= 0 || shown.X < 0 || shown.Y < 0 || shown.X > screen.X || shown.Y > screen.Y)
                continue;
            if (play.Run.Physics.Line(eye, point, Cover) is not null)
                continue;
            if (IsLit(point) || IsLitBehind(eye, point))
                return true;
        }

        return false;
    }

    private bool IsLitBehind(Vector3 eye, Vector3 point)
    {
        var direction = eye.DirectionTo(point);
        return play.Run.Physics.Ray(point, direction, play.Run.Graphics.Gloom.FogDensity > 0 ? 1 / play.Run.Graphics.Gloom.FogDensity : 50, Cover)
            is { } wall && IsLit(wall.Point - direction * Clearance);
    }

    private bool IsLit(Vector3 point)
    {
        foreach (var lamp in play.Run.Graphics.Lamps)
        {
            var offset = point - lamp.Owner.Position;
            var distance = offset.Length();
            if (lamp.Intensity <= 0 || distance >= lamp.Range)
                continue;

            var share = 1 - distance * distance / (lamp.Range * lamp.Range);
            if (lamp.Intensity * share * share < LitThreshold)
                continue;
            if (lamp.Cone is { } cone && Vector3.Dot(offset / distance, lamp.Owner.Forward) < MathF.Cos(float.DegreesToRadians(cone / 2)))
                continue;
            if (distance <= Clearance || play.Run.Physics.Line(lamp.Owner.Position, point - offset / distance * Clearance, Layer.Default) is null)
                return true;
        }

        return false;
    }

    // Hearing: a monster's own voices, and a scream that calls a hunter, louder at his ears than the level's ambience.
    private HashSet<SceneObject> Hearing(SceneObject head)
    {
        var ears = new Ears(head.Position, head.Right);
        var audio = play.Run.Audio;
        var ambience = 0f;
        var sounds = new List<(SceneObject Source, float Level)>();
        foreach (ref readonly var voice in audio.Voices)
        {
            var speaker = voice.Speaker;
            if (audio.Holds(speaker))
                continue;

            var gains = ears.Hear(speaker);
            var level = voice.Volume * speaker.Volume * audio.GainOf(speaker.Group) * MathF.Max(gains.X, gains.Y)
                * Loudness(voice.Sound, voice.Position);
            if (speaker.Owner.Get<Gloom>() is not null)
                ambience += level;
            else
                sounds.Add((speaker.Owner, level));
        }

        var heard = new HashSet<SceneObject>();
        foreach (var (source, level) in sounds)
        {
            if (level <= ambience)
                continue;
            if (memories.Keys.FirstOrDefault(source.IsWithin) is { } monster)
                heard.Add(monster);

            // A scream also tells of the hunters that it calls.
            if (screamers.Find(screamer => source.IsWithin(screamer.Owner)) is { } screamer)
                heard.UnionWith(memories.Values.Where(memory => memory.Answers(screamer.Owner)).Select(memory => memory.Monster));
        }

        return heard;
    }

    /// <summary>How loud a sound is around a point of it: the root mean square of its samples there.</summary>
    private static float Loudness(Sound sound, double position)
    {
        var envelope = Envelopes.GetOrAdd(sound, MakeEnvelope);
        return envelope.Length == 0 ? 0 : envelope[Math.Clamp((int)(position / EnvelopeSeconds), 0, envelope.Length - 1)];
    }

    private static float[] MakeEnvelope(Sound sound)
    {
        var samples = sound.Samples;
        var block = Math.Max(1, (int)(sound.SampleRate * EnvelopeSeconds));
        var envelope = new float[(samples.Length + block - 1) / block];
        for (var i = 0; i < envelope.Length; i++)
        {
            var stretch = samples.Slice(i * block, Math.Min(block, samples.Length - i * block));
            var sum = 0.0;
            foreach (var sample in stretch)
                sum += (double)sample * sample;

            envelope[i] = (float)Math.Sqrt(sum / stretch.Length) / Sound.FullScale;
        }

        return envelope;
    }

    /// <summary>A blow, and for how long within the window before it he had noticed the monster that struck; none for a blow from the world.</summary>
    public sealed record Blow(SceneObject? Monster, double Time, float NoticedSeconds, bool IsWarned);

    private sealed class Memory(SceneObject monster, EnemyAI? hunter, bool doesHarm)
    {
        public bool DoesHarm => doesHarm;

        private readonly Queue<(double Time, float Seconds)> moments = new();

        public SceneObject Monster => monster;

        public bool IsSeen { get; set; }

        public double LastNoticed { get; private set; } = double.NegativeInfinity;

        public double FirstNoticed { get; private set; } = double.PositiveInfinity;

        public Vector3 LastPlace { get; private set; }

        /// <summary>Whether a scream from there brings it.</summary>
        public bool Answers(SceneObject screamer) => hunter is not null && screamer.DistanceTo(monster) <= hunter.screamInvestigationRange;

        public void Note(double now, float seconds, bool isNoticed)
        {
            if (isNoticed)
            {
                moments.Enqueue((now, seconds));
                (LastNoticed, LastPlace, FirstNoticed) = (now, monster.Position, Math.Min(FirstNoticed, now));
            }

            while (moments.Count > 0 && moments.Peek().Time < now - WindowSeconds)
                moments.Dequeue();
        }

        public float NoticedSeconds(double now) => moments.Where(moment => moment.Time >= now - WindowSeconds).Sum(moment => moment.Seconds);
    }

    private sealed class Watcher(Action look) : Behaviour
    {
        protected internal override void OnLateFrame() => look();
    }
}
