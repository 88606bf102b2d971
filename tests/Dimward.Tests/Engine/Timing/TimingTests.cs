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
        Probe.Owner.SetActive(true);
        play.For(seconds: 2);
        Assert.Equal((2, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void Stopping_a_routine_stops_the_steps_nested_in_it()
    {
        var routine = Probe.Start([Wait.Until(() => play.Clock.Frame == 3), Wait.For(TickEverySecond())]);

        play.Frames(2);
        Assert.Equal(0, ticks);

        play.Frames();
        routine.Stop();
        play.For(seconds: 2);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Delayed_calls_repeat_until_cancelled_by_method_and_end_with_their_behaviour()
    {
        var others = 0;
        Probe.Every(0.1f, Tick);
        Probe.After(5, Tick);
        Probe.Every(1, () => others++);

        play.For(seconds: 0.55f);
        Probe.Cancel(Tick);
        play.For(seconds: 6);
        Probe.Remove();
        play.For(seconds: 2);

        Assert.Equal((6, 7), (ticks, others));
    }

    [Fact]
    public void A_hitch_counts_as_a_tenth_of_a_second()
    {
        play.FrameTime = 3;

        Assert.Equal(0.1f, play.Frames().Clock.FrameTime);
    }

    private void Tick() => ticks++;

    private IEnumerable<Wait> TickEverySecond()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(1);
        }
    }
}
