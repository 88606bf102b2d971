using System.Globalization;
using System.Runtime.CompilerServices;

namespace Dimward.Engine.Diagnostics;

/// <summary>Names a <see cref="LogLevel"/> at compile time.</summary>
public interface ILogLevel
{
    /// <summary>The level that is meant.</summary>
    static abstract LogLevel Level { get; }
}

/// <summary>Stands for <see cref="LogLevel.Info"/>.</summary>
public readonly struct InfoLevel : ILogLevel
{
    static LogLevel ILogLevel.Level => LogLevel.Info;
}

/// <summary>Stands for <see cref="LogLevel.Warning"/>.</summary>
public readonly struct WarningLevel : ILogLevel
{
    static LogLevel ILogLevel.Level => LogLevel.Warning;
}

/// <summary>Builds an interpolated log line in the invariant culture, and only if the log keeps its level.</summary>
[InterpolatedStringHandler]
public ref struct LogText<TLevel> where TLevel : ILogLevel
{
    private DefaultInterpolatedStringHandler text;

    /// <summary>Called by the compiler, which skips the holes when <paramref name="isKept"/> comes back false.</summary>
    public LogText(int literalLength, int formattedCount, out bool isKept)
    {
        isKept = Log.Keeps(TLevel.Level);
        if (isKept)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    /// <summary>Adds fixed text.</summary>
    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    /// <summary>Adds a value.</summary>
    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    /// <summary>Adds a point as (x, y, z), to two decimals.</summary>
    public void AppendFormatted(Vector3 point) =>
        text.AppendLiteral(string.Create(CultureInfo.InvariantCulture, $"({point.X:F2}, {point.Y:F2}, {point.Z:F2})"));

    internal string Finish() => text.ToStringAndClear();
}
