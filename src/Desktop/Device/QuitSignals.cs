using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Device;

/// <summary>
/// Turns the system's requests to end the process into an orderly quit, so that the game is saved. A game that has not
/// ended a few seconds after such a request is ended all the same, unsaved: a frame that never finishes must not keep it.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly PosixSignalRegistration[] registrations;
    readonly Timer lastResort = new(_ => EndUnsaved());
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose()
    {
        lastResort.Dispose();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        if (!received)
            lastResort.Change(Patience, Timeout.InfiniteTimeSpan);
        received = true;
    }

    static void EndUnsaved()
    {
        Console.Error.WriteLine($"Hearthmarch did not stop within {Patience.TotalSeconds:0} seconds of being told to, so it ends unsaved.");
        Environment.Exit(1);
    }
}
