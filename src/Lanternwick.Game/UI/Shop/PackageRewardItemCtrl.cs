using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One reward of a package: its value's name, icon and count.</summary>
public sealed class PackageRewardItemCtrl : Behaviour
{
    public Text? _name;
    public GameValueIconCtrl? _iconCtrl;
    public Text? _count;

    public void Init(DataMgr.PackageItemInfo info)
    {
        if (_name is not null) _name.text = DataMgr.Instance?._textLookup.GetValueName(info._rewardType) ?? "";
        _iconCtrl?.SetType(info._rewardType);
        if (_count is not null) _count.text = info._rewardCount.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>Its own rectangle: where the reward's fly-in starts.</summary>
    public RectTransform GetRT() => (RectTransform)transform;
}
