/*
 * Watches for unit unlocks while a unit listed for the premium package is still locked, and asks
 * for the package popup at the page an unlock opens. Start begins the watch only if the data is
 * loaded by then; OnDestroy ends it, and so does a page-opening unlock that leaves nothing locked.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

// While a premium-package unit is still locked, each unlock is checked for the package page it opens.
public sealed partial class InGameUIMgr
{
    private Action<string>? _onUnlockUnit;
    /// <summary>
    /// The DataMgr the handler was added to, kept so that it is removed from that same object even
    /// if UIData.Data has changed; null while no watch runs.
    /// </summary>
    private DataMgr? _unlockSource;

    private void StartPremiumPackageWatch()
    {
        var data = UIData.Data;
        if (data is null || !data._loadDataComplete || !CheckNeedNoticeUnlockUnit()) return;
        _onUnlockUnit ??= NoticeUnlockUnit;
        data._NoticeUnlockUnit += _onUnlockUnit;
        _unlockSource = data;
    }

    private void StopPremiumPackageWatch()
    {
        if (_unlockSource is not null && _onUnlockUnit is not null) _unlockSource._NoticeUnlockUnit -= _onUnlockUnit;
        _unlockSource = null;
    }

    /// <summary>True while some unit of the package pages is still locked.</summary>
    public bool CheckNeedNoticeUnlockUnit()
    {
        var s = GameSetting.Instance;
        if (!AllUnlocked(s._premiumPackagePageOpenUnitIDs)) return true;
        foreach (var page in s._premiumPackageShowUnitIDs ?? [])
            if (!AllUnlocked(page._arr)) return true;
        return false;
    }

    private static bool AllUnlocked(string[] ids)
    {
        var data = UIData.Data;
        if (data is null) return true;
        // An empty id is passed over, so a blank entry cannot keep the watch alive.
        foreach (var id in ids)
            if (id.Length > 0 && !data.IsUnlockedUnit(id)) return false;
        return true;
    }

    private void NoticeUnlockUnit(string unitID)
    {
        int page = PremiumPackagePopupCtrl.GetPageIdxWithUnlockUnitID(unitID);
        if (page == -1) return;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.PremiumPackage, [page], PopupMgr.OpenType.WaitingEmpty, null, false);
        UIData.Data?.RenewUiNoticeState(NoticeUICategory.State_PremiumPackageBT);
        if (!CheckNeedNoticeUnlockUnit()) StopPremiumPackageWatch();
    }
}
