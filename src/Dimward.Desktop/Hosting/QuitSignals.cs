using System.Runtime.InteropServices;

namespace Dimward.Desktop.Hosting;

/// <summary>
/// Makes Ctrl-C and the system's request to terminate close the game as its window does, so that the settings are saved.
/// Only the first is caught: a second one still ends a game that hangs.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Run run;
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private bool hasAsked;

    public QuitSignals(Run run)
    {
        this.run = run;
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref hasAsked, true);
        run.Inbox.Post(run.Quit);
    }
}
