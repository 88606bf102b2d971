using Dimward.Game.Monsters;
using Dimward.Game.Player;

namespace Dimward.Tests.Harness;

/// <summary>
/// Watches each frame what reaches the player's eyes and ears of every monster that does harm, and judges each blow: a fair one
/// had its monster seen or heard for long enough in the moments before it.
/// </summary>
public sealed partial class Witness
{
    /// <summary>How far back he may have noticed the monster that strikes.</summary>
    public const float WindowSeconds = 5;

    /// <summary>How long within that window he must have seen or heard it.</summary>
    public const float NoticeSeconds = 1.5f;

    /// <summary>A monster this near when he is hurt is the one that struck.</summary>
    private const float StrikingDistance = 3;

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

    /// <summary>Whether the monster was heard in the last frame.</summary>
    public bool Hears(SceneObject monster) => memories.TryGetValue(monster, out var memory) && memory.IsHeard;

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
        RouteLight();
        foreach (var memory in memories.Values)
            memory.Note(now, frame, heard.TryGetValue(memory.Monster, out var margin) ? margin : null, Sight(camera, memory.Monster));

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
        var (heardBy, seenBy) = striker?.Margins(now) ?? (null, null);
        blows.Add(new Blow(striker?.Monster, now, noticed, striker is null || noticed >= NoticeSeconds, heardBy, seenBy));
    }

    /// <summary>
    /// A blow, and for how long within the window before it he had noticed the monster that struck; none for a blow from the world.
    /// The margins are the middle ones of the moments in which he heard it (in decibels over what masked it) and saw it (as the
    /// share of full contrast that it showed).
    /// </summary>
    public sealed record Blow(SceneObject? Monster, double Time, float NoticedSeconds, bool IsWarned, float? HeardBy = null, float? SeenBy = null);

    private sealed class Memory(SceneObject monster, EnemyAI? hunter, bool doesHarm)
    {
        private readonly Queue<Moment> moments = new();

        public bool DoesHarm => doesHarm;

        public SceneObject Monster => monster;

        public bool IsSeen { get; private set; }

        public bool IsHeard { get; private set; }

        public double LastNoticed { get; private set; } = double.NegativeInfinity;

        public double FirstNoticed { get; private set; } = double.PositiveInfinity;

        public Vector3 LastPlace { get; private set; }

        /// <summary>Whether a scream from there brings it.</summary>
        public bool Answers(SceneObject screamer) => hunter is not null && screamer.DistanceTo(monster) <= hunter.screamInvestigationRange;

        public void Note(double now, float seconds, float? heardBy, float? seenBy)
        {
            (IsHeard, IsSeen) = (heardBy is not null, seenBy is not null);
            if (IsHeard || IsSeen)
            {
                moments.Enqueue(new Moment(now, seconds, heardBy, seenBy));
                (LastNoticed, LastPlace, FirstNoticed) = (now, monster.Position, Math.Min(FirstNoticed, now));
            }

            while (moments.Count > 0 && moments.Peek().Time < now - WindowSeconds)
                moments.Dequeue();
        }

        public float NoticedSeconds(double now) => Recent(now).Sum(moment => moment.Seconds);

        public (float? Heard, float? Seen) Margins(double now) =>
            (Middle(Recent(now).Select(moment => moment.HeardBy)), Middle(Recent(now).Select(moment => moment.SeenBy)));

        private IEnumerable<Moment> Recent(double now) => moments.Where(moment => moment.Time >= now - WindowSeconds);

        private static float? Middle(IEnumerable<float?> margins)
        {
            var sorted = margins.OfType<float>().Order().ToList();
            return sorted.Count == 0 ? null : sorted[sorted.Count / 2];
        }

        private readonly record struct Moment(double Time, float Seconds, float? HeardBy, float? SeenBy);
    }

    private sealed class Watcher(Action look) : Behaviour
    {
        protected internal override void OnLateFrame() => look();
    }
}
