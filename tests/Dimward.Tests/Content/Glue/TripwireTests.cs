using Dimward.Content.Glue;

namespace Dimward.Tests.Content.Glue;

public sealed class TripwireTests
{
    [Fact]
    public void It_trips_once_its_delay_after_the_condition_first_holds()
    {
        // The valve's wire waits for the wheel to have turned; tripping at once would open the way before it has.
        var holds = false;
        var wire = new Tripwire(() => holds) { delay = 2 };
        var tripped = new Tally(wire.onTripped);
        using var play = Play.In(scene => scene.AddChild("Wire").Add(wire)).For(1);

        holds = true;
        play.For(1.9f);
        Assert.Equal(0, tripped.Count);

        play.For(0.2f);
        Assert.Equal(1, tripped.Count);

        play.For(3);
        Assert.Equal(1, tripped.Count);
    }
}
