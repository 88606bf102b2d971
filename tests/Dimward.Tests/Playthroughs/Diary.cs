using System.Globalization;
using Dimward.Game.Monsters;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Playthroughs;

/// <summary>What befell the autopilot over all its lives in a level: figures to judge the balance by, and the story of a failure.</summary>
internal sealed class Diary(Play play)
{
    private const float LongestLife = 20 * 60;

    private readonly List<string> entries = [];
    private readonly List<float> heardBy = [];
    private readonly List<float> seenBy = [];
    private float seconds;
    private float lifeBegan;

    public int Chases { get; private set; }

    public int Blows { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The blows that came from a monster he had neither seen nor heard for long enough.</summary>
    public int Unwarned { get; private set; }

    /// <summary>The monsters that came into his sight before he had started a generator, or found him before he knew of them.</summary>
    public int Ambushes { get; private set; }

    /// <summary>What he sees and hears of the monsters in this life.</summary>
    public Witness Witness { get; private set; } = null!;

    /// <summary>The monsters that do harm.</summary>
    public List<SceneObject> Killers { get; private set; } = [];

    /// <summary>For how many seconds one of them has been after him.</summary>
    public float HuntedFor { get; private set; }

    public string Story => string.Join('\n', entries);

    /// <summary>Starts watching a newly loaded level.</summary>
    public void BeginLife()
    {
        var (hunters, crawlers, screamers) = (play.Stage.All<EnemyAI>(includeInactive: true), play.Stage.All<Skarvel>(includeInactive: true), play.Stage.All<ScreamerMonsterAI>(includeInactive: true));
        Killers = [.. hunters.Select(hunter => hunter.Owner), .. crawlers.Select(crawler => crawler.Owner)];
        (lifeBegan, HuntedFor) = (seconds, 0);
        Witness = new Witness(play);

        var (health, generators, judged) = (HealthSystem.Instance!, GeneratorManager.Instance!, 0);
        var isLearning = true;
        HashSet<SceneObject> met = [];
        var chasers = new Dictionary<SceneObject, Func<bool>>();
        hunters.ForEach(hunter => chasers[hunter.Owner] = () => hunter.IsChasing);
        crawlers.ForEach(crawler => chasers[crawler.Owner] = () => crawler.State != Skarvel.EnemyState.Patrolling);
        screamers.ForEach(screamer => chasers[screamer.Owner] = () => screamer.IsChasing);
        play.Stage.Add(new SceneObject("Diary").With(new Watcher(() =>
        {
            seconds += play.Clock.FrameTime;

            // Until the first generator runs the level is his to learn in; the first monster to find him after it he meets first.
            isLearning &= generators.fixedGenerators == 0;
            foreach (var (monster, isAfterHim) in chasers)
            {
                if (isLearning && Witness.Sees(monster) && met.Add(monster))
                    NoteAmbush($"saw {monster.Name} before the first generator, at {play.Feet:F1}");
                else if (!isLearning && met.Count == 0 && isAfterHim() && met.Add(monster)
                    && !(Witness.FirstNoticed(monster) < play.Clock.Now - play.Clock.FrameTime / 2))
                    NoteAmbush($"{monster.Name} found him first, at {play.Feet:F1}");
            }

            NoteChase(hunters.Exists(hunter => hunter.IsChasing)
                || crawlers.Exists(crawler => crawler.State is Skarvel.EnemyState.Chasing or Skarvel.EnemyState.Attacking));
            for (; judged < Witness.Blows.Count; judged++)
                NoteBlow(health.isDead, Witness.Blows[judged]);
        })));
    }

    public void Note(string entry) => entries.Add($"{TimeSpan.FromSeconds(seconds):mm\\:ss} {entry}");

    public void AssertHeCanGoOn()
    {
        Assert.False(HealthSystem.Instance!.isDead, "He is dead");
        Assert.True(seconds - lifeBegan < LongestLife, "He is getting nowhere");
    }

    public override string ToString() =>
        $"{seconds / 60:F1} minutes, {Chases} chases, {Blows} blows ({Unwarned} unwarned; struck by a monster heard {Middle(heardBy, "F1")} dB"
        + $" over what masked it, seen at {Middle(seenBy, "F2")} of full contrast), {Deaths} deaths";

    /// <summary>The middle figure of the blows', or a dash for none.</summary>
    private static string Middle(List<float> margins, string format) =>
        margins.Count == 0 ? "-" : margins.Order().ElementAt(margins.Count / 2).ToString(format, CultureInfo.InvariantCulture);

    private void NoteChase(bool isHunted)
    {
        if (isHunted && HuntedFor == 0)
            Note($"chase {++Chases} at {play.Feet:F1}");

        HuntedFor = isHunted ? HuntedFor + play.Clock.RealFrameTime : 0;
    }

    private void NoteAmbush(string entry)
    {
        Note(entry);
        Ambushes++;
    }

    private void NoteBlow(bool isFatal, Witness.Blow blow)
    {
        var from = blow.Monster is { } monster ? $" from {monster.Name}, noticed for {blow.NoticedSeconds:F1} s{Margins(blow)}" : "";
        Note($"blow {++Blows} at {play.Feet:F1}{from}{(blow.IsWarned ? "" : ", unwarned")}");
        if (!blow.IsWarned)
            Unwarned++;
        if (blow.HeardBy is { } heard)
            heardBy.Add(heard);
        if (blow.SeenBy is { } seen)
            seenBy.Add(seen);
        if (isFatal)
            Note($"death {++Deaths}");
    }

    private static string Margins(Witness.Blow blow) =>
        (blow.HeardBy is { } heard ? $", heard by {heard:F1} dB" : "") + (blow.SeenBy is { } seen ? $", seen at {seen:F2}" : "");

    private sealed class Watcher(Action look) : Behaviour
    {
        protected internal override void OnLateFrame() => look();
    }
}
