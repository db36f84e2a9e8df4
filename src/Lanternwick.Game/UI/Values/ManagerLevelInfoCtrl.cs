/*
 * Adds a profile picture to the value bar: StartSetting draws it and subscribes to the value
 * notice, and a ManagerLevel change draws it again. This subscription is separate from the base
 * class's, so OnDestroy removes it here and then lets the base remove its own.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>The manager-level bar: the level's number with the player's chosen profile picture.</summary>
public sealed class ManagerLevelInfoCtrl : ValueInfoUICtrl
{
    public Image? _icon;

    private Action<DataMgr.GameValueType>? _onLevelChange;
    private DataMgr? _levelSource;

    public override void StartSetting()
    {
        base.StartSetting();
        SyncIcon();
        // StartSetting may run again; this keeps the handler from being added twice.
        if (_levelSource is not null) return;
        _levelSource = DataMgr.Instance;
        _onLevelChange ??= OnLevelChange;
        if (_levelSource is not null) _levelSource._NoticeChangeGameValue += _onLevelChange;
    }

    protected override void OnDestroy()
    {
        if (_levelSource is not null && _onLevelChange is not null) _levelSource._NoticeChangeGameValue -= _onLevelChange;
        _levelSource = null;
        base.OnDestroy();
    }

    public void SyncIcon()
    {
        var data = DataMgr.Instance;
        if (_icon is null || data is null) return;
        string name = data.GetManagerIconName(data.GetSelectedProfileIconID());
        // UIArt supplies the sprite when there is no ResourceMgr or it returns null.
        _icon.sprite = ResourceMgr.Instance?.GetIconSprite(name) ?? UIArt.Get(name);
    }

    private void OnLevelChange(DataMgr.GameValueType type)
    {
        if (type == DataMgr.GameValueType.ManagerLevel) SyncIcon();
    }
}
