using Dimward.Game.Monsters;
using Dimward.Game.Player;

namespace Dimward.Tests.Playthroughs;

/// <summary>What befell the autopilot over all its lives in a level: figures to judge the balance by, and the story of a failure.</summary>
internal sealed class Diary(Play play)
{
    private const float LongestLife = 20 * 60;

    private readonly List<string> entries = [];
    private float seconds;
    private float lifeBegan;

    public int Chases { get; private set; }

    public int Blows { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The blows that came from a monster he had neither seen nor heard for long enough.</summary>
    public int Unwarned { get; private set; }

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
        var (hunters, crawlers) = (play.Stage.All<EnemyAI>(), play.Stage.All<Skarvel>());
        Killers = [.. hunters.Select(hunter => hunter.Owner), .. crawlers.Select(crawler => crawler.Owner)];
        (lifeBegan, HuntedFor) = (seconds, 0);
        Witness = new Witness(play);

        var (health, judged) = (HealthSystem.Instance!, 0);
        play.Stage.Add(new SceneObject("Diary").With(new Watcher(() =>
        {
            seconds += play.Clock.FrameTime;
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

    public override string ToString() => $"{seconds / 60:F1} minutes, {Chases} chases, {Blows} blows ({Unwarned} unwarned), {Deaths} deaths";

    private void NoteChase(bool isHunted)
    {
        if (isHunted && HuntedFor == 0)
            Note($"chase {++Chases} at {play.Feet:F1}");

        HuntedFor = isHunted ? HuntedFor + play.Clock.RealFrameTime : 0;
    }

    private void NoteBlow(bool isFatal, Witness.Blow blow)
    {
        var from = blow.Monster is { } monster ? $" from {monster.Name}, noticed for {blow.NoticedSeconds:F1} s" : "";
        Note($"blow {++Blows} at {play.Feet:F1}{from}{(blow.IsWarned ? "" : ", unwarned")}");
        if (!blow.IsWarned)
            Unwarned++;
        if (isFatal)
            Note($"death {++Deaths}");
    }

    private sealed class Watcher(Action look) : Behaviour
    {
        protected internal override void OnLateFrame() => look();
    }
}
