using System.Diagnostics;

namespace Dimward.Benchmarks;

/// <summary>Measures what only a process that has just started can show: nothing in it is compiled, painted or cached yet.</summary>
internal static class FreshProcess
{
    /// <summary>Followed by a figure's name, it makes this program measure that figure once, in its own process.</summary>
    public const string OnceOption = "--once";

    /// <summary>A figure that is the median of so many processes, each of which measures once.</summary>
    public static Benchmark Figure(string name, int processes, Func<double> measureOnce) =>
        new([name], () => [Samples.Median(processes, () => Ask(name)[0])]) { MeasureOnce = () => [measureOnce()] };

    /// <summary>Figures that one process measures together, once.</summary>
    public static Benchmark Figures(string[] names, Func<double[]> measureOnce) =>
        new(names, () => Ask(names[0])) { MeasureOnce = measureOnce };

    /// <summary>Starts one of the programs in this folder; its output and its log are for the caller to read.</summary>
    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static double[] Ask(string figure)
    {
        using var child = Start("Dimward.Benchmarks", OnceOption, figure);

        // Read at once, so that a child that says much on its log does not wait for the pipe.
        var log = child.StandardError.ReadToEndAsync();
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        foreach (var line in log.Result.Split('\n').Where(line => line.StartsWith('#')))
            Console.Error.WriteLine(line);

        return child.ExitCode == 0
            ? [.. answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)]
            : throw new InvalidOperationException(log.Result);
    }
}
