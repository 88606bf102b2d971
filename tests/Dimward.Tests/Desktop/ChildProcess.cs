using System.Diagnostics;

namespace Dimward.Tests.Desktop;

/// <summary>A program that a test has started and listens to. It is ended with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only there so that a hang fails the test instead of stalling the run.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly List<string> errors = [];

    public ChildProcess(string program, string[] arguments, (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
    }

    public int Id => process.Id;

    public string Output => output.Result;

    /// <summary>What has been read of its standard error so far.</summary>
    public string Errors => string.Join('\n', errors);

    /// <summary>Reads its standard error up to the next line that holds a text, and gives that line.</summary>
    public string AwaitLine(string text)
    {
        while (ReadLine() is { } line)
        {
            if (line.Contains(text))
                return line;
        }

        Assert.Fail($"It ended without saying '{text}':\n{Errors}");
        return "";
    }

    public int AwaitExit()
    {
        while (ReadLine() is not null)
            continue;

        Assert.True(process.WaitForExit(Patience));
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private string? ReadLine()
    {
        var reading = process.StandardError.ReadLineAsync();
        Assert.True(reading.Wait(Patience), $"It hangs:\n{Errors}");
        if (reading.Result is { } line)
            errors.Add(line);

        return reading.Result;
    }
}
