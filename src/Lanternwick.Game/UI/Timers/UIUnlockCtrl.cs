using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>Keeps its object hidden until a given unit is unlocked (a button that comes with a feature).</summary>
public sealed class UIUnlockCtrl : Behaviour
{
    public string _infomationTalbeID = "";
    /// <summary>The unit to wait for; when empty it comes from the information row.</summary>
    public string _targetUnitID = "";
    /// <summary>Kept in the layout; it has no effect.</summary>
    public string _eventID = "";
    /// <summary>Keep listening for the unlock while hidden.</summary>
    public bool _autoCheck;

    private Action<string>? _onUnlock;
    private DataMgr? _listening;

    protected override void Start()
    {
        if (_infomationTalbeID.Length == 0) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        if (_targetUnitID.Length == 0) _targetUnitID = data.GetInfomationTableTargetUnitID(_infomationTalbeID);
        if (data.IsUnlockedUnit(_targetUnitID))
        {
            gameObject.SetActive(true);
            return;
        }
        gameObject.SetActive(false);
        if (!_autoCheck) return;
        _onUnlock ??= OnUnlockUnit;
        _listening = data;
        data._NoticeUnlockUnit += _onUnlock;
    }

    protected override void OnDestroy() => StopListening();

    private void OnUnlockUnit(string unitID)
    {
        if (!string.Equals(unitID, _targetUnitID, StringComparison.Ordinal)) return;
        StopListening();
        gameObject.SetActive(true);
    }

    private void StopListening()
    {
        if (_listening is not null && _onUnlock is not null) _listening._NoticeUnlockUnit -= _onUnlock;
        _listening = null;
    }
}
