using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private Action? _endOfFrame;
    private Action? _worldDiscarded;
    private World? _hookedWorld;

    /// <summary>The one data manager, or null once it has been destroyed (at quit).</summary>
    public static DataMgr? Instance => (DataMgr?)mInstance;

    protected override void Awake()
    {
        // The marked files are written after all updates of the frame.
        _endOfFrame ??= UpdateFileSaveState;
        _worldDiscarded ??= StopWriter;
        _hookedWorld = World.Current;
        _hookedWorld.EndOfFrame += _endOfFrame;
        _hookedWorld.Discarded += _worldDiscarded;
        StartInstallCheck();
    }

    protected override void OnDestroy()
    {
        // Whatever is still marked goes to disk before the manager goes.
        SaveAndWait();
        StopWriter();
        if (_hookedWorld is not null && _endOfFrame is not null) _hookedWorld.EndOfFrame -= _endOfFrame;
        if (_hookedWorld is not null && _worldDiscarded is not null) _hookedWorld.Discarded -= _worldDiscarded;
        _hookedWorld = null;
        _saveStore?.Cipher?.Dispose();
        base.OnDestroy();
    }

    /// <summary>Leaving the window (minimised): every marked file is on disk before the game stops, in case it is not resumed.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveAndWait();
    }

    /// <summary>Closing: every marked file is on disk before the world goes.</summary>
    protected override void OnApplicationQuit() => SaveAndWait();

    /// <summary>What was handed to the writer is finished (each waiting file tried once more), then its thread stops.</summary>
    private void StopWriter()
    {
        _saveWriter?.Flush(TimeSpan.Zero);
        _saveWriter?.Dispose();
        _saveWriter = null;
    }

    private void SaveAndWait()
    {
        UpdateFileSaveState();
        WaitForSaves(QuitPatience);
    }
}
