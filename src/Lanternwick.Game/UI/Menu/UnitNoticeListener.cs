using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// Tells an open unit screen when what it shows may have changed elsewhere: a unit was unlocked or
/// the followers changed. The screen joins when it opens and leaves when it closes or is destroyed.
/// </summary>
public sealed class UnitNoticeListener
{
    private readonly Action _refresh;
    private readonly Action<string> _onUnlockUnit;
    private readonly Action<DataMgr.GameValueType> _onValueChange;
    private DataMgr? _data;

    public UnitNoticeListener(Action refresh)
    {
        _refresh = refresh;
        _onUnlockUnit = _ => _refresh();
        _onValueChange = type => { if (type == DataMgr.GameValueType.Follower) _refresh(); };
    }

    public bool IsListening => _data is not null;

    public void Join(DataMgr data)
    {
        Leave();
        _data = data;
        data._NoticeUnlockUnit += _onUnlockUnit;
        data._NoticeChangeGameValue += _onValueChange;
    }

    public void Leave()
    {
        if (_data is null) return;
        _data._NoticeUnlockUnit -= _onUnlockUnit;
        _data._NoticeChangeGameValue -= _onValueChange;
        _data = null;
    }
}
