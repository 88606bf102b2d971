/*
 * Times seven bakes: each adds a new floor to the same stage and asks for the nearest point on it,
 * so a bake that leaves no floor throws instead of giving a time.
 */
namespace Dimward.Benchmarks.Figures;

/// <summary>From the room grid's colliders to a mesh that answers.</summary>
internal static class Bake
{
    public static Benchmark Benchmark => new(["bake_ms"], Measure);

    private static double[] Measure()
    {
        using var run = RoomGrid.Begin();
        var samples = Samples.Of(7, prepare: GC.Collect, work: () =>
        {
            var floor = run.Stage.Add(RoomGrid.NewFloor());
            _ = run.Navigation.Nearest(floor.Position, 1) ?? throw new InvalidOperationException("The bake left no floor.");
        });
        return [samples.MedianMilliseconds];
    }
}
