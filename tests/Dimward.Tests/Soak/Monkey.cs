using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Soak;

/// <summary>
/// Plays a level with no aim but to get everywhere and try everything, at an uneven frame rate and with a <see cref="Warden"/>
/// watching. Each life begins somewhere else, with other tools, and some are full of scares and end at an awkward moment.
/// </summary>
internal sealed partial class Monkey(Play play, bool touch, Coverage coverage)
{
    private static readonly float?[] FrameTimes = [0.001f, 1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 0.1f, 0.1f, null, null, null];

    private readonly string level = play.Run.Scenes.Current!.Name;
    private readonly Dice dice = new(play.Run.Options.Seed);
    private readonly Hands hands = new(play, touch);
    private readonly HashSet<ObjectUseEvent> known = [];
    private PlayerController? player;
    private Warden? warden;
    private Witness? witness;
    private int blowsJudged;
    private double setDownAt = double.NegativeInfinity;
    private readonly List<string> unwarned = [];
    private float? steadyFrameTime;
    private bool isHardy;
    private double played;

    private Vector3 Position => player!.Owner.Position;

    private bool HasLeft => player.IfAlive() is null;

    private bool IsAtLarge => !HasLeft && Modal.Open is null && !player!.Hide && !HealthSystem.Instance!.isDead;

    public void PlayFor(float gameSeconds)
    {
        try
        {
            while (played < gameSeconds)
                DoSomething();

            Ordeal.AssertNone(unwarned);
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            Assert.Fail($"{failure.Message} (frame {play.Clock.Frame}, of {play.FrameTime * 1000:0} ms)");
        }
    }

    private void DoSomething()
    {
        hands.Gait = default;
        if (HasLeft)
            BeginLife();
        else if (Modal.Open is { } screen)
            WorkScreen(screen);
        else if (HealthSystem.Instance!.isDead)
            Insist("the game over", () => Modal.Open is not null, () => Thrash(1));
        else if (player!.Hide)
            Emerge();
        else
            RunErrand();
    }

    private void BeginLife()
    {
        if (PlayerController.Instance is null)
            play.Run.Scenes.Load(level);

        play.Input = default;
        player = play.Frames(3).Player;
        isHardy = Chance(0.6f);
        coverage.Count("lives");
        foreach (var room in play.Run.Graphics.CellMap!.Cells)
            coverage.Note("rooms", $"{room.Index}", isMet: false);

        foreach (var item in dice.Shuffled(play.Stage.All<ItemPickup>()).Take(dice.Below(6)))
        {
            item.Owner.Position = Position;
            item.TryPickup();
        }

        if (Chance(0.4f))
            play.Unbar();

        // Most lives begin as though a generator had already woken the monsters.
        if (Chance(0.7f))
        {
            foreach (var monster in play.Stage.All<Agent>(includeInactive: true))
                monster.Owner.SetActive(true);
        }

        if (Chance(0.8f))
            setDownAt = play.StandOn(play.AnyGround(dice)).Clock.Now;

        if (Chance(0.4f) && play.Stage.First<ScareController>() is { } scares)
        {
            (scares.minSpawnTime, scares.maxSpawnTime) = (1, 12);
            scares.StopCurrentScare();
        }

        warden = new Warden(play.Frames());
        (witness, blowsJudged) = (new Witness(play), 0);
    }

    private void Step()
    {
        if (Chance(0.004f))
            steadyFrameTime = dice.Pick(FrameTimes);
        if (Chance(hands.AreAway ? 0.2f : 0.001f))
            hands.AreAway = !hands.AreAway;
        if (HasLeft)
            return;

        (play.FrameTime, play.Input) = (steadyFrameTime ?? dice.Between(0.001f, 0.1f), hands.Next());
        played += play.Frames().Clock.FrameTime;
        if (HasLeft)
            return;

        warden!.Check();
        JudgeBlows();
        if (play.Run.Graphics.CellMap!.CellAt(Position) is { } room)
            coverage.Note("rooms", $"{room.Index}", isMet: true);

        // A blow that finds him at a panel, or on his way into hiding or out of it.
        if (!isHardy && (Modal.Open is not null || !player!.characterController!.Enabled) && Chance(play.Clock.FrameTime / 8))
        {
            witness!.Excuse();
            HealthSystem.Instance!.TakeDamage(dice.Between(0, 4));
        }
    }

    /// <summary>A blow must have been seen or heard coming, unless he was set down beside its monster too lately to notice it.</summary>
    private void JudgeBlows()
    {
        for (; blowsJudged < witness!.Blows.Count; blowsJudged++)
        {
            if (witness.Blows[blowsJudged] is not { Monster: { } monster } blow)
                continue;

            coverage.Count("monster blows");
            if (!blow.IsWarned && blow.Time - setDownAt > Witness.WindowSeconds)
                unwarned.Add($"{monster.Name} struck unwarned at {Ordeal.Where(Position)}, noticed for {blow.NoticedSeconds:0.0} s (frame {play.Clock.Frame})");
        }
    }

    /// <summary>Steps for so many seconds of real time while something holds.</summary>
    private void While(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        for (var passed = 0f; passed < seconds && !HasLeft && condition(); passed += play.FrameTime)
        {
            eachFrame?.Invoke();
            Step();
        }
    }

    private void Wait(float seconds) => While(() => true, seconds);

    private void Do(Deed deed)
    {
        hands.Do(deed);
        Step();
        Step();
    }

    private void Insist(string what, Func<bool> isDone, Action attempt)
    {
        for (var attempts = 0; !HasLeft && !isDone(); attempts++)
        {
            Assert.True(attempts < 30, $"Waited in vain for {what}, at {Ordeal.Where(Position)}");
            attempt();
        }
    }

    private bool Chance(float share) => dice.Fraction() < share;
}
