/*
 * Checks that a line below the log level never evaluates its interpolated values, and that vectors
 * are written to two decimals.
 */
namespace Dimward.Tests.Engine.Diagnostics;

public sealed class LogTests
{
    [Fact]
    public void A_hidden_line_is_not_even_built()
    {
        using var play = Play.In(_ => { }, Play.Defaults with { LogLevel = LogLevel.Warning });
        var built = 0;

        Log.Info($"{++built}");
        Log.Warning($"at {new Vector3(1, 2.5f, -1 / 3f)}");

        Assert.Equal(0, built);
        Assert.Equal(["at (1.00, 2.50, -0.33)"], play.Logged);
    }
}
