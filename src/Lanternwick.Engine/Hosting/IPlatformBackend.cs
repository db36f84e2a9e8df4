namespace Lanternwick.Engine;

/// <summary>
/// The window, input and audio device the engine runs on: Raylib for play, headless for tests and
/// benchmarks. The game never sees which one it is.
/// </summary>
public interface IPlatformBackend : IDisposable
{
    IRenderer Renderer { get; }

    /// <summary>Null when no audio device opened; the game then plays in silence.</summary>
    IAudioDevice? Audio { get; }

    /// <summary>True once the player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window is minimised; the game treats that as a pause.</summary>
    bool IsMinimized { get; }

    /// <summary>Reads the mouse, keys and window state of this frame into <paramref name="input"/>.</summary>
    void PollInput(InputState input);

    /// <summary>Seconds since the backend started, from a monotonic clock.</summary>
    double RealTime { get; }

    /// <summary>Waits so that frames come at the target rate; the headless backend never waits.</summary>
    void WaitForNextFrame();

    /// <summary>Sends the window to the background (minimises it); the run goes on, paused.</summary>
    void MinimizeWindow();

    /// <summary>Puts text on the desktop's clipboard, for the player to paste elsewhere.</summary>
    void SetClipboardText(string text);

    /// <summary>The frame rate the game asked for (60 by default).</summary>
    int TargetFrameRate { get; set; }
}
