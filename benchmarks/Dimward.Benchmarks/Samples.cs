using System.Diagnostics;

namespace Dimward.Benchmarks;

/// <summary>The time that each of many repeats of some work took, and what it allocated on this thread.</summary>
internal sealed class Samples
{
    // Long enough for the runtime to have replaced its first, quickly compiled code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    private readonly double[] milliseconds;
    private readonly double[] bytes;

    private Samples(int count) => (milliseconds, bytes) = (new double[count], new double[count]);

    public double MedianMilliseconds => Milliseconds(0.5);

    public double MedianBytes => Percentile(bytes, 0.5);

    /// <summary>Warms up, then measures. <paramref name="prepare"/> runs ahead of each repeat, off the clock.</summary>
    public static Samples Of(int count, Action work, Action? prepare = null)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
        {
            prepare?.Invoke();
            work();
        }

        var samples = new Samples(count);
        for (var i = 0; i < count; i++)
        {
            prepare?.Invoke();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            samples.milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            samples.bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return samples;
    }

    /// <summary>
    /// Warms up, then times two pieces of work in turn, first one and then the other going first, so that both meet the same
    /// load of the machine; gives the median of the first's time over the second's.
    /// </summary>
    public static double MedianRatio(int count, Action work, Action against)
    {
        Of(1, work);
        Of(1, against);
        var ratios = new double[count];
        for (var i = 0; i < count; i++)
        {
            var (first, second) = i % 2 == 0 ? (Time(work), Time(against)) : (Time(against), Time(work));
            ratios[i] = i % 2 == 0 ? first / second : second / first;
        }

        return Percentile(ratios, 0.5);
    }

    /// <summary>The median of so many measurements, without a warm-up.</summary>
    public static double Median(int count, Func<double> measure) =>
        Percentile([.. Enumerable.Range(0, count).Select(_ => measure())], 0.5);

    /// <summary>The time within which a share of the repeats finished.</summary>
    public double Milliseconds(double share) => Percentile(milliseconds, share);

    /// <summary>
    /// The same, but taken in each of so many runs of consecutive repeats, and the median of those: a tail that a busy moment of
    /// the machine fattened in one run does not decide it.
    /// </summary>
    public double Milliseconds(double share, int runs) => Percentile(
        [.. milliseconds.Chunk(milliseconds.Length / runs).Take(runs).Select(run => Percentile(run, share))], 0.5);

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(double[] values, double share) => values.Order().ElementAt((int)(share * (values.Length - 1)));
}
