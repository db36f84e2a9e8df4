using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The pre-registration gift: gold and gems, granted once when the store reports the pre-registration
/// and it was not received yet; they fly to their bars when the popup has opened.
/// </summary>
public sealed class ReservationPopupCtrl : PopupCtrl
{
    /// <summary>Where the gold flies from (the field keeps its old name; the gift is gold, not coins).</summary>
    public RectTransform? _cointRT;
    public RectTransform? _gemRT;
    public Text? _coinCountText;
    public Text? _gemCountText;
    public int _coinReward;
    public int _gemReward;

    public override void OpenPopup(bool direct)
    {
        // A later opening that grants nothing must not replay the first one's fly-ins.
        _coinReward = 0;
        _gemReward = 0;
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null || PaymentMgr.Instance?.GetPreOrderRewardInfo() != true || data.RecievedPreOrderReward()) return;
        (_coinReward, _gemReward) = data.GetPreOrderReward();
        if (_coinCountText is not null) _coinCountText.text = _coinReward.ToString(CultureInfo.InvariantCulture);
        if (_gemCountText is not null) _gemCountText.text = _gemReward.ToString(CultureInfo.InvariantCulture);
        data.AddValue(DataMgr.GameValueType.Money, _coinReward, false, false);
        data.AddValue(DataMgr.GameValueType.Gem, _gemReward, false, false);
        data.RecievePreOrderReward();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_coinReward <= 0) return;
        var hud = InGameUIMgr.instance;
        hud?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Money, _coinReward, _cointRT);
        hud?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Gem, _gemReward, _gemRT);
    }
}
