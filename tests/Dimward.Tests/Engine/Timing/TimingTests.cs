/*
 * Checks routines, delayed calls, posted reports and the clock they run by. Each test has its own
 * Play with one probe, on which it starts routines or calls, and then lets time pass with Frames
 * or For. The shared counter ticks, raised by Tick, tells how often something ran. Game time can
 * be scaled or held while real time runs on, and several tests rest on that difference.
 */
namespace Dimward.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Play play = Play.In(scene => scene.AddChild("Timer").Add(new Probe()));
    private int ticks;

    private Probe Probe => play.The<Probe>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_routine_begins_inside_the_call_and_waits_on_game_time()
    {
        Probe.Start(TickEverySecond());
        Assert.Equal(1, ticks);

        play.Clock.Scale = 0;
        // At scale 0 these five seconds do not count towards the wait. Afterwards 59 frames still
        // fall short of the second, and the 60th completes it.
        play.For(seconds: 5);
        play.Clock.Scale = 1;
        play.Frames(59);
        Assert.Equal(1, ticks);

        play.Frames();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_routine_outlasts_its_behaviours_switch_but_not_its_objects()
    {
        var routine = Probe.Start(TickEverySecond());

        Probe.Enabled = false;
        play.For(seconds: 1);
        Assert.Equal(2, ticks);

        Probe.Owner.SetActive(false);
        // Switching the object off ended the routine for good, so switching it on does not resume
        // it and the count stays at 2.
        Probe.Owner.SetActive(true);
        play.For(seconds: 2);
        Assert.Equal((2, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void Stopping_a_routine_stops_the_steps_nested_in_it()
    {
        // TickEverySecond is an iterator, so making it here runs none of it. Its first tick comes
        // only when the outer routine gets to the second wait, in frame 3.
        var routine = Probe.Start([Wait.Until(() => play.Clock.Frame == 3), Wait.For(TickEverySecond())]);

        play.Frames(2);
        Assert.Equal(0, ticks);

        play.Frames();
        routine.Stop();
        play.For(seconds: 2);
        // Had the nested steps run on, two more seconds would have added further ticks.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_step_that_waits_a_frame_goes_on_in_the_next_one_even_when_started_inside_a_frame()
    {
        var steps = new List<long>();
        Probe.Reacts = step =>
        {
            // The count keeps the probe from starting another routine in later frames. Routines go
            // on after the "frame" step, so this one could wrongly take its second step within the
            // frame that started it.
            if (step == "frame" && steps.Count == 0)
                Probe.Start(NoteFrames());
        };

        play.Frames(3);
        // Counted from the first frame noted, so the number the clock began with does not matter.
        Assert.Equal([1, 2, 3], steps.Select(frame => frame - steps[0] + 1));

        IEnumerable<Wait> NoteFrames()
        {
            steps.Add(play.Clock.Frame);
            yield return Wait.Frame;
            steps.Add(play.Clock.Frame);
            yield return Wait.Frame;
            steps.Add(play.Clock.Frame);
        }
    }

    [Fact]
    public void While_something_holds_game_time_only_real_time_runs_on()
    {
        play.Clock.Holds++;
        play.For(seconds: 1);
        var real = Probe.Start([Wait.RealSeconds(1)]);
        var game = Probe.Start([Wait.Seconds(1)]);

        play.For(seconds: 0.5f);
        Assert.True(real.IsRunning);
        play.For(seconds: 1);
        // Real time adds up to 1 + 0.5 + 1 = 2.5 s, of which the real wait saw the last 1.5. It is
        // rounded because it is a sum of many frames.
        Assert.Equal((0, 2.5), (play.Clock.Now, Math.Round(play.Clock.RealNow, 3)));
        Assert.Equal((false, true), (real.IsRunning, game.IsRunning));

        play.Clock.Holds--;
        play.For(seconds: 1);
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void A_transition_hands_on_its_share_each_frame_and_ends_on_exactly_one()
    {
        var shares = new List<float>();
        // A frame of 0.0625 s moves the transition on by a quarter.
        play.FrameTime = 0.25f / 4;
        Probe.Start(play.Clock.Over(0.25f, shares.Add));
        // Negated to tell the two apart. Having no length, it hands on a single 1 as it starts,
        // noted as -1 right after the other's 0.
        Probe.Start(play.Clock.Over(0, share => shares.Add(-share)));

        play.Frames(6);
        // The fourth quarter already reaches 1, and the closing 1 comes on top of it. The last
        // frame adds nothing more.
        Assert.Equal([0, -1, 0.25f, 0.5f, 0.75f, 1, 1], shares.Select(share => MathF.Round(share, 3)));
    }

    [Fact]
    public void A_report_posted_by_a_report_waits_for_the_next_frame()
    {
        var reports = 0;
        play.Run.Inbox.Post(Again);

        play.Frames(3);
        Assert.Equal(3, reports);

        void Again()
        {
            reports++;
            // If the inbox were emptied until nothing is left, this would keep the first frame
            // from ending.
            play.Run.Inbox.Post(Again);
        }
    }

    [Fact]
    public void Delayed_calls_repeat_until_cancelled_by_method_and_end_with_their_behaviour()
    {
        var others = 0;
        Probe.After(0, Tick);
        // Cancelled before any frame, so the call above never adds to the count.
        Probe.Cancel(Tick);
        Probe.Every(0.1f, Tick);
        Probe.After(5, Tick);
        Probe.Every(1, () => others++);

        play.For(seconds: 0.55f);
        // Ends both the repeating call and the one due at 5 s, as both were given the same method.
        // The second Cancel finds nothing left and changes nothing.
        Probe.Cancel(Tick);
        Probe.Cancel(Tick);
        play.For(seconds: 6);
        Probe.Remove();
        play.For(seconds: 2);

        // Every makes its first call without waiting out an interval: ticks at 0, 0.1 and so on to
        // 0.5 make 6, and the others at 0 to 6 s make 7. Removing the probe keeps an eighth from
        // coming.
        Assert.Equal((6, 7), (ticks, others));
    }

    [Theory]
    [InlineData(3, 0.1f)]
    [InlineData(-1, 0)]
    public void A_hitch_counts_as_a_tenth_of_a_second_and_a_clock_that_goes_back_as_no_time(float seconds, float counted)
    {
        play.FrameTime = seconds;

        Assert.Equal((counted, counted), (play.Frames().Clock.FrameTime, play.Clock.RealFrameTime));
    }

    private void Tick() => ticks++;

    /// <summary>
    /// Ticks first and waits afterwards, without end, so only stopping the routine ends it.
    /// </summary>
    private IEnumerable<Wait> TickEverySecond()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(1);
        }
    }
}
