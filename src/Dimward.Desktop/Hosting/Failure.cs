namespace Dimward.Desktop.Hosting;

/// <summary>Tells the player in one line why the game cannot go on, and gives the exit code.</summary>
internal static class Failure
{
    public static int Of(string reason) => Report(reason, exitCode: 1);

    public static int OfArguments(string reason) => Report(reason, exitCode: 2);

    private static int Report(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Dimward: {reason}");
        return exitCode;
    }
}
