using System.Diagnostics;

namespace Dimward.Benchmarks;

/// <summary>Measures what only a process that has just started can show: nothing in it is compiled, painted or cached yet.</summary>
internal static class FreshProcess
{
    /// <summary>Followed by a figure's name, it makes this program measure that figure once, in its own process.</summary>
    public const string OnceOption = "--once";

    /// <summary>A figure that is the median of so many processes, each of which measures once.</summary>
    public static Benchmark Figure(string name, int processes, Func<double> measureOnce) =>
        new([name], () => [Samples.Median(processes, () => Ask(name))]) { MeasureOnce = measureOnce };

    /// <summary>Starts one of the programs in this folder; its output and its log are for the caller to read.</summary>
    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static double Ask(string figure)
    {
        using var child = Start("Dimward.Benchmarks", OnceOption, figure);
        var (log, answer) = (child.StandardError.ReadToEnd(), child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode == 0 ? double.Parse(answer) : throw new InvalidOperationException(log);
    }
}
