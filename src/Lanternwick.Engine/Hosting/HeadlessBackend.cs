using System.Diagnostics;

namespace Lanternwick.Engine;

/// <summary>The engine with no window, no GL and no audio: for tests, benchmarks and scripted runs.</summary>
public sealed class HeadlessBackend : IPlatformBackend
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly HeadlessRenderer _renderer;

    public HeadlessBackend(int width = 540, int height = 960) => _renderer = new HeadlessRenderer(width, height);

    public IRenderer Renderer => _renderer;
    public HeadlessRenderer HeadlessRenderer => _renderer;
    public IAudioDevice? Audio => null;
    public bool CloseRequested { get; set; }
    public bool IsMinimized { get; set; }
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>When set, the real clock is this value (tests drive time by hand).</summary>
    public double? ManualTime { get; set; }

    public double RealTime => ManualTime ?? Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public void PollInput(InputState input)
    {
        input.ScreenWidth = _renderer.Width;
        input.ScreenHeight = _renderer.Height;
        input.Minimized = IsMinimized;
        input.CloseRequested = CloseRequested;
    }

    public void WaitForNextFrame() { }

    public void MinimizeWindow() => IsMinimized = true;

    /// <summary>The last text put on the clipboard; there is no desktop to hold it.</summary>
    public string? ClipboardText { get; private set; }

    public void SetClipboardText(string text) => ClipboardText = text;

    public void Dispose() { }
}
