using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>While it lives, a link the game opens reaches no desktop program.</summary>
internal sealed class NoOpener : IDisposable
{
    private readonly Action<System.Diagnostics.ProcessStartInfo> _launcher = Device.Launcher;

    public NoOpener() => Device.Launcher = _ => { };

    public void Dispose() => Device.Launcher = _launcher;
}
