/*
 * Draws 2,000 journeys before the clock starts, passing over pairs more than 30 apart, then times
 * 31 rounds that each find a path for the whole set. The rounds share one list of corners, so no
 * new list is counted among the bytes.
 */
namespace Dimward.Benchmarks.Figures;

/// <summary>Two samplings and a straightened path, between points of the room grid up to 30 m apart.</summary>
internal static class Paths
{
    private const int Count = 2000;
    private const float Farthest = 30;

    public static Benchmark Benchmark => new(["path_us", "path_bytes"], Measure);

    private static double[] Measure()
    {
        using var run = RoomGrid.Begin();
        run.Stage.Add(RoomGrid.NewFloor());
        var (dice, corners) = (new Dice(2), new List<Vector3>());
        var journeys = Enumerable.InfiniteSequence(0, 1)
            .Select(_ => (From: RoomGrid.Anywhere(dice), To: RoomGrid.Anywhere(dice)))
            .Where(journey => journey.From.DistanceTo(journey.To) <= Farthest)
            .Take(Count)
            .ToArray();

        var samples = Samples.Of(31, () =>
        {
            foreach (var (from, to) in journeys)
                run.Navigation.FindPath(from, to, corners);
        });
        // A round's median is shared out over its paths: 4 ms would be 4 * 1000 / 2000 = 2 µs
        // each.
        return [samples.MedianMilliseconds * 1000 / Count, samples.MedianBytes / Count];
    }
}
