namespace Kerbside.Desktop;

/// <summary>Notes a request from the system to end, so that the game can finish its frame and save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    // A second Ctrl+C means that the first was not heard, and is left to end the process at once.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
