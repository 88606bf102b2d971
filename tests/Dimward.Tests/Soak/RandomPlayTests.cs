/*
 * Lets a random player loose in each level, with touch controls and without, and then asks that
 * the seeds of a case have together seen and used enough of it.
 */
using Xunit.Abstractions;

namespace Dimward.Tests.Soak;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    public static IEnumerable<object[]> Cases => Ordeal.Levels.SelectMany(level => new object[][] { [level, false], [level, true] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_play_breaks_nothing(string level, bool touch)
    {
        var coverage = new Coverage();
        try
        {
            Ordeal.ForSeeds(briefly: 2, atLength: 12, seed =>
            {
                using var play = Ordeal.Begin(level, seed, touch);
                new Monkey(play, touch, coverage).PlayFor(gameSeconds: Ordeal.IsLong ? 600 : 150);
            });
        }
        finally
        {
            // Written even when a seed has failed, as the asserts below are then not reached.
            output.WriteLine($"{coverage}");
        }

        Assert.InRange(coverage.Share("rooms"), Ordeal.IsLong ? 0.9f : 0.15f, 1);
        Assert.InRange(coverage.Share("things used"), Ordeal.IsLong ? 0.5f : 0.03f, 1);
    }
}
