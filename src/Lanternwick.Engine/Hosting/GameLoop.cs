using System.Diagnostics;

namespace Lanternwick.Engine;

/// <summary>
/// Drives frames on a backend: read input → dispatch it → <see cref="World.Tick"/> (Update,
/// coroutines, LateUpdate, end-of-frame work, destroys, scene load) → draw. Minimising the window
/// pauses the game and restoring resumes it; closing lets every behaviour flush before the world goes.
/// </summary>
public sealed class GameLoop
{
    private readonly IPlatformBackend _backend;
    private readonly InputState _input = new();
    private double _lastRealTime;
    private bool _paused;
    private bool _quitRequested;

    // The frame just run waits here until the next one starts, so its time and allocation run start to start.
    private bool _pending;
    private long _pendingStart, _pendingAlloc, _pendingProcessAlloc;
    private double _pendingUpdateMs, _pendingDrawMs;
    private DrawFigures _pendingDrawn;
    private bool _pendingCaptured;

    public GameLoop(IPlatformBackend backend, bool fixedStep = false)
    {
        _backend = backend;
        FixedStep = fixedStep;
        Input.Use(_input);
        _lastRealTime = backend.RealTime;
        Current = this;
    }

    public static GameLoop? Current { get; private set; }

    public IPlatformBackend Backend => _backend;

    /// <summary>Every frame counts 1/60 s, whatever the clock says; the loop does not sleep.</summary>
    public bool FixedStep { get; }

    public FrameStats Stats { get; } = new();

    public long FramesRun { get; private set; }

    /// <summary>The frame (counted from 1) whose draw calls are written to <see cref="CapturePath"/>.</summary>
    public long CaptureFrame { get; set; }

    /// <summary>Where the captured frame is written (see <see cref="FrameCaptureFile"/>); null captures nothing.</summary>
    public string? CapturePath { get; set; }

    /// <summary>Raised after the backend filled this frame's input: scripted runs replace it here.</summary>
    public event Action<InputState>? InputPolled;

    /// <summary>Raised after a frame was drawn (screenshots are taken here).</summary>
    public event Action<IRenderer>? FrameDrawn;

    public bool QuitRequested => _quitRequested || _backend.CloseRequested;

    public void RequestQuit() => _quitRequested = true;

    /// <summary>Runs one whole frame.</summary>
    public void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        long alloc0 = GC.GetAllocatedBytesForCurrentThread();
        long process0 = GC.GetTotalAllocatedBytes(precise: false);
        CommitPending(start, alloc0, process0);
        Stats.FrameStarting();
        double now = _backend.RealTime;
        double delta = FixedStep ? 1.0 / 60.0 : now - _lastRealTime;
        _lastRealTime = now;

        _input.BeginFrame();
        _backend.PollInput(_input);
        InputPolled?.Invoke(_input);
        Screen.Set(_input.ScreenWidth > 0 ? _input.ScreenWidth : _backend.Renderer.Width,
                   _input.ScreenHeight > 0 ? _input.ScreenHeight : _backend.Renderer.Height);
        if (_input.Minimized != _paused)
        {
            _paused = _input.Minimized;
            World.Current.BroadcastPause(_paused);
        }

        long t0 = Stopwatch.GetTimestamp();
        Time.Advance(delta);
        Input.Dispatch();
        World.Current.Tick();
        long t1 = Stopwatch.GetTimestamp();
        bool capturing = CapturePath is not null && FramesRun + 1 == CaptureFrame;
        if (capturing) FrameCapture.Recording = new FrameCapture { Frame = CaptureFrame };
        RenderPipeline.DrawFrame(_backend.Renderer);
        long t2 = Stopwatch.GetTimestamp();
        if (capturing) WriteCapture();
        FrameDrawn?.Invoke(_backend.Renderer);

        FramesRun++;
        _pending = true;
        _pendingStart = start;
        _pendingAlloc = alloc0;
        _pendingProcessAlloc = process0;
        _pendingUpdateMs = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
        _pendingDrawMs = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
        _pendingDrawn = DrawFigures.LastFrame;
        _pendingCaptured = capturing;
        if (!FixedStep) _backend.WaitForNextFrame();
    }

    private void WriteCapture()
    {
        var capture = FrameCapture.Recording!;
        FrameCapture.Recording = null;
        try
        {
            FrameCaptureFile.Write(CapturePath!, capture);
            Log.Info($"Frame {capture.Frame}: {capture.Steps.Count} draw calls over {capture.Pages.Count} pages written to '{CapturePath}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write the frame capture '{CapturePath}': {e.Message}");
        }
    }

    /// <summary>Ends the last frame's span here, before what comes after the run is counted in it.</summary>
    public void EndMeasuring()
    {
        CommitPending(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: false));
        Stats.Close();
    }

    private void CommitPending(long now, long allocNow, long processNow)
    {
        if (!_pending) return;
        _pending = false;
        // The captured frame wrote files: its time and allocation are the capture's, not the game's.
        if (_pendingCaptured) Stats.AddUnmeasured();
        else Stats.Add(Stopwatch.GetElapsedTime(_pendingStart, now).TotalMilliseconds, _pendingUpdateMs, _pendingDrawMs,
            allocNow - _pendingAlloc, processNow - _pendingProcessAlloc, _pendingDrawn);
    }

    /// <summary>Runs frames until quit (or <paramref name="maxFrames"/>), then shuts the world down.</summary>
    public void Run(long maxFrames = long.MaxValue)
    {
        while (!QuitRequested && FramesRun < maxFrames) RunFrame();
        Shutdown();
    }

    /// <summary>Quit: behaviours get OnApplicationQuit (saves flush), then everything is destroyed.</summary>
    public void Shutdown()
    {
        EndMeasuring();
        World.Current.BroadcastQuit();
        World.Current.DestroyAll();
        if (Current == this) Current = null;
    }
}
