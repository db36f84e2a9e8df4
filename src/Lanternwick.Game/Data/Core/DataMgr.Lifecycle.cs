using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private Action? _endOfFrame;
    private World? _hookedWorld;

    /// <summary>The one data manager, or null once it has been destroyed (at quit).</summary>
    public static DataMgr? Instance => (DataMgr?)mInstance;

    protected override void Awake()
    {
        // The marked files are written after all updates of the frame.
        _endOfFrame ??= UpdateFileSaveState;
        _hookedWorld = World.Current;
        _hookedWorld.EndOfFrame += _endOfFrame;
    }

    protected override void OnDestroy()
    {
        // Whatever is still marked goes to disk before the manager goes.
        UpdateFileSaveState();
        if (_hookedWorld is not null && _endOfFrame is not null) _hookedWorld.EndOfFrame -= _endOfFrame;
        _hookedWorld = null;
        _saveStore?.Cipher?.Dispose();
        base.OnDestroy();
    }

    /// <summary>Leaving the window (minimised): every marked file is written now, in case the game is not resumed.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) UpdateFileSaveState();
    }

    /// <summary>Closing: every marked file is written before the world goes.</summary>
    protected override void OnApplicationQuit() => UpdateFileSaveState();
}
