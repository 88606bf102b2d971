namespace Dimward.Benchmarks;

/// <summary>Runs without a window. A fault in one ends the benchmark.</summary>
internal static class Headless
{
    public static Run Begin(IReadOnlyList<Scene> scenes, string first)
    {
        var run = new Run(scenes, new RunOptions { LogLevel = LogLevel.Error, WriteLog = Fail });
        run.Begin(first);
        return run;
    }

    private static void Fail(LogLine line) => throw new InvalidOperationException(line.Text, line.Fault);
}
