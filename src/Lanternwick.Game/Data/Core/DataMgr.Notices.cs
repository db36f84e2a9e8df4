namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // The seven change notices. Listeners add themselves when their screen starts and remove
    // themselves when it closes; a scene reload or a restore empties all of them.

    /// <summary>A value changed and its display should follow.</summary>
    public Action<GameValueType>? _NoticeChangeGameValue;

    /// <summary>Every gain, notice or not: payment buttons check affordability again.</summary>
    public Action<GameValueType>? _NoticeChangeGameValueForPayment;

    /// <summary>A badge (category, state 0 off, 1 on, 2 second look).</summary>
    public Action<NoticeUICategory, int>? _NoticeChangeUIState;

    /// <summary>A unit was unlocked for the first time.</summary>
    public Action<string>? _NoticeUnlockUnit;

    public Action<string>? _NoticeWorkerLevelUp;

    public Action<BuffType>? _NoticeChangeBuffValue;

    public Action? _NoticeChangeSelectedCarDirtyLevel;

    public void ClearDelegate()
    {
        _NoticeChangeGameValue = null;
        _NoticeChangeGameValueForPayment = null;
        _NoticeChangeUIState = null;
        _NoticeUnlockUnit = null;
        _NoticeWorkerLevelUp = null;
        _NoticeChangeBuffValue = null;
        _NoticeChangeSelectedCarDirtyLevel = null;
    }
}
