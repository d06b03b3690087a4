using System.Runtime.InteropServices;

namespace Zorvex.Desktop;

/// <summary>
/// Turns an interrupt or terminate signal (Ctrl+C in the terminal, the system shutting down) into a quit
/// request, so the frame loop ends as it does when the window closes, save hooks and all.
/// </summary>
internal sealed class SignalQuit : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;

    public SignalQuit(Application application)
    {
        void Quit(PosixSignalContext context)
        {
            context.Cancel = true;
            application.Quit();
        }

        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }
}
