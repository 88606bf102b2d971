namespace Dimward.Engine.Adverts;

/// <summary>
/// Makes a report from another thread, as a network on the far end of a wire does, so that the game cannot come to rely on
/// anything else. It waits until the report is posted: that keeps reports in order and a seeded run repeatable.
/// </summary>
internal static class Courier
{
    public static void Send(Action report)
    {
        var thread = new Thread(report.Invoke) { Name = "Advert report" };
        thread.Start();
        thread.Join();
    }
}
