using System.Runtime.CompilerServices;

namespace Dimward.Benchmarks.Figures;

/// <summary>The pace of the machine, against which to read the other times: a hundred million dependent multiply-adds.</summary>
internal static class Reference
{
    public static Benchmark Benchmark => new(["reference_ms"], () => [Samples.Of(7, () => Chain(0.999f, 0.001f)).MedianMilliseconds]);

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    private static float Chain(float factor, float addend)
    {
        var value = 0f;
        for (var i = 0; i < 100_000_000; i++)
            value = value * factor + addend;

        return value;
    }
}
