using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>
/// The desktop window: a resizable portrait window, the mouse as the finger, Escape as the back key,
/// minimising as a pause and the close button as quit. Raylib allows one window per process.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    public const string Title = "Lanternwick";
    public const int DefaultWidth = 540, DefaultHeight = 960;

    private static bool _open;

    private readonly RaylibRenderer _renderer;
    private readonly RaylibAudio? _audio;
    private double _frameStart;
    private bool _disposed;

    /// <summary>Opens the window (and the audio device unless <paramref name="audio"/> is false).</summary>
    public RaylibBackend(int width = DefaultWidth, int height = DefaultHeight, bool audio = true)
    {
        if (_open) throw new InvalidOperationException("A Raylib window is already open; dispose it before opening another.");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(width, height, Title);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        _open = true;
        RL.SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        // Escape is the game's back key, never a way out.
        RL.SetExitKey(KeyboardKey.Null);
        // PERF: frames are paced by WaitForNextFrame, so fixed-step runs can go flat out.
        RL.SetTargetFPS(0);
        _renderer = new RaylibRenderer();
        if (audio) _audio = RaylibAudio.TryOpen();
        _frameStart = RL.GetTime();
    }

    public IRenderer Renderer => _renderer;
    public IAudioDevice? Audio => _audio;
    public bool CloseRequested { get; private set; }
    public bool IsMinimized { get; private set; }
    public void MinimizeWindow() => RL.MinimizeWindow();

    public void SetClipboardText(string text) => RL.SetClipboardText(text);

    public int TargetFrameRate { get; set; } = 60;
    public double RealTime => RL.GetTime();

    public void PollInput(InputState input)
    {
        _renderer.Present();
        RL.PollInputEvents();
        RaylibInput.Read(input);
        IsMinimized = input.Minimized;
        CloseRequested |= input.CloseRequested;
        _audio?.Update();
    }

    public void WaitForNextFrame()
    {
        _renderer.Present();
        if (TargetFrameRate > 0)
        {
            double remaining = 1.0 / TargetFrameRate - (RL.GetTime() - _frameStart);
            if (remaining > 0) RL.WaitTime(remaining);
        }
        _frameStart = RL.GetTime();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _audio?.Dispose();
        _renderer.Dispose();
        RL.CloseWindow();
        _open = false;
    }
}
