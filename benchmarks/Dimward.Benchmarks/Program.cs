/*
 * Prints the figures named as arguments, or all of them when there are none, one name and value to
 * a line, and ends with 2 before measuring anything if a name is unknown.
 */
using Dimward.Benchmarks;
using Dimward.Benchmarks.Figures;

Benchmark[] all =
[
    Reference.Benchmark,
    Chase.Benchmark,
    Crowd.Benchmark,
    Rays.Benchmark,
    Paths.Benchmark,
    Bake.Benchmark,
    Drawing.Benchmark,
    FirstFrame.Benchmark,
    LevelLoad.Benchmark,
    Memory.Benchmark,
    Playing.AtStart,
    Playing.AtHigh,
];

if (args is [FreshProcess.OnceOption, var asked] && Array.Find(all, one => one.Figures.Contains(asked))?.MeasureOnce is { } measure)
{
    Console.WriteLine(string.Join(' ', measure()));
    return 0;
}

var known = all.SelectMany(benchmark => benchmark.Figures).ToList();
if (args.Except(known).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no figure named '{unknown}'. There are: {string.Join(' ', known)}");
    return 2;
}

foreach (var benchmark in all.Where(benchmark => benchmark.Figures.Any(IsWanted)))
{
    // Zip pairs by position, so Measure must give its values in the order of Figures; they are all
    // taken even when only one is wanted.
    foreach (var (figure, value) in benchmark.Figures.Zip(benchmark.Measure()).Where(result => IsWanted(result.First)))
        Console.WriteLine($"{figure} {value:0.###}");
}

return 0;

bool IsWanted(string figure) => args.Length == 0 || args.Contains(figure);
