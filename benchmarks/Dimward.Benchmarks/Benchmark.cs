namespace Dimward.Benchmarks;

/// <summary>One measurement, which gives a value for each of its figures. A new one is a file in Figures and a line in Program.</summary>
internal sealed record Benchmark(string[] Figures, Func<double[]> Measure)
{
    /// <summary>What a <see cref="FreshProcess"/> is started to do, if the measurement uses one.</summary>
    public Func<double[]>? MeasureOnce { get; init; }
}
