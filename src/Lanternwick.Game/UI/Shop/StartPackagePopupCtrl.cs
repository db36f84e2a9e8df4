using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The starter offer: two packages side by side, each on its own offer template. Buying one from the
/// store withdraws both; when the popup has closed, the heads-up offer buttons follow, and the
/// pre-registration gift opens if the store holds one not yet received.
/// </summary>
public sealed class StartPackagePopupCtrl : PopupCtrl
{
    /// <summary>The package ids of the starter offer (the data manager reads the same list).</summary>
    public static readonly int[] _startPackageIDList = DataMgr._startPackageIDs;

    /// <summary>One anchor per listed package.</summary>
    public GameObject?[] _centers = [];
    public ShopPackageCtrl?[] _packageCtrls = [];

    private Action<bool>? _onBuy;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        if (_packageCtrls.Length == 0) CreatePackages();
        else RefreshPackages();
    }

    public override void ReFocus() => RefreshPackages();

    private void CreatePackages()
    {
        var data = DataMgr.Instance;
        var resources = ResourceMgr.Instance;
        if (data is null) return;
        _onBuy ??= NoticePackageBuy;
        var ctrls = new List<ShopPackageCtrl?>();
        for (int i = 0; i < _startPackageIDList.Length && i < _centers.Length; i++)
        {
            int row = data.GetShopPackageIdx(_startPackageIDList[i]);
            var template = row < 0 ? null : resources?.GetPrefab(data.GetShopPackagePrefabID(row));
            if (template is null || _centers[i] is not { } center)
            {
                Log.Warning($"starter offer: package {_startPackageIDList[i]} has no offer template; its place stays empty");
                ctrls.Add(null);
                continue;
            }
            var offer = EngineObject.Instantiate(template, center.transform);
            if (offer.transform is RectTransform rt) rt.anchoredPosition = Vector2.Zero;
            offer.SetActive(true);
            var ctrl = offer.GetComponent<ShopPackageCtrl>();
            ctrl?.Init(row);
            if (ctrl is not null) ctrl._NoticeBuyAction += _onBuy;
            ctrls.Add(ctrl);
        }
        _packageCtrls = ctrls.ToArray();
    }

    private void RefreshPackages()
    {
        foreach (var ctrl in _packageCtrls) ctrl?.Refresh();
    }

    /// <summary>A starter package was bought: both are withdrawn for the rest of the scene.</summary>
    public void NoticePackageBuy(bool result)
    {
        if (!result) return;
        foreach (var ctrl in _packageCtrls) ctrl?.SetLock();
    }

    public override void CompleteClose()
    {
        bool closing = IsClosing;
        base.CompleteClose();
        if (!closing) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        data.RenewUiNoticeState(NoticeUICategory.State_StarterPackageBT);
        data.RenewUiNoticeState(NoticeUICategory.State_PremiumPackageBT);
        if (PaymentMgr.Instance?.GetPreOrderRewardInfo() == true && !data.RecievedPreOrderReward())
            PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Reservation, null, PopupMgr.OpenType.Normal, null, false);
    }

    protected override void OnDestroy()
    {
        if (_onBuy is null) return;
        foreach (var ctrl in _packageCtrls)
            if (ctrl is not null) ctrl._NoticeBuyAction -= _onBuy;
    }
}
