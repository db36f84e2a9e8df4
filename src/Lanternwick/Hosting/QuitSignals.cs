using System.Runtime.InteropServices;

namespace Lanternwick.Hosting;

/// <summary>
/// Turns the system's requests to end (a logout or shutdown, kill, Ctrl+C, a closed terminal) into
/// a quit of the game's own: the signal only sets a flag, and the main loop ends its frame, saves,
/// waits for the writer and writes the report. Every request is held back, later ones too: a logout
/// sends more than one, and none may cut the saving short (the quit waits only a bounded time).
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    public QuitSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in (ReadOnlySpan<PosixSignal>)[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>True once a signal asked the game to end.</summary>
    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        // The default would end the process now, before the saves are on disk.
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
