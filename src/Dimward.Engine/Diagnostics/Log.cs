namespace Dimward.Engine.Diagnostics;

/// <summary>How much a line of the developer log matters.</summary>
public enum LogLevel
{
    /// <summary>Something happened.</summary>
    Info,

    /// <summary>Something is amiss, and the game goes on as well as it can.</summary>
    Warning,

    /// <summary>Something failed.</summary>
    Error,
}

/// <summary>One line of the developer log, with the exception behind it if there was one.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Fault = null);

/// <summary>The developer log of the current run. The player never sees it.</summary>
public static class Log
{
    /// <summary>Whether lines of a level are kept.</summary>
    public static bool Keeps(LogLevel level) => Run.OnThisThread is { } run && level >= run.Options.LogLevel;

    /// <summary>Notes that something happened.</summary>
    public static void Info(string text) => Write(new LogLine(LogLevel.Info, text));

    /// <summary>Notes that something happened; the text is not even built unless the line is kept.</summary>
    public static void Info(ref LogText<InfoLevel> text) => Info(text.Finish());

    /// <summary>Warns that something is amiss.</summary>
    public static void Warning(string text) => Write(new LogLine(LogLevel.Warning, text));

    /// <summary>Warns that something is amiss; the text is not even built unless the line is kept.</summary>
    public static void Warning(ref LogText<WarningLevel> text) => Warning(text.Finish());

    /// <summary>Reports a failure.</summary>
    public static void Error(string text) => Write(new LogLine(LogLevel.Error, text));

    /// <summary>Reports an exception that escaped from a callback, and whose callback it was.</summary>
    public static void Fault(object culprit, Exception fault) =>
        Write(new LogLine(LogLevel.Error, $"{culprit}: {fault.Message}", fault));

    private static void Write(LogLine line)
    {
        if (Keeps(line.Level))
            Run.Current.Options.WriteLog(line);
    }
}
